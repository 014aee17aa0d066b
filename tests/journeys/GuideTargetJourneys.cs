using Game.Mokko;
using Game.Mokko.Guide;
using Zarquet;
using FinishType = Game.Mokko.Guide.UIGuidePanel.FinishType;

namespace Mokko.Tests;

public sealed class GuideTargetJourneys
{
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
    public void AFinishFindsItsControlOnTheLiveScreen(FinishType finish, string screen)
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        if (screen != "") UIKit.OpenPanel(screen);
        game.Advance(1.5);

        var found = GuideTarget.Resolve(UIGuidePanel.FinishPaths[finish], waitForActive: false);

        Assert.True(found != null, $"{finish} finds nothing at {UIGuidePanel.FinishPaths[finish]}");
    }
}
