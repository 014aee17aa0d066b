/*
 * Plays the trait, experience ball, codex and recycling screens in a running game, one fresh game
 * per test, disposed when the test ends. A test opens its panel through UIKit and waits with Until
 * before touching it; only the holding test instantiates a template instead. Nodes are reached by
 * paths made of a root name, "==" and the way down from it, with the shared beginnings kept in the
 * constants. Results are read from the screen and, where a screen has effects beyond it, from the
 * pool of figures, the models, the sent requests or the server's state.
 */
using Game.Mokko;
using Message;
using Zarquet;

namespace Mokko.Tests;

// Nothing in the game leads to these screens yet, so each journey opens its screen directly, on a real player.
public sealed class TagJourneys
{
    private const string Page = "UITagUpdatePanel==Root/Up_InfoObj/";
    private const string Lock = Page + "DesBox/toggle_lock";
    private const string Detail = "TagDetailObj==Root/Main/SV_TagPorperty/Viewport/Content/";
    private const string Tip = "UITagTipPanel==Box";
    /// <summary>
    /// Ends at the row's name without an index, so that a test can append one, as the codex test
    /// does with "[3]".
    /// </summary>
    private const string FirstRow =
        "UIIllustrationPanel==scrollRect/Viewport/Content/IllustrationGroupItem(Clone)/content/row(Clone)";

    /// <summary>
    /// Three traits can be locked and a fourth is refused with a message. The page also takes one
    /// figure from the shared pool while it is open and must return it on closing.
    /// </summary>
    [Fact]
    public void TheTagPageLocksTheChosenTraitsButAlwaysLeavesOneFree()
    {
        using var game = Game.StartAs(Players.WithTraits, new() { Language = "en" });
        // Read before the page opens, so the later checks compare with this game's own count and
        // not with a fixed number.
        var idle = AssembleMokkoManager.Instance.IdleCount;
        UIKit.OpenPanel<UITagUpdatePanel>();
        game.Until<UITagUpdatePanel>();
        Assert.Equal(idle - 1, AssembleMokkoManager.Instance.IdleCount);
        const string Row = "UITagUpdatePanel==Root/Down_InfoObj/content_Quib/Container/item_QuibLine(Clone)";
        Assert.NotNull(game.Find(Row + "/img_detail/btn_generate"));
        Assert.NotNull(game.Find(Row + "/item_block/item_Quib(Clone)"));
        // No trait has been tapped yet, so the toggle must stay off.
        game.Tap(Lock);
        Assert.False(game.Find<Toggle>(Lock).IsOn);

        game.Tap(Page + "TagsWell/content_tag/Tag202");
        Assert.Equal("Treasure Hunter", game.Text(Page + "DesBox/text_name"));
        Assert.Equal("Brings more home from trips. (+5%)", game.Text(Page + "DesBox/text_des"));
        // The lock toggle acts on the trait tapped just before it, so each trait needs its own
        // pair of taps. 202 is already chosen here, and tapping it again must not undo that.
        foreach (var tag in new[] { 202, 502, 401 }) game.Tap($"{Page}TagsWell/content_tag/Tag{tag}").Tap(Lock);
        game.Tap(Page + "TagsWell/content_tag/Tag101").Tap(Lock);

        var page = UIKit.GetPanel<UITagUpdatePanel>()!;
        // The list keeps the order of locking, and 101 is missing from it because three were
        // already locked.
        Assert.Equal([202u, 502u, 401u], page.LockedTags.Select(tag => tag.Tag));
        Assert.True(game.Sees("No more traits can be locked."));
        Assert.False(game.Find<Toggle>(Lock).IsOn);

        game.Tap("UITagUpdatePanel==Root/btn_close").UntilClosed<UITagUpdatePanel>();
        Assert.Equal(idle, AssembleMokkoManager.Instance.IdleCount);
        // The model outlives the page, so closing has to put its index back to -1.
        Assert.Equal(-1, GameMokko.Interface.GetModel<UserInfoModel>().selectQuibIndex);
    }

    [Theory]
    [InlineData("btn_Wexo", typeof(UIInfoDetailPanel))]
    [InlineData("btn_skin", typeof(UIMokkoSkinSetPanel))]
    [InlineData("btn_list", typeof(UIMokkoListPanel))]
    public void TheTagPagesBarLeadsWhereTheOtherCompanionScreensBarsLead(string tab, Type screen)
    {
        using var game = Game.StartAs(Players.WithTraits, new() { Language = "en" });
        UIKit.OpenPanel<UITagUpdatePanel>();
        game.Until<UITagUpdatePanel>();

        game.Tap("UITagUpdatePanel==Root/btnBottomObj/" + tab).UntilClosed<UITagUpdatePanel>();

        // The type is known only at run time, so the panel is looked up by name. A panel that is
        // missing or inactive doesn't match, and the wait goes on.
        game.Until(() => UIKit.GetPanel(screen.Name) is { Node.Active: true });
    }

