/*
 * Checks equipped effects by loading made-up table rows into records, setting up a round and
 * asking each record to execute. RoundData, BlockEffectManager and the tables are shared
 * instances, so a test first binds RoundData to its own FakeRound and replaces the rows that it
 * needs. Most cases use an effect that adds one step, which turns the number of applications into
 * a figure that can be read from the round. Step then supplies the lines and removed squares that
 * conditions look at.
 */
using Game.Mokko;
using Game.Mokko.MiniGame;
using Google.Protobuf.Collections;
using Message;

namespace Mokko.Tests;

/// <summary>The rules of equipped effects: rolls, limits, conditions, what each type leaves, and the change rows.</summary>
public sealed class EffectRuleTests : ClientTest
{
    private const int Steps = 1, Gem = 101;

    /// <summary>The equipped effect of the bloom tail: one step more when three are left.</summary>
    private const int LastPushPart = 605;

    /// <summary>
    /// xUnit builds the class anew for each test, so a StepNum set by one test does not reach the
    /// next, and the constructor binds the shared round to this host.
    /// </summary>
    private readonly FakeRound host = new();

    public EffectRuleTests() => RoundData.Instance.RefreshData(host);

    private static RoundData Round => RoundData.Instance;

    /// <summary>
    /// Makes a bound record of the first row. The further rows are only put in the table, where an
    /// effect can find them by id. The record is not added to the manager's EffectList, so a test
    /// that depends on that list must add it itself.
    /// </summary>
    private static BlockEffectData Load(BlockEffectJson row, params BlockEffectJson[] more)
    {
        DataManager.Instance.Tables.Replace([row, .. more]);
        var record = new BlockEffectData();
        record.RefreshData((int)row.id);
        record.InitRoundData(Round);
        return record;
    }

    // One extra step per application, so that the steps added count the applications.
    private static BlockEffectJson AddsASteps(int round, int rate, int times = 1, int limit = 0) =>
        new() { id = 700, time = 11, effectround = round, effectrate = rate, effect = [18], effectvalue = [[Steps]], effecttimes = [times], limit = limit };

    [Theory]
    [InlineData(0, 10000, 1, 0)]
    [InlineData(3, 0, 1, 0)]
    [InlineData(3, 10000, 1, 3)]
    [InlineData(2, 10000, 2, 4)]
    [InlineData(2, 10000, 0, 0)]
    public void EachRoundRollsAndEachSuccessAppliesEveryOperationItsTimes(int round, int rate, int times, int steps)
    {
        var record = Load(AddsASteps(round, rate, times));

        // The result is true even in the rows that add no step, so it does not tell whether a roll
        // succeeded. The step count does: 2 rounds that both succeed, with 2 times each, give 4.
        Assert.True(record.OnStepEndExecute());
        Assert.Equal(steps, Round.GetStepAdded());
    }

    [Fact]
    public void AHalfRateRunsSomeRoundsAndNotOthers()
    {
        var record = Load(AddsASteps(1, 5000));
        var runs = 0;
        for (var i = 0; i < 200; i++)
        {
            record.OnStepEndExecute();
            // Summing the readings counts the runs only because GetStepAdded is not a running
            // total of the round.
            runs += Round.GetStepAdded();
        }
        // At 5000 of 10000, 200 rolls give about 100 runs with a standard deviation near 7. The
        // bounds lie more than five deviations away, so a failure by chance is very rare.
        Assert.InRange(runs, 60, 140);
    }

    [Fact]
    public void ALimitIsSpentBeforeTheConditionsAndIsNeverGivenBack()
    {
        var row = AddsASteps(1, 10000, limit: 2);
        row.condition = [10];
        row.conditionvalue = [99];
        var record = Load(row);

        Assert.True(new[] { record.OnStepEndExecute(), record.OnStepEndExecute(), record.OnStepEndExecute() } is [false, false, false]);
        // Three calls leave a count of 2: the first two were charged although their condition
        // failed, and the third was turned away without being charged.
        Assert.Equal(2, BlockEffectManager.Instance.GetEffectExecuteNum(700));
        // A later round reloads the record but not the count.
        record.RefreshData(700);
        row.condition = [];
        Assert.False(record.OnStepEndExecute());
    }

