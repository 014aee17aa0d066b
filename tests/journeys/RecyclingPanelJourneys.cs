using Game.Mokko;
using Message;
using UI.UIDecoration;
using Zarquet;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public sealed class RecyclingPanelJourneys
{
    private const string Recycle = "UIRecycleQuibPanel==Root/Bonus/";
    private const string Unlocks = "UIRecycleUnlockPanel==Scroll View/Viewport/Content/";
    private const string Magic = Unlocks + "RecycleUnlockThemeItem(Clone)/";
    private const string MagicEntries = Magic + "content/RecycleUnlockItem(Clone)";
    private const string DrawShop = "UIDecorationDrawShopPanel==Root/";

    [Fact]
    public void WithoutTheDrawsStateEveryThemeStandsAtNothingAndItsProgressShowsOnceItComes()
    {
        using var game = Game.StartAs(Players.Regular, new()
        {
            Language = "en",
            BeforeStart = starting => starting.Refuse(MessageType.GetDrawInfo, Code.Bug).Always(),
        });
        UIKit.OpenPanel<UIRecycleQuibPanel>();
        game.Until<UIRecycleQuibPanel>();
        game.Tap(Recycle + "btnUnlock").Until<UIRecycleUnlockPanel>();
        game.Advance(0.5);

        Assert.Equal("Magic", game.Text(Magic + "header/themeName"));
        Assert.Equal("100.00 % until the next piece", game.Text(Magic + "progressDesc"));
        Assert.All(Enumerable.Range(0, 3), i => Assert.True(game.Shows(MagicEntries + $"[{i}]/lockIcon")));
        game.Tap("UIRecycleUnlockPanel==closeBtn").UntilClosed<UIRecycleUnlockPanel>();

        // Three hundred and fifty of magic reach the second level, a sixth of the way to the third.
        game.Model<DecorationDrawShopModel>().OnDataUpdate(new GetDrawInfoResponse { SubtypeUnlockProgress = { 0, 0, 0, 0, 0, 0, 350 } });
        game.Tap(Recycle + "btnUnlock").Until<UIRecycleUnlockPanel>();
        game.Advance(0.5);
        Assert.Equal("83.33 % until the next piece", game.Text(Magic + "progressDesc"));
        Assert.Equal([false, false, true], Enumerable.Range(0, 3).Select(i => game.Find(MagicEntries + $"[{i}]/lockIcon").Active));
        Assert.Equal(487 / 6f, game.Find(Magic + "track/bar/progress").Width, 0.01f);
    }

    [Fact]
    public void DismantlingMagicPartsFillsItsBarOpensItsHiddenDecorationsAndTheDrawAnnouncesThemOnce()
    {
        using var game = Game.StartAs(Players.WithMagicParts, new() { Language = "en", GM = true });
        game.Command("open_panel UIMokkoSkinSetPanel").Press(Key.Escape);
        game.Until<UIMokkoSkinSetPanel>();
        game.Advance(3).Tap("UIMokkoSkinSetPanel==Anim/Main/Bar/batchRecycleBtn").Until<UIBatchDismantlePanel>();
        foreach (var cell in Enumerable.Range(0, 4)) game.Tap($"UIBatchDismantlePanel==Root/scroller/Container/BatchDismantleItemRow(Clone)/cell[{cell}]/btn");
        game.Tap("UIBatchDismantlePanel==Root/Foot/btn_confirm").UntilClosed<UIBatchDismantlePanel>();
        game.Tap("UIMokkoSkinSetPanel==closeBtn").UntilClosed<UIMokkoSkinSetPanel>();

        // Four magic parts give 360: past the second level's 300, a fifth of the way to the third's 600.
        UIKit.OpenPanel<UIRecycleQuibPanel>();
        game.Until<UIRecycleQuibPanel>();
        game.Tap(Recycle + "btnUnlock").Until<UIRecycleUnlockPanel>();
        game.Advance(0.5);
        Assert.Equal("80.00 % until the next piece", game.Text(Magic + "progressDesc"));
        Assert.Equal([false, false, true], Enumerable.Range(0, 3).Select(i => game.Find(MagicEntries + $"[{i}]/lockIcon").Active));
        Assert.Equal(487 * 0.2f, game.Find(Magic + "track/bar/progress").Width, 0.01f);

        // The draw announces both openings, one after the other, and then holds them in its pool.
        game.Tap("UIRecycleUnlockPanel==drawBtn").Until<UIDecorationDrawShopPanel>();
        var model = game.Model<DecorationDrawShopModel>();
        foreach (var _ in new[] { 901, 902 })
        {
            game.Advance(0.5);
            Assert.True(game.Shows(DrawShop + "DrawShopReward/announcement"));
            game.Tap(DrawShop + "DrawShopReward/announcement/btn").Advance(0.8);
        }
        Assert.Empty(model.NewUnlockRewardId);
        Assert.Contains(901u, model.UnlockRewardId);
        Assert.Contains(902u, model.UnlockRewardId);

        game.Restart().LogIn().Advance(0.5);
        Assert.Empty(game.Model<DecorationDrawShopModel>().NewUnlockRewardId);
        Assert.Contains(902u, game.Model<DecorationDrawShopModel>().UnlockRewardId);
    }

    [Fact]
    public void TheRecyclingBonusListsTheWeakestTagOfEachGroupWhenTheCompanionHasNone()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        UIKit.OpenPanel<UIRecycleQuibPanel>();
        game.Until<UIRecycleQuibPanel>();
        game.Tap(Recycle + "PropBtn").Until<UIAddPropertyOfRecyclePanel>();
        game.Advance(0.5);

        Assert.Equal(("0%", "0%"), (game.Text("UIAddPropertyOfRecyclePanel==Root/values/base/value1"),
            game.Text("UIAddPropertyOfRecyclePanel==Root/values/boosted/value2")));
        var groups = DataManager.Instance.Tables.All<TagJson>().Where(tag => tag.tageffectid == 3).Select(tag => tag.group).Distinct().Count();
        Assert.Equal(groups, game.Find("UIAddPropertyOfRecyclePanel==Root/tags/chips").Children.Count(chip => chip.Active));

        game.Tap("UIAddPropertyOfRecyclePanel==Root/okBtn").Advance(0.3);
        Assert.False(game.IsOpen<UIAddPropertyOfRecyclePanel>());
    }
}
