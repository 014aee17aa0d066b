/*
 * Checks the rules behind the round's props and lists: a prop button's face, what undo restores,
 * which skills and worn parts a piece lists, and which friends are asked. The tests hand small
 * inputs to the rule and compare its result, with no screen opened. The undo test instead works on
 * the shared RoundData.Instance, so it resets that first with RefreshData.
 */
using Game.Mokko.MiniGame;
using Message;

namespace Mokko.Tests;

public sealed class PropRuleTests : ClientTest
{
    private static RoundData Round => RoundData.Instance;

    /// <summary>
    /// A free prop is usable even while locked, and a locked one hides its count of 3 behind the
    /// lock. An unlocked prop with none left stays usable and shows a plus.
    /// </summary>
    [Theory]
    [InlineData(true, false, PropButton.FreeCount, "free", true)]
    [InlineData(false, false, 3u, "lock", false)]
    [InlineData(false, true, 3u, "3", true)]
    [InlineData(false, true, 0u, "+", true)]
    public void APropShowsFreeLockedItsCountOrAPlus(bool free, bool unlocked, uint count, string shows, bool usable)
    {
        var button = new PropButton(free, unlocked, count);
        var seen = button.ShowsFree ? "free" : button.ShowsLock ? "lock" : button.CountText;

        Assert.Equal((shows, usable), (seen, button.Usable));
        Assert.Equal(count == 0 ? 40 : 28, button.CountFontSize);
        Assert.Equal(!(unlocked && !free && count == 0), button.Squashes);
    }

    [Fact]
    public void UndoGivesBackEveryValueOfTheRoundStateAsItWasAndKeepsWhatWasShared()
    {
        Round.RefreshData(null);
        Round.NewStep();
        Round.AddRemoveTimeThisStep(2);
        Round.SetScoreBonusThisStepPlaced(1.5f);
        Round.SetDoNotReduceItemNumThisStep();
        // The snapshot is taken after one step with a remove time of 2. Everything changed from
        // here to GiveBack must vanish, the second step included.
        var kept = Round.Keep();

        Round.AddRemoveTimeThisStep(3);
        Round.NewStep();
        Round.SetScoreBonusThisStepPlaced(4);
        Round.GetDoNotReduceItemNumThisStep();
        Round.GiveBack(kept);

        Assert.Equal((1, 2), (Round.step, Round.GetDataThisStep().removeTimeThisStep));
        // The current step must be the very object in the list, not an equal copy, or later writes
        // would reach only one of them.
        Assert.Same(Round.steps[0], Round.GetDataThisStep());
        Assert.Equal([1.5f], Round.GetScoreBonusThisStepPlaced());
        Assert.True(Round.GetDoNotReduceItemNumThisStep());

        // What was kept is not touched by play after it was given back.
        Round.AddRemoveTimeThisStep(5);
        // The same snapshot is given back twice. Had the first return handed out the kept objects
        // themselves, the 5 added since would make this 7.
        Round.GiveBack(kept);
        Assert.Equal(2, Round.GetDataThisStep().removeTimeThisStep);
    }

    [Fact]
    public void APieceListsTheBestOwnedSkillOfAGroupOrElseItsFirst()
    {
        FurnitureSkillJson Skill(uint id, int group, int level) => new() { id = id, group = group, grouplevel = level };
        // The levels are out of order on purpose, so picking by position would give 22 for group 2
        // instead of 21.
        FurnitureSkillJson[] skills = [Skill(13, 1, 3), Skill(11, 1, 1), Skill(12, 1, 2), Skill(22, 2, 2), Skill(21, 2, 1)];

        // Group 9 matches no skill and adds nothing to either list.
        var (have, dontHave) = SpecialPieceSkills.HomeSkills([2, 9, 1], skills, [11]);

        Assert.Equal([13u], have);
        Assert.Equal([21u], dontHave);
    }

    [Fact]
    public void OnlyPartsWornByThePlayingCompanionWithThePiecesKindAreListed()
    {
        var tables = TableSet.From(_ => """{"jsonsList":[]}"""u8.ToArray());
        var part = new ItemJson { id = 4001, valuegroup1 = [4001], valuegroup4 = [3, 7] };
        tables.Replace(part, new ItemJson { id = 4002, valuegroup4 = [5] });
        const int kind = 7;
        // Only the first entry passes: the second is worn by companion 6, and the third is a part
        // whose valuegroup4 lacks 7.
        UserModule[] owned = [new() { ModuleId = 4001, CurrentMokkoId = 5 }, new() { ModuleId = 4001, CurrentMokkoId = 6 }, new() { ModuleId = 4002, CurrentMokkoId = 5 }];

        Assert.Single(SpecialPieceSkills.WornParts(owned, 5, kind, tables));
        Assert.Empty(SpecialPieceSkills.WornParts(owned, 5, kind + 1, tables));
        Assert.Equal(part, SpecialPieceSkills.WornParts(owned, 5, kind, tables).Single());
        Assert.Equal("New/AssembleMokko/Expression/smile/face_smilecommon", SpecialPieceSkills.PicturePath(new MokkoModulesJson { type = 2, pic = "smile" }));
        Assert.Equal("New/AssembleMokko/Test5_512/hat", SpecialPieceSkills.PicturePath(new MokkoModulesJson { type = 1, pic = "hat" }));
    }

    /// <summary>
    /// Eleven chosen gives an empty list, not the first ten.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(10, 10)]
    [InlineData(11, 0)]
    [InlineData(0, 0)]
    public void AtMostTenChosenFriendsAreAskedInTheirOrder(int chosen, int asked)
    {
        var rows = Enumerable.Range(1, 12).Select(id => ((uint)id, id <= chosen));

        var users = UIMiniGameAskPlayCountPanel.ToAsk(rows);

        Assert.Equal(Enumerable.Range(1, asked).Select(id => (uint)id), users);
    }
}