    [Fact]
    public void ThePartThatGivesAStepWhenThreeAreLeftGivesItOnceARound()
    {
        // Were it to act again, the step that it gave would bring three back each time and the round would never end.
        host.StepNum = 3;
        var record = new BlockEffectData();
        // Row 605 comes from the tables as they were loaded, since this test replaces none.
        record.RefreshData(LastPushPart);
        record.InitRoundData(Round);
        BlockEffectManager.Instance.EffectList.Add(record);
        var given = 0;
        // The host reports three steps left in all four passes, so the number of steps left cannot
        // be what stops the later ones. Only a memory of having acted keeps the sum at 1.
        for (var i = 0; i < 4; i++)
        {
            Step(1);
            if (record.OnStepEndExecute()) given += Round.GetStepAdded();
        }

        Assert.Equal(1, given);
        // The next round loads the equipped effects again, and the step with them.
        record.RefreshData(LastPushPart);
        Step(1);
        Assert.True(record.OnStepEndExecute());
    }

    [Fact]
    public void ARecordWhoseLifeRanOutNoLongerActs()
    {
        var row = AddsASteps(1, 10000);
        (row.lifetimetype, row.lifetimevalue) = (2, 1);
        var record = Load(row);
        // ReduceHealthOnStepEnd takes no record and reaches this one through the manager's list. A
        // life of 1 is used up by a single reduction, so the record acts before it and not after.
        BlockEffectManager.Instance.EffectList.Add(record);

        Assert.True(record.OnStepEndExecute());
        BlockEffectManager.Instance.ReduceHealthOnStepEnd();
        Assert.False(record.OnStepEndExecute());
    }

    /// <summary>
    /// Building the table only stores the actions; each test runs its own once the constructor has
    /// bound a fresh round. Four steps bring the counter to 4, so code 5 holds for 3 and fails for
    /// 2. Codes 25 and 26 read the 5 steps left that FakeRound reports by default.
    /// </summary>
    public static TheoryData<string, int, int, Action, bool> Conditions => new()
    {
        { "the step counter is not a multiple", 5, 3, () => Step(4), true },
        { "the step counter is a multiple", 5, 2, () => Step(4), false },
        { "no line this step", 6, 0, () => Step(1), true },
        { "exactly two lines this step", 7, 2, () => Step(1, lines: 2), true },
        { "at least three lines", 8, 3, () => Step(1, lines: 2), false },
        { "a combo of 0 never divides", 22, 1, () => Step(1), false },
        { "more than one gem removed", 21, Gem, () => Step(1, removed: [Gem, Gem]), true },
        { "no gem on the board", 17, Gem, () => Step(1), true },
        { "more steps left than 3", 25, 3, () => Step(1), true },
        { "exactly 5 steps left", 26, 5, () => Step(1), true },
        { "an unknown code is skipped", 40, 0, () => Step(1), true },
    };

    [Theory]
    [MemberData(nameof(Conditions))]
    public void ConditionsReadTheRoundAndThisStep(string why, int code, int value, Action setUp, bool holds)
    {
        setUp();
        var row = AddsASteps(1, 10000);
        (row.condition, row.conditionvalue) = ([code], [value]);

        Assert.True(holds == Load(row).OnStepEndExecute(), why);
    }

    [Fact]
    public void TheFirstRemovalOfASquareHoldsForOneRecordARound()
    {
        var row = AddsASteps(1, 10000);
        (row.condition, row.conditionvalue) = ([24], [Gem]);
        Step(1, removed: [Gem]);

        // Each Load makes a new record, so the second result can be false only if the first
        // removal is remembered outside the record. The elements are evaluated from left to right,
        // which gives the first record the claim.
        Assert.Equal([true, false], new[] { Load(row).OnStepEndExecute(), Load(row).OnStepEndExecute() });
        // Starting the round again drops that claim, and the removal has to be entered anew in a
        // step of the new round.
        Round.RefreshData(host);
        Step(1, removed: [Gem]);
        Assert.True(Load(row).OnStepEndExecute());
    }

    [Fact]
    public void BeforeTheFirstStepRecordTheConditionsSeeAnEmptyStep()
    {
        // What the last round's last step removed must not count in the next round's start.
        Step(1, lines: 3, removed: [Gem]);
        Round.RefreshData(host);
        // These figures are written without a call to NewStep, so the round has no step record
        // yet. Three lines would satisfy code 8 with value 3 if the conditions read them, which is
        // what the false result rules out.
        Round.stepData.removeRowCount = 3;
        Round.stepData.subBlockRemovedIDs.Add(Gem);
        var row = AddsASteps(1, 10000);
        (row.time, row.condition, row.conditionvalue) = (7, [8, 11], [3, Gem]);

        Assert.False(Load(row).OnRoundBeginExecute());
    }

