/*
 * Draws decorations in the shop, from the tap on a draw button to the prize panels, the summary
 * and the wardrobe, and covers draws that are refused, lost or empty. Each test reaches the shop
 * through OpenDraws. A prize is shown in one of two panels, depending on its kind, so UntilResult
 * waits for either and returns the item's id, and ResultPanel turns that id into the panel name
 * used in paths. No test relies on which prize is drawn.
 */
using Game.Mokko;
using Google.Protobuf;
using Message;
using Mokko.Server;
using Zarquet;
using UI.UIDecoration;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public sealed class DrawJourneys
{
    private const string Shop = "UIDecorationDrawShopPanel==Root/";
    private const string Single = Shop + "DrawRoot/Main/normalPoolDrawSingleBtn";
    private const string Ten = Shop + "DrawRoot/Main/normalPoolDrawTen";
    private const string Odds = Shop + "PoolInfo/times/normalPoolPosiblity";
    /// <summary>
    /// The label is a child of the single-draw button, so this path builds on that button's.
    /// </summary>
    private const string Free = Single + "/Price/singleFreeDrawTxt";
    private const string Entrance = "UIShopPanel==Anim/Main/Scroll View/Viewport/Content/UIShopItem_Decoration/Anim/Main/StarMain";
    /// <summary>
    /// The tests compare texts on screen, so the language is fixed.
    /// </summary>
    private static readonly GameOptions English = new() { Language = "en" };

    [Fact]
    public void TheFreeDrawCostsNothingAndItsPrizeCanBeTriedOn()
    {
        using var game = Game.StartAs(Players.Regular, English);
        OpenDraws(game);
        Assert.True(game.Shows(Free));
        // Read before the draw, since the free draw is proved by an unchanged amount.
        var diamonds = game.Player.DiamondCount;

        game.Tap(Single);
        var prize = UntilResult(game);

        Assert.Equal(diamonds, game.Player.DiamondCount);
        Assert.False(game.Shows(Free));
        Assert.True(game.Shows(Shop + "PoolInfo/times/normalPoolCoolDown"));
        // A suit is not listed among the player's modules under its own id, so finding one of its
        // parts counts as well.
        Assert.Contains(game.Player.Modules, part => part.ModuleId == prize || IsPartOf(prize, part.ModuleId));
        // Skip is for a series of prizes; a single draw has nothing to skip to.
        Assert.False(game.Shows(ResultPanel(prize) + "==Anim/Skip"));

        // The wardrobe lists a new part first, where the player puts it on.
        var wardrobe = game.Tap(ResultPanel(prize) + "==Anim/TryOnBtn").Until<UIMokkoSkinSetPanel>();
        Assert.Equal(prize, wardrobe.ShownIds[0]);
        Assert.False(game.IsOpen<UIGettingDecorationPopUpPanel>() || game.IsOpen<UIGettingDecorationSuitPopUpPanel>());
    }

    [Fact]
    public void TenDrawsCanBeSkippedToTheirSummaryWhosePointsAreTheServersAndTheOddsAreShown()
    {
        using var game = Game.StartAs(Players.WithDiamonds(500), English);
        OpenDraws(game);
        var points = game.Player.ModulePoint;

        game.Tap(Ten);
        // Among ten prizes the buttons for claiming and trying on stay hidden, and a tap on the
        // panel leads to the next prize.
        var first = UntilResult(game);
        Assert.False(game.Shows(ResultPanel(first) + "==Anim/ClaimBtn") || game.Shows(ResultPanel(first) + "==Anim/TryOnBtn"));
        game.Tap(ResultPanel(first) + "==Anim/Click").Advance(0.2);
        // The second prize may use the other panel, so its id is read anew before the path is
        // built.
        game.Tap(ResultPanel(UntilResult(game)) + "==Anim/Skip");
        var summary = game.Until<UIDecorationDrawSummaryPanel>();

        // Ten draws cost 270 of the 500 diamonds.
        Assert.Equal(230u, game.Player.DiamondCount);
        Assert.Equal(10, summary.Data.itemIDs.Count);
        // The points listed in the summary must add up to what the player's balance really gained.
        Assert.Equal(game.Player.ModulePoint - points, (uint)summary.Data.convertPoints.Sum());
        Assert.False(game.IsOpen<UIGettingDecorationPopUpPanel>() || game.IsOpen<UIGettingDecorationSuitPopUpPanel>());

        game.Tap("UIDecorationDrawSummaryPanel==Root/shareBtn").UntilClosed<UIDecorationDrawSummaryPanel>();
        game.Tap(Odds).Until<UIDrawShopProbabilityPanel>();
        game.Advance(0.5);
        Assert.True(game.Sees("3.00 %") && game.Sees("55.00 %"));
    }

    [Fact]
    public void ATopPrizeOpensItsWordsBelowItsRowUntilItIsTappedAgain()
    {
        using var game = Game.StartAs(Players.Regular, English);
        OpenDraws(game);
        game.Tap(Odds).Until<UIDrawShopProbabilityPanel>();
        game.Advance(0.5);
        const string Content = "UIDrawShopProbabilityPanel==Root/scrollView/Viewport/Content/";
        // The first row, second item: [1] counts from zero.
        const string Gown = Content + "MokkoEquipmentRowItem(Clone)/MokkoEquipmentItem[1]";

        game.Tap(Gown);
        // Index 2 makes the words the third child of the list, directly below the tapped item's
        // row.
        Assert.Equal(2, game.Find(Content + "detail").SiblingIndex);
        // There is one arrow for each place in a row, and only the one under the tapped item, the
        // second, may be on.
        Assert.Equal([false, true, false, false, false], game.Find(Content + "detail/Arrows").Children.Select(arrow => arrow.Active));
        Assert.Equal("Ball Gown", game.Text(Content + "detail/titleSingle/name"));

        game.Tap(Gown);
        Assert.False(game.Shows(Content + "detail"));
    }

    [Fact]
    public void TooFewDiamondsSaySoAndSendNothing()
    {
        using var game = Game.StartAs(Players.WithDiamonds(100), English);
        OpenDraws(game);

        // 100 diamonds are short of the 270 that ten draws cost. The client says so itself, so no
        // request goes out and the server's count stays as it was.
        game.Tap(Ten).UntilSees("Not enough diamonds");

        Assert.Empty(game.Sent<DrawFromPoolRequest>(MessageType.DrawFromPool));
        Assert.Equal(100u, game.Server.Read(game.PlayerId, player => player.Count(ItemIds.Diamond)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADrawThatIsRefusedOrLostGivesTheButtonsBack(bool lost)
    {
        using var game = Game.StartAs(Players.WithDiamonds(500), English);
        OpenDraws(game);
        // A dropped request ends in a timeout, and a refused one reports the code it was given.
        game.ExpectError(lost ? "Request timeout" : "Code=Bug");
        using (lost ? game.Drop(MessageType.DrawFromPool) : game.Refuse(MessageType.DrawFromPool, Code.Bug))
        {
            // 31 seconds outlast the request's timeout. Before that, a lost draw has no answer and
            // its buttons may still be held back.
            game.Tap(Ten).Advance(31);
        }

        Assert.True(game.Find<Button>(Ten).Interactable && game.Find<Button>(Single).Interactable);
        Assert.False(game.Shows(Shop + "Stage/maskOverList"));
        Assert.False(game.IsOpen<UIGettingDecorationPopUpPanel>() || game.IsOpen<UIGettingDecorationSuitPopUpPanel>());
    }

    [Fact]
    public void ADrawThatBringsNothingEndsAfterTheSpinWithNothingToShow()
    {
        using var game = Game.StartAs(Players.WithDiamonds(500), English);
        OpenDraws(game);
        // The answer still arrives as a success but without prizes, which is neither a refusal nor
        // a timeout. Nine seconds let the spin run out.
        using (game.Rewrite(MessageType.DrawFromPool, answer => answer.Data = ByteString.Empty))
        {
            game.Tap(Ten).Advance(9);
        }

        Assert.False(game.IsOpen<UIGettingDecorationPopUpPanel>() || game.IsOpen<UIGettingDecorationSuitPopUpPanel>());
        Assert.False(game.IsOpen<UIDecorationDrawSummaryPanel>());
        Assert.True(game.Find<Button>(Ten).Interactable && !game.Shows(Shop + "Stage/maskOverList"));
    }

    [Fact]
    public void APrizeNewToThePoolIsAnnouncedOnceAsTheShopOpens()
    {
        using var game = Game.StartAs(Players.Regular, English);
        var model = GameMokko.Interface.GetModel<DecorationDrawShopModel>();
        // Put into the client's model before the shop opens, because the announcement is made on
        // opening. Two entries, one for this pool and one for another, show that only the matching
        // one is used.
        model.NewUnlockRewardId.AddRange([903u, 901u]);
        OpenDraws(game);

        // The entry of the other pool stays for that pool; this one is shown, and a tap skips it.
        Assert.True(game.Shows(Shop + "DrawShopReward/announcement") && game.Shows(Shop + "ground"));
        game.Tap(Shop + "DrawShopReward/announcement/btn").Advance(0.8);
        // 901 is gone from the list as soon as it has been announced, so a later opening cannot
        // repeat it.
        Assert.Equal([903u], model.NewUnlockRewardId);
        Assert.False(game.Shows(Shop + "DrawShopReward/obj/button"));
        // Skipping shortens the announcement but does not end it at once; it still needs these
        // seconds to leave.
        game.Advance(4.5);
        Assert.False(game.Shows(Shop + "DrawShopReward") || game.Shows(Shop + "ground"));

        game.Tap(Shop + "btn_close").UntilClosed<UIDecorationDrawShopPanel>();
        // The shop is closed and entered again to show that the remaining 903 does not start an
        // announcement here.
        game.Tap(Entrance).Until<UIDecorationDrawShopPanel>();
        game.Advance(0.5);
        Assert.False(game.Shows(Shop + "DrawShopReward"));
    }

    private static void OpenDraws(Game game)
    {
        game.Tap("MainScenePanel==MainUI/Right/Shop").Until<UIShopPanel>();
        game.Tap(Entrance).Until<UIDecorationDrawShopPanel>();
        game.Advance(0.5);
    }

    /// <summary>
    /// Gives up after 15 seconds without a prize panel. The extra 1.2 seconds let the panel finish
    /// appearing, so that its buttons can be checked or tapped.
    /// </summary>
    private static uint UntilResult(Game game)
    {
        game.Until(() => game.IsOpen<UIGettingDecorationPopUpPanel>() || game.IsOpen<UIGettingDecorationSuitPopUpPanel>(), 15);
        game.Advance(1.2);
        // GetPanel can also give a panel that is already closed, so the state is checked as well
        // as null. If the single panel is not open, the wait above has shown that the suit panel
        // is.
        return UIKit.GetPanel<UIGettingDecorationPopUpPanel>() is { State: not PanelState.Closed } single
            ? single.Data.ItemID
            : UIKit.GetPanel<UIGettingDecorationSuitPopUpPanel>()!.Data.ItemID;
    }

    /// <summary>
    /// Wearable items go to the single panel. Everything else, including an id with no item data,
    /// is looked for in the suit panel.
    /// </summary>
    private static string ResultPanel(uint item) =>
        DataManager.Instance.getJson<ItemJson>(item)?.type == ItemKinds.Wearable
            ? nameof(UIGettingDecorationPopUpPanel)
            : nameof(UIGettingDecorationSuitPopUpPanel);

    /// <summary>
    /// Without item data the comparison is null == true, which is false, so an unknown suit has no
    /// parts.
    /// </summary>
    private static bool IsPartOf(uint suit, uint part) =>
        DataManager.Instance.getJson<ItemJson>(suit)?.valuegroup1.Contains((int)part) == true;
}