    [Fact]
    public void TheBallsTabBringsTheShelfBackToItsFirstRow()
    {
        using var game = Game.StartAs(Players.WithTraits, new() { Language = "en" });
        UIKit.OpenPanel<UITagUpdatePanel>();
        game.Until<UITagUpdatePanel>();
        var shelf = game.Find<ListView>("UITagUpdatePanel==Root/Down_InfoObj/content_Quib");
        game.Wheel("UITagUpdatePanel==Root/Down_InfoObj/content_Quib", -6).Advance(1);
        // Proves that the wheel really moved the shelf; without it the final check for 0 would
        // pass even if the tab did nothing.
        Assert.NotEqual(0, shelf.Position);

        game.Tap("UITagUpdatePanel==Root/btnBottomObj/btn_energy").Advance(0.5);

        Assert.Equal(0, shelf.Position);
        Assert.True(game.IsOpen<UITagUpdatePanel>());
    }

    /// <summary>
    /// The hint and the traits exclude each other: a regular player sees the hint and no trait item
    /// in the well, a player with traits the reverse.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheTraitWellSaysWhereThemeTraitsComeFromUntilTheCompanionHasOne(bool withTraits, bool hinted)
    {
        using var game = Game.StartAs(withTraits ? Players.WithTraits : Players.Regular, new() { Language = "en" });
        UIKit.OpenPanel<UITagUpdatePanel>();
        game.Until<UITagUpdatePanel>();
        game.Advance(0.5);

        Assert.Equal(hinted, game.Shows(Page + "TagsWell/text_noTheme"));
        Assert.Equal(hinted, game.Find(Page + "TagsWell/content_tag").AllInChildren<UITagItem>().FirstOrDefault() == null);
        // The companion's personality is still what the words below describe.
        Assert.NotEqual("", game.Text(Page + "DesBox/text_name"));
    }

    [Fact]
    public void HoldingATraitOrAnEffectExplainsItUntilItIsLetGo()
    {
        using var game = Game.StartAs(Players.WithTraits, new() { Language = "en" });
        // The instance's name has to be "TagDetailObj", as the Detail path starts from it.
        Zibbets.Load<Template>("TagDetailObj")!.Instantiate(UIRoot.Instance.LayerOf(UILevel.Common), "TagDetailObj");
        game.Advance(0.5);

        // The press is held while the tip is read, and only Release lets it close.
        game.PressAt(game.PointOf(Detail + "TagProperty5/bg/SV_Tag/Viewport/Content/Tag502")).Advance(0.5);
        Assert.Equal("Heart Stealer Lv.3", game.Text(Tip + "/name"));
        game.Release().UntilClosed<UITagTipPanel>();

        game.PressAt(game.PointOf(Detail + "TagProperty/img_propertyName/text_name")).Advance(0.5);
        // Only the description is trimmed, so white space at its end doesn't matter, while the
        // name must match exactly.
        Assert.Equal(("Pace", "Trips take less time."), (game.Text(Tip + "/name"), game.Text(Tip + "/des").TrimEnd()));
        game.Release().UntilClosed<UITagTipPanel>();
        Assert.True(game.Shows(Detail + "TagProperty3/bg/bg_empty"));
    }

    [Fact]
    public void TheCodexClearsANewTraitsDotOnceAndExplainsCollectedTraits()
    {
        using var game = Game.StartAs(Players.WithTraits, new() { Language = "en" });
        UIKit.OpenPanel<UIIllustrationPanel>();
        game.Until<UIIllustrationPanel>();
        var clover = FirstRow + "[3]/slots/slot0";
        Assert.True(game.Shows(clover + "/red"));

        // Three taps must send a single request: the first clears the dot, and the later ones find
        // nothing left to clear.
        game.Tap(clover + "/btn").Tap(clover + "/btn").Tap(clover + "/btn");

        Assert.Equal([401u], game.Sent<RemoveUserTagHintRequest>(MessageType.RemoveUserTagHint).Select(hint => hint.TagID));
        Assert.False(game.Shows(clover + "/red"));
        Assert.Equal("Four-Leaf Finder", game.Text(FirstRow + "[3]/tagInfo/tagInfoName"));
        // ToList copies the traits inside the callback, so the check works on a snapshot of the
        // server's state.
        var unseen = game.Server.Read(game.PlayerId, player => player.Get<Mokko.Server.CompanionState>().UnseenTags.ToList());
        Assert.DoesNotContain(401u, unseen);
    }