    [Theory]
    [InlineData(20, 2, 2.7f, "added 2")]
    [InlineData(21, 2, 2.7f, "multiplier 2.7")]
    [InlineData(22, 8, 0.5f, "start 0.5 both")]
    [InlineData(26, 9, 3f, "bonus placed 3")]
    [InlineData(9, 8, 1f, "")]
    public void ScoreTypesFeedTheListOfTheirRange(int type, int range, float value, string expected)
    {
        var row = AddsASteps(1, 10000);
        (row.effect, row.effectvalue, row.range) = ([type], [[value]], range);
        Load(row).OnStepEndExecute();

        var lists = new (string Name, List<float> List)[]
        {
            ("added", Round.scoreAddedThisStep), ("multiplier", Round.scoreMultiplierThisStep), ("bonus placed", Round.scoreBonusThisStepPlaced),
            ("start", Round.scoreBeginGameGetPercent), ("start placed", Round.scoreBeginGameGetPPercent), ("score9", Round.score9),
        };
        // Naming each list that has entries makes a value in the wrong list fail as surely as a
        // missing one. Type 9 with range 8 must leave them all empty.
        var filled = string.Join(", ", lists.Where(list => list.List.Count > 0).Select(list => $"{list.Name} {string.Join(" ", list.List)}"));
        // Type 22 with range 8 fills two lists, and its short mark in the data is spelled out
        // here.
        Assert.Equal(expected == "start 0.5 both" ? "start 0.5, start placed 0.5" : expected, filled);
    }

    [Fact]
    public void AnEffectAddedDuringTheRoundActsOnThatRoundEvenBeforeItIsBound()
    {
        // The operand of effect 27 is the id of the effect to add, so executing row 701 puts a
        // record of row 702 at the end of the list.
        var adds = new BlockEffectJson { id = 701, time = 11, effectround = 1, effectrate = 10000, effect = [27], effectvalue = [[702]], effecttimes = [1] };
        var added = AddsASteps(1, 10000);
        (added.id, added.condition, added.conditionvalue) = (702, [26], [5]);
        var record = Load(adds, added);
        BlockEffectManager.Instance.EffectList.Add(record);

        record.OnStepEndExecute();
        var second = BlockEffectManager.Instance.EffectList[^1];
        Assert.Equal(702, second.id);
        // Condition 26 wants exactly 5 steps left, so a true result needs the new record to read
        // this round although the test never calls InitRoundData on it.
        Assert.True(second.OnStepEndExecute());
    }

    /// <summary>
    /// Update 1 sets, 2 adds and 3 multiplies. The helper's row has time 11 and the effect list 18,
    /// so "at least 6" passes, "below 6" fails, and the list test finds its 18 even with the
    /// comparison 99.
    /// </summary>
    public static TheoryData<string, string, int, string, string, int, float> Changes => new()
    {
        { "no test, rate times 1.5", "", 0, "", "effectrate", 3, 1.5f },
        { "a set of the operands truncates", "", 0, "", "effectvalue", 1, 2.9f },
        { "an add of the operands truncates the operand", "", 0, "", "effectvalue", 2, 2.9f },
        { "times doubled", "", 0, "", "effecttimes", 3, 2f },
        { "the list test ignores its comparison", "effect", 99, "18", "effectrate", 1, 5000f },
        { "time at least 6", "time", 4, "6", "effectrate", 1, 5000f },
        { "time below 6 fails", "time", 3, "6", "effectrate", 1, 5000f },
        { "an unknown field changes nothing", "", 0, "", "effectround", 1, 7f },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeRowEditsTheRecordItTests(string why, string testName, int testType, string testValue, string field, int update, float value)
    {
        var row = AddsASteps(1, 3333);
        row.effectvalue = [[3f]];
        // The table holds the new value as text. The invariant culture keeps 1.5 from being
        // written with a decimal comma on some machines. Load replaces only the effect rows
        // afterwards, so this change row stays in its own table.
        DataManager.Instance.Tables.Replace([new BlockEffectChangeJson
        {
            id = 1, type = 1, blockskillid = [700], conditionname1 = testName, conditiontype1 = testType, conditionvalue1 = testValue,
            updatename1 = field, updatetype1 = update, updatevalue1 = value.ToString(System.Globalization.CultureInfo.InvariantCulture),
        }]);
        var record = Load(row);
        var change = new BlockEffectChangeData();
        change.RefreshData(1);
        change.OnExecuteRound(record);

        var shown = $"{record.effectrate} {record.Effects[0].effectvalue[0]} {record.Effects[0].effecttime} {record.effectround}";
        // The figures are rate, operand, times and rounds. 3333 times 1.5 is 4999.5 and is kept as
        // 4999; setting the operand to 2.9 gives 2, and adding 2.9 to 3 gives 5. The last arm is
        // the untouched record, for the rows whose test or field does not match.
        var expected = why switch
        {
            "no test, rate times 1.5" => "4999 3 1 1",
            "a set of the operands truncates" => "3333 2 1 1",
            "an add of the operands truncates the operand" => "3333 5 1 1",
            "times doubled" => "3333 3 2 1",
            "the list test ignores its comparison" or "time at least 6" => "5000 3 1 1",
            _ => "3333 3 1 1",
        };
        Assert.True(expected == shown, $"{why}: {shown}");
    }

    [Fact]
    public void ChangesActOnTheRecordsCopyAndStartAgainFromTheTableEveryRound()
    {
        var row = AddsASteps(1, 10000);
        row.effectvalue = [[2f]];
        DataManager.Instance.Tables.Replace([row]);
        DataManager.Instance.Tables.Replace([new BlockEffectChangeJson
        {
            id = 1, type = 1, blockskillid = [700], updatename1 = "effectvalue", updatetype1 = 3, updatevalue1 = "3",
        }]);
        var manager = BlockEffectManager.Instance;
        RepeatedField<BlockEffect> equipped = [new BlockEffect { EffectId = 700 }, new BlockEffect { EffectId = 700 }];
        RepeatedField<BlockEffect> changes = [new BlockEffect { EffectId = 1 }];

        manager.RefreshList(equipped, changes);
        // The repeat matters: 2 times 3 is 6, but a change made on top of the first refresh would
        // give 18. Two records sharing one operand list would also show more than 6.
        manager.RefreshList(equipped, changes);

        Assert.Equal([6f, 6f], manager.EffectList.Select(record => record.Effects[0].effectvalue[0]));
        // The row must still hold 2, because the next refresh reads its starting values from it.
        Assert.Equal(2f, row.effectvalue[0][0]);
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "121,122")]
    public void AChangeRowReachesTheSquaresOfItsGroupsOnlyWithAListOfSquares(bool hasList, string reached)
    {
        DataManager.Instance.Tables.Replace([
            new BlockspecialJson { id = 121, group = 4 },
            new BlockspecialJson { id = 122, group = 4 },
            new BlockspecialJson { id = 123, group = 5 },
        ]);
        // An empty list of squares is enough for group 4 to bring in 121 and 122, while with null
        // the group is ignored. Square 123 is in group 5 and stays out either way.
        DataManager.Instance.Tables.Replace([new BlockEffectChangeJson { id = 1, type = 1, blockgroup = [4], block = hasList ? [] : null }]);
        var change = new BlockEffectChangeData();
        change.RefreshData(1);

        Assert.Equal(reached, string.Join(",", change.idsAffected));
    }

