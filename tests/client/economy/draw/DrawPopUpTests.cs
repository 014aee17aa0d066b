/*
 * Runs the pop-ups that present a drawn decoration or suit inside a simulated client. A test opens
 * a panel on the pop-up layer with a data object that says whether the prize is a single result or
 * one of ten, moves the game clock on, then reads and taps nodes by a "panel==path" string. The
 * data's callbacks and the panel's open state show what a tap led to.
 */
using UI.UIDecoration;
using Zarquet;

namespace Mokko.Tests;

public sealed class DrawPopUpTests : ClientTest
{
    [Theory]
    [InlineData(1008u, true)]
    [InlineData(1008u, false)]
    [InlineData(9001u, true)]
    [InlineData(9001u, false)]
    public void OneOfTenOnlyGoesOnOrSkipsWhileASingleResultIsClaimedOrTriedOn(uint item, bool single)
    {
        // Counting the calls, instead of setting flags, lets the check below also catch a callback
        // that runs twice.
        var (went, skipped) = (0, 0);
        var data = new UIGettingDecorationPopUpPanelData
        {
            ItemID = item,
            SingleDraw = single,
            Continue = () => went++,
            Skip = () => skipped++,
        };
        // Both panels take the same data type and use the same button names under Anim, so only
        // this prefix differs between the suit 9001 and the decoration 1008.
        var name = item == 9001 ? nameof(UIGettingDecorationSuitPopUpPanel) : nameof(UIGettingDecorationPopUpPanel);
        if (item == 9001) UIKit.OpenPanel<UIGettingDecorationSuitPopUpPanel>(UILevel.PopUI, data);
        else UIKit.OpenPanel<UIGettingDecorationPopUpPanel>(UILevel.PopUI, data);
        Game.Advance(1.5);

        // The expected values follow the order of the names: with single true that is claim and
        // try-on shown, click and skip hidden.
        Assert.Equal([single, single, !single, !single],
            new[] { "ClaimBtn", "TryOnBtn", "Click", "Skip" }.Select(button => Game.Shows($"{name}==Anim/{button}")));
        // A single result shows no Skip button, so there is nothing left to tap.
        if (single) return;

        Game.Tap($"{name}==Anim/Skip");
        Assert.Equal((0, 1), (went, skipped));
        Assert.False(Game.IsOpen<UIGettingDecorationPopUpPanel>() || Game.IsOpen<UIGettingDecorationSuitPopUpPanel>());
    }

    // The pedestal and the buttons never stand there before the prize, however the first pictures fall.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePrizeStandsOnItsPedestalFromTheFirstPicture(bool single)
    {
        UIKit.OpenPanel<UIGettingDecorationPopUpPanel>(UILevel.PopUI, new UIGettingDecorationPopUpPanelData { ItemID = 1008, SingleDraw = single });
        // Stops as soon as the panel is up, without the 1.5 seconds the other tests wait, so the
        // sizes read below belong to the start of the entrance.
        Game.Until<UIGettingDecorationPopUpPanel>();
        foreach (var part in new[] { "Prize", "stand", single ? "ClaimBtn" : "Skip" })
        {
            var node = Game.Find($"UIGettingDecorationPopUpPanel==Anim/{part}");
            // Scale and squash multiply: 0.8 by 0.5 is drawn at 0.4, the smallest size that
            // passes.
            var size = node.Scale.X * node.Squash.X;
            Assert.True(size >= 0.4f, $"{part} is drawn at {size} of its size");
        }
    }

    [Fact]
    public void ASingleDecorationIsSharedWithItsPictureAndNameWhileOneOfTenIsNot()
    {
        UIKit.OpenPanel<UIGettingDecorationPopUpPanel>(UILevel.PopUI, new UIGettingDecorationPopUpPanelData { ItemID = 1008, SingleDraw = false });
        Game.Advance(1.5);
        Assert.False(Game.Shows("UIGettingDecorationPopUpPanel==Anim/ShareBtn"));

        UIKit.ClosePanel<UIGettingDecorationPopUpPanel>();
        UIKit.OpenPanel<UIGettingDecorationPopUpPanel>(UILevel.PopUI, new UIGettingDecorationPopUpPanelData { ItemID = 1008 });
        Game.Advance(1.5).Tap("UIGettingDecorationPopUpPanel==Anim/ShareBtn");
        var share = Game.Until<global::Game.Mokko.UISharePanel>();

        var content = Assert.IsType<global::Game.Mokko.DecorationShareUIData>(share.Data);
        Assert.NotNull(content.partSprite);
        // The name is read from the card on screen, so the test holds whatever the tables call
        // item 1008.
        Assert.Equal(Game.Find<Text>("UIGettingDecorationPopUpPanel==Anim/Card/DecorationName").Value, content.name);
        Assert.True(Game.IsOpen<UIGettingDecorationPopUpPanel>());

        // The share lies above the pop-up, so that its buttons can be reached.
        Game.Advance(1).Tap("UISharePanel==Root/Anim/buttons/save");
    }
}