    [Fact]
    public void RecyclingNothingLeavesThePageUsableAndLeavingItOpensTheDraws()
    {
        using var game = Game.StartAs(Players.WithTraits, new() { Language = "en" });
        UIKit.OpenPanel<UIRecycleQuibPanel>();
        game.Until<UIRecycleQuibPanel>();
        Assert.True(game.Sees("No experience balls yet."));

        game.Tap("UIRecycleQuibPanel==Root/btnRecycle");
        // A mask left showing after an empty recycle would keep the player from going on.
        Assert.False(UIKit.GetPanel<UIRecycleQuibPanel>()!.MaskShown);

        game.Tap("UIRecycleQuibPanel==Root/btn_close").UntilClosed<UIRecycleQuibPanel>();
        game.Until<UIDecorationDrawShopPanel>();
    }

    [Fact]
    public void ABallsPhotosGiveTheirFiguresBackWhenItCloses()
    {
        using var game = Game.StartAs(Players.WithTraits, new() { Language = "en" });
        var idle = AssembleMokkoManager.Instance.IdleCount;
        // The initializer adds the whole sequence, so the ball holds the first three traits.
        var ball = new Google.Protobuf.Collections.RepeatedField<EXPballTag> { Players.Traits.Take(3) };

        var panel = UIKit.OpenPanel<UIExpballPanel>(UILevel.Common, new UIExpballPanelData(ball));
        game.Until<UIExpballPanel>();
        Assert.True(game.Advance(0.5).Sees("Tap a memory to see the story that brought its trait."));
        game.Tap("UIExpballPanel==Root/Memories/MemorySlot/btn_mask");
        Assert.Equal(2, panel.Photos.Count);
        Assert.False(game.Shows("UIExpballPanel==Root/Hint"));
        Assert.True(game.Sees("Trips take less time. (+4%)"));

        // Index 0 and the first trait belong together, as the ball was filled from the same list
        // in order.
        var story = new UIExpballEventPanelData(ball, 0) { expBallTag = Players.Traits[0] };
        UIKit.OpenPanel<UIExpballEventPanel>(UILevel.PopUI, story);
        game.Until<UIExpballEventPanel>();
        game.Advance(0.5);
        game.Tap("UIExpballEventPanel==Root/btn_close").UntilClosed<UIExpballEventPanel>();
        game.Tap("UIExpballPanel==Root/btn_close").UntilClosed<UIExpballPanel>().Advance(0.5);

        // Both the ball's panel and the story opened over it are closed by now, so the count must
        // be back where it began.
        Assert.Equal(idle, AssembleMokkoManager.Instance.IdleCount);
    }

    [Fact]
    public void ANewTraitShowsItselfFliesToItsPlaceAndThenAsksToBeKept()
    {
        using var game = Game.StartAs(Players.WithTraits, new() { Language = "en" });
        UIKit.OpenPanel<UITagUpdatePanel>();
        game.Until<UITagUpdatePanel>();
        List<EXPballTag> arrived = [new() { Tag = 401 }];

        Bus.Send(Const.LINE2TAGUPDATE_ISNEWTAG, arrived);
        Bus.Send(Const.LINEITEM2TAGUPDATE_NEWTAGANIMTION, arrived);
        // Checked with no time passing after the messages, while the new trait is still on its way
        // and the well takes no taps.
        Assert.False(game.CanTap(Page + "TagsWell/content_tag/Tag101"));

        game.Until<UITagConfirmPanel>();
        Assert.Equal("Four-Leaf Finder", game.Text("UITagConfirmPanel==BG_new/textN_tagName"));
        game.Tap("UITagConfirmPanel==BG_new/btn_excellent").UntilClosed<UITagConfirmPanel>();
        Assert.True(game.CanTap(Page + "TagsWell/content_tag/Tag101"));
        // The flying icon and the reward effect are clones made for the show, and none may stay on
        // the stage.
        Assert.DoesNotContain(game.Host.Stage.ActiveNodes(), node => node.Name is "tagIconFly(Clone)" or "tagRewardAni(Clone)");
    }
}