    [Fact]
    public void AShorterListFreesTheSurplusSlots()
    {
        DataManager.Instance.Tables.Replace([AddsASteps(1, 10000)]);
        var manager = BlockEffectManager.Instance;
        manager.RefreshList([new BlockEffect { EffectId = 700 }, new BlockEffect { EffectId = 700 }, new BlockEffect { EffectId = 700 }], null);
        // The manager keeps its three records when the list shrinks to one. The two left over are
        // marked free with -1 for both index and id.
        manager.RefreshList([new BlockEffect { EffectId = 700 }], null);

        Assert.Equal([(0, 700), (-1, -1), (-1, -1)], manager.EffectList.Select(record => (record.index, record.id)));
        Assert.False(manager.EffectList[1].OnStepEndExecute());
        // A free slot is taken again by an effect added in the round, and keeps its index.
        manager.AddEffect(700);
        Assert.Equal((-1, 700), (manager.EffectList[1].index, manager.EffectList[1].id));
    }

    /// <summary>
    /// Begins the given number of steps and then writes the lines and removed squares, so only the
    /// last step carries them. A null list of removals adds nothing.
    /// </summary>
    private static void Step(int count, int lines = 0, int[]? removed = null)
    {
        for (var i = 0; i < count; i++) Round.NewStep();
        Round.stepData.removeRowCount = lines;
        Round.stepData.subBlockRemovedIDs.AddRange(removed ?? []);
    }

    /// <summary>
    /// Stands in for the round panel with fixed answers. Scores and range requests are dropped,
    /// while adding and removing effects goes to the real manager so that its list changes as in a
    /// round.
    /// </summary>
    private sealed class FakeRound : IRoundHost
    {
        public bool IsEnd => false;

        public int GameEndStepRemoveTime => 0;

        public int StepNum { get; set; } = 5;

        public void AddScoreNow(float score) { }

        public void ExecuteSpecialBlockEffect(RangeDataRound data) { }

        public void AddEffectThisRound(int id) => BlockEffectManager.Instance.AddEffect(id);

        public void RemoveEffectThisRound(int id) => BlockEffectManager.Instance.RemoveEffect(id);

        public bool HasBlockEffectIDThisRound(int id) => false;
    }
}
