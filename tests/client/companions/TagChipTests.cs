/*
 * Tests the tag chips and the tip panel they open. Each chip is built from markup, given its tag
 * through SetData and then tapped or held, and the outcome is read from the tip's texts and
 * position or from messages collected by a listener. Listeners are registered before the first tap
 * so that no message is missed.
 */
using System.Numerics;
using Game.Mokko;
using Game.Mokko.Travel;

namespace Mokko.Tests;

public sealed class TagChipTests : ClientTest
{
    private const uint Kite = 101, Rocket = 102, EarlyBird = 901;
    private const string Tip = "UITagTipPanel==Box";

    [Theory]
    [InlineData(TagClickType.Normal, 0, -0.8f, "Wind Chaser", "Trips take less time.")]
    [InlineData(TagClickType.ChangeDesPos, 3, 0.8f, "Wind Chaser Lv.3", "Trips take less time. (+6%)")]
    [InlineData(TagClickType.TagDesc, 0, 0.8f, "Wind Chaser", "Trips take less time.")]
    public void AChipOpensItsTipCentredNearIt(TagClickType type, uint level, float rise, string title, string description)
    {
        List<bool> covers = [];
        Host.Listen<bool>(Const.TAGTIP2ALL_REFRESHCOVERBTN, covers.Add);
        var chip = Show("""<TagChip at="200,300"/>""").Require<UITagItem>();
        // The tip's centre moves by half the offset, 1.6 / 2 = 0.8, downwards for Normal and
        // upwards for the other two types. Level 0 leaves out both the Lv. suffix and the
        // percentage.
        chip.SetData(Kite, type, offset: 1.6f, level);

        Game.Tap(chip.Node).Advance(0.5).Tap(chip.Node).Advance(0.5);

        Assert.Equal((title, description), (Game.Text(Tip + "/name"), Game.Text(Tip + "/des").TrimEnd()));
        // The chip stands at x 200, yet the tip is expected at x 0: only its height follows the
        // chip.
        Assert.Equal(0, Vector2.Distance(new(0, chip.Node.Position.Y + rise), Game.Find(Tip).Position), 0.001);
        Assert.Equal(type == TagClickType.TagDesc, Game.CanTap(Tip + "/closeBtn"));
        // The first tap sends true. The second sends false for the tip that is open and true for
        // the one that replaces it.
        Assert.Equal([true, false, true], covers);
    }

    [Fact]
    public void OnlyTheChipSelectedLastIsLocked()
    {
        List<uint> locked = [];
        Host.Listen<uint>(Const.TAGITEM2TAGUPDATE_LOCKTAG, locked.Add);
        var chips = Show("<Row><TagChip/><TagChip/></Row>").AllInChildren<UITagItem>().ToList();
        chips[0].SetData(Kite, TagClickType.TagUpdate);
        chips[1].SetData(Kite, TagClickType.TagUpdate);
        // The second chip is given data twice. If its first SetData left a subscription behind,
        // the lock message would be answered more than once or with Kite.
        chips[1].SetData(Rocket, TagClickType.TagUpdate);

        Game.Tap(chips[0].Node).Tap(chips[1].Node);
        // The message goes out to both chips, and only the one tapped last may react.
        Bus.Send(Const.LOCK2TAG_SETLOCK, true);

        Assert.Equal([Rocket], locked);
        Assert.Equal([false, true], chips.Select(chip => chip.isLocked));
    }

    [Theory]
    [InlineData(Kite, "Wind Chaser Lv.1")]
    [InlineData(EarlyBird, "Early Bird")]
    public void ATripChipExplainsItselfWhileItIsHeld(uint tag, string title)
    {
        var chip = Show("<TravelTagChip/>").Require<TravelTagItem>();
        // Holding and releasing must not count as a click, so the handler fails the test if it
        // runs.
        chip.EventOnClick = _ => Assert.Fail("It cannot be clicked.");
        chip.SetData(tag, hideMark: true, isGray: false);
        chip.SetSeasonTagState(true);

        Game.PressAt(Game.PointOf(chip.Node)).Advance(0.5);
        Assert.Equal(title, Game.Text(Tip + "/name"));

        Game.Release().UntilClosed<UITagTipPanel>();
    }
}
