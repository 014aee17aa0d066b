/*
 * Checks that the tutorial can find the control that a finish type points at. Each row pairs a
 * finish with the screen it belongs to; the test starts a game, opens that screen, takes the path
 * from UIGuidePanel.FinishPaths and resolves it with GuideTarget. A renamed or moved node on one
 * of these screens therefore fails the row of the finish that needs it. A new row has to name a
 * screen on which the control exists without further taps.
 */
using Game.Mokko;
using Game.Mokko.Guide;
using Mokko.Server;
using Zarquet;
using FinishType = Game.Mokko.Guide.UIGuidePanel.FinishType;

namespace Mokko.Tests;

public sealed class GuideTargetJourneys
{
    /// <summary>
    /// This is a marker and no panel name: rows that carry it open a round on the board instead of
    /// a panel.
    /// </summary>
    private const string Round = "round";

    // A part to spare, so that the wardrobe's list has a row.
    private static readonly Action<Player> WithASpareCrown = Players.Regular + (player => player.Grant(1008, 1));

    // Each finish whose screen the game has names a control that is there once the screen is open.
    [Theory]
    [InlineData(FinishType.ClickChatMoment, "")]
    [InlineData(FinishType.ClickMail, "")]
    [InlineData(FinishType.ClickWexoInfo, "")]
    [InlineData(FinishType.ClickPhoto, "")]
    [InlineData(FinishType.ClickMall, "")]
    [InlineData(FinishType.EnergySynthesis_Entrance, "")]
    [InlineData(FinishType.Click_Home_Entrance, "")]
    [InlineData(FinishType.Click_Collection_Entrance, "")]
    [InlineData(FinishType.CloseMail, "UIMailPanel")]
    [InlineData(FinishType.CloseChatMoment, "UIChatMomentsPanel")]
    [InlineData(FinishType.ClickTagDetailBtn, "UIInfoDetailPanel")]
    [InlineData(FinishType.ClickMallSkinShop, "UIShopPanel")]
    [InlineData(FinishType.ClickDecorationShopSingleDraw, "UIDecorationDrawShopPanel")]
    [InlineData(FinishType.CloseDecorationShop, "UIDecorationDrawShopPanel")]
    [InlineData(FinishType.Click_RecycleEntrance, "UIDecorationDrawShopPanel")]
    [InlineData(FinishType.Click_SwitchRight, "UIDecorationDrawShopPanel")]
    [InlineData(FinishType.Click_JobOrderBtn, "UIBattlePassPanel")]
    [InlineData(FinishType.Click_Home_BuildBtn, "UIHomePanel")]
    [InlineData(FinishType.Click_AIChatPartBack, "UIAIChatPanel")]
    [InlineData(FinishType.ClickChoseSkin, "UIMokkoSkinSetPanel")]
    [InlineData(FinishType.ClickEquipment, "UIMokkoSkinSetPanel")]
    [InlineData(FinishType.ClickMokkoInTag, "UITagUpdatePanel")]
    [InlineData(FinishType.Click_RecycleBtn, "UIRecycleQuibPanel")]
    [InlineData(FinishType.Click_CloseRecycle, "UIRecycleQuibPanel")]
    [InlineData(FinishType.ClickWexoSkinSet, "UIInfoDetailPanel")]
    [InlineData(FinishType.Click_AdvancedPoolDraw, "UIDecorationDrawShopPanel")]
    [InlineData(FinishType.ClickSkinReceiveBtn, "UIDecorationDrawShopPanel")]
    [InlineData(FinishType.Click_Equipment_Latest_Item, "UIMokkoSkinSetPanel")]
    [InlineData(FinishType.CollectMainSceneMaterial, "")]
    [InlineData(FinishType.ClickTrade, "")]
    [InlineData(FinishType.ClickWallet, "")]
    [InlineData(FinishType.ClickMainSceneOutFigure, "")]
    [InlineData(FinishType.EnergyEquipEntrance, "")]
    [InlineData(FinishType.ClickNewMailItem, "UIMailPanel")]
    [InlineData(FinishType.ClickTagGenerate, "UITagUpdatePanel")]
    [InlineData(FinishType.ClickChoseQuib, "UITagUpdatePanel")]
    [InlineData(FinishType.ClickRewardPopUpClaim, "UIRewardItemsPanel")]
    [InlineData(FinishType.ClickGetNewTagConfrim, "UITagConfirmPanel")]
    [InlineData(FinishType.Click_DecorationDrawReward_ShareBtn, "UIGettingDecorationPopUpPanel")]
    [InlineData(FinishType.Click_DecorationDrawReward_BackBtn, "UIGettingDecorationPopUpPanel")]
    [InlineData(FinishType.Click_Decoration_Draw_Try_On_Btn, "UIGettingDecorationPopUpPanel")]
    [InlineData(FinishType.Click_TagDes, "UIInfoDetailPanel")]
    [InlineData(FinishType.Click_SkinAlphaBtn, "UIDecorationDrawShopPanel")]
    [InlineData(FinishType.Click_FirstAiFriend, "UIAIChatPanel")]
    [InlineData(FinishType.Click_Collection_Theme, "UICollectionPanel")]
    [InlineData(FinishType.Click_MiniGame_Rotate_Btn, Round)]
    [InlineData(FinishType.Click_MiniGame_Block, Round)]
    public void AFinishFindsItsControlOnTheLiveScreen(FinishType finish, string screen)
    {
        // The same player serves all rows, so whatever a row needs in its lists, such as the spare
        // part, has to be granted here.
        using var game = Game.StartAs(WithASpareCrown, new() { Language = "en" });
        // An empty screen leaves the game on the main scene, "round" starts round 1001, and
        // anything else is opened as a panel by its name, as with "UIMailPanel".
        if (screen == Round) game.OpenRound(1001);
        else if (screen != "") UIKit.OpenPanel(screen);
        // The screen gets time to build its nodes, because the path is looked up just once below.
        game.Advance(1.5);

        // A step on the board names its plate after the path, as the guide panel does.
        var path = UIGuidePanel.FinishPaths[finish] + (finish == FinishType.Click_MiniGame_Block ? "27" : "");
        // The lookup is told not to wait for the control to become active, so a missing one shows
        // up here at once as null.
        var found = GuideTarget.Resolve(path, waitForActive: false);

        // The message carries the finish and the full path, since a bare null would not say which
        // entry of FinishPaths went wrong.
        Assert.True(found != null, $"{finish} finds nothing at {path}");
    }
}
