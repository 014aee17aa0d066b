/*
 * Tests the panel that confirms a trait a companion has just been given. Open passes the new tag
 * and the old one, waits until the panel has settled and returns it, and the tests then read the
 * texts and which buttons and rows are visible. What is shown depends on how the two tags relate
 * by group, rank, level and effect, and on the player's gold and earlier give-ups.
 */
using Game.Mokko;
using Google.Protobuf.WellKnownTypes;
using Message;
using Zarquet;

namespace Mokko.Tests;

public sealed class TagConfirmTests : ClientTest
{
    private const string Change = "UITagConfirmPanel==BG_change/";

    // Kite (101) and Rocket (102, an identity) are one group, Rocket the later; Basket (201) is another group.
    [Theory]
    [InlineData(102, 0, 101, 0, "A stronger trait of the same kind: it's yours!", true)]
    [InlineData(201, 2, 101, 0, "The trait has levelled up!", true)]
    [InlineData(201, 0, 101, 1, "Keep the new trait, or give it up?", false)]
    [InlineData(101, 0, 102, 0, "Keep the new trait, or give it up?", false)]
    public void OnlyAnUpgradeOrALevelCanBeKeptWithoutTheChoiceToGiveItUp(
        uint newTag, uint newLevel, uint oldTag, uint oldLevel, string question, bool keepOnly)
    {
        // Rocket over Kite is a step up within one group, and Basket at level 2 is a level gained,
        // so both can only be kept. Basket at level 0 comes from another group and Kite over
        // Rocket is a step down, so both offer the choice.
        Open(new() { Tag = newTag, Level = newLevel }, new() { Tag = oldTag, Level = oldLevel });

        Assert.Equal(question, Game.Text(Change + "textC_ask"));
        Assert.Equal(keepOnly, Game.Shows(Change + "buttons/btn_keepMid"));
        Assert.Equal(!keepOnly, Game.Shows(Change + "buttons/btn_giveUp"));
        // The mark belongs to the step up within a group and not to a gained level, hence the
        // extra check for 102.
        Assert.Equal(keepOnly && newTag == 102, Game.Shows(Change + "tags/new/imgC_tagNew/imgC_update"));
    }

    // Kite and Rocket are both Pace; Basket is Souvenirs; the two personality traits 901 and 902 have no effect.
    [Theory]
    [InlineData(102, 101, "Pace", null, false)]
    [InlineData(201, 101, "Pace", "Souvenirs", false)]
    [InlineData(201, 901, null, "Souvenirs", false)]
    [InlineData(902, 901, null, null, true)]
    public void EachEffectThatTheChangeTouchesGetsItsOwnRow(uint newTag, uint oldTag, string? first, string? second, bool none)
    {
        Open(new() { Tag = newTag }, new() { Tag = oldTag });

        // Visibility is asked first so that a hidden row counts as null, whatever text it still
        // holds. The first row is read from its old side and the second from its new side. When
        // both tags share an effect, one row covers them.
        Assert.Equal(first, Game.Shows(Change + "effects/item_change1") ? Game.Text(Change + "effects/item_change1/imgC_oldEffect1/textC_oldEffect1") : null);
        Assert.Equal(second, Game.Shows(Change + "effects/item_change2") ? Game.Text(Change + "effects/item_change2/imgC_newEffect2/textC_newEffect2") : null);
        Assert.Equal(none, Game.Shows(Change + "textC_noChange"));
    }

    [Theory]
    [InlineData(0, 0, "Free give-ups today: 1/1")]
    [InlineData(1, 200, "")] // as much as the fee is not enough
    [InlineData(1, 201, "")]
    public void AfterTheDaysFreeGiveUpTheFeeMustBeMoreThanCovered(uint givenUp, uint gold, string free)
    {
        var player = GameMokko.Interface.GetModel<UserInfoModel>();
        player.ExpballDiscardCount = givenUp;
        // The count is for a single day, so it needs a time from the server's current day to be
        // taken as today's.
        player.ExpballDiscardTime = Timestamp.FromDateTime(DataManager.Instance.ServerTime);
        player.GoldCount = gold;

        // This pair offers the choice to give up, so the fee is part of what the panel shows.
        var panel = Open(new() { Tag = 201 }, new() { Tag = 101, Level = 1 });

        Assert.Equal(free, Game.Text(Change + "fee/text_giveUpCost"));
        // With no give-up so far, 0 gold is enough. After one, 200 gold fails and 201 passes.
        Assert.Equal(givenUp == 0 || gold > 200, panel.giveUpFeeEnough);
    }

    private UITagConfirmPanel Open(EXPballTag now, EXPballTag old)
    {
        // The order matters: the new tag comes first and the old one second.
        var panel = UIKit.OpenPanel<UITagConfirmPanel>(new UITagConfirmPanelData { tagChangeList = [now, old] });
        Game.Advance(0.5);
        return panel;
    }
}
