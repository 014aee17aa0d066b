/*
 * Plays clears with bonus lines in an open round and checks the multiplier that counts up, the
 * sparks it sends to the ball and the points they bring. Open comes first: it writes the level and
 * bonus rows, opens the panel and attaches the listeners that fill ballHits, sparkCalls and
 * countsDone. Play then starts a clear and samples the number on screen through Shown while the
 * clock runs. The three records add up over a whole test, since Play does not reset them.
 */
using Game.Mokko;
using Game.Mokko.MiniGame;
using Zarquet;

namespace Mokko.Tests;

public sealed class MultiplierTests : ModelTest
{
    private const uint Level = 1001;

    /// <summary>
    /// Kept in order of landing, so the last entry is the latest spark to arrive.
    /// </summary>
    private readonly List<TakeScoreData> ballHits = [];
    private int sparkCalls;
    private int countsDone;

    /// <summary>
    /// Looked up anew at each use, and usable only once Open has opened the panel.
    /// </summary>
    private RoundController Round => UIKit.GetPanel<UIMiniGameRoundPanel>()!.Round;

    /// <summary>
    /// Each bonus line multiplies once more, so 4 with three lines shows 4, 16, 64. Each row
    /// expects two sparks more than its bonus lines.
    /// </summary>
    [Theory]
    [InlineData(2, 3, "2 4 8", 5)]
    [InlineData(2, 1, "2", 3)]
    [InlineData(4, 3, "4 16 64", 5)]
    [InlineData(10, 2, "10 100", 4)]
    public void TheMultiplierCountsUpAndItsLastSparkBringsThePoints(int multiple, int bonus, string shown, int sparks)
    {
        Open(multiple, target: 500);

        var numbers = Play(bonus, score: 90);

        Assert.Equal(shown, string.Join(' ', numbers));
        Assert.Equal(sparks, sparkCalls);
        Assert.Equal(1, countsDone);
        Assert.Equal(numbers.Count, Game.Host.PlayedSounds.Count(sound => sound.Name.StartsWith("Round/multiply", StringComparison.Ordinal)));
        // Every spark lands once; only the last brings the points, and shows them.
        Assert.Equal(sparks, ballHits.Count);
        Assert.Equal(new TakeScoreData(90, true), ballHits[^1]);
        Assert.All(ballHits.SkipLast(1), hit => Assert.Equal(new TakeScoreData(0, false), hit));
    }

    [Fact]
    public void AnotherClearReusesTheMultiplierAndShowsOnlyItsOwnDigits()
    {
        Open(multiple: 4, target: 500);
        // The larger clear goes first, ending on the two digits of 64. The smaller one can then be
        // served by existing copies, and a digit left over from 64 would show up beside its 4.
        Play(bonus: 3, score: 40);
        var copies = Round.TextNumVFXRoot.Children.Count;
        var sparksMade = Round.StarVFXRoot.Children.Count;

        var numbers = Play(bonus: 1, score: 20);

        Assert.Equal(["4"], numbers);
        Assert.Equal(copies, Round.TextNumVFXRoot.Children.Count);
        Assert.Equal(sparksMade, Round.StarVFXRoot.Children.Count);
        Assert.Equal(new TakeScoreData(20, true), ballHits[^1]);
    }

    [Fact]
    public void SparksOfAStepTakenBackBringNothing()
    {
        Open(multiple: 2, target: 500);
        Round.GetScoreVFXNew(2, 2, 60);
        // Every spark hovers by the number by now, and none has left.
        Game.Advance(1.5);
        Assert.Empty(ballHits);

        // Undo arrives while the sparks hover, so they still fly and land but must carry no
        // points.
        Bus.Send(Const.MINI_GAME_ON_BACK_2_PREV_STEP_BTN);
        Game.Advance(5);

        // Without this check the next one would also pass on an empty list.
        Assert.NotEmpty(ballHits);
        Assert.All(ballHits, hit => Assert.Equal(0, hit.score));
    }

    [Fact]
    public void ARoundWithoutAScoreTargetCountsButSendsNoSparks()
    {
        Open(multiple: 2, target: 0);

        var numbers = Play(bonus: 2, score: 60);

        Assert.Equal(["2", "4"], numbers);
        Assert.Equal(1, countsDone);
        Assert.Empty(ballHits);
    }

    [Fact]
    public void AMultiplierOnScreenAllocatesNothingBetweenItsShowings()
    {
        Open(multiple: 2, target: 500);
        // A first clear makes everything that later ones reuse.
        Play(bonus: 2, score: 60);
        // The baseline is an idle stretch after the first clear has run its five seconds. It
        // includes what advancing the game itself allocates, so showings are compared with it and
        // not with zero.
        var still = BytesOver(0.45);

        // A one-off cost of the runtime, such as a method compiled anew under load, can fall into a showing, and under a
        // full test run into two; garbage of the multiplier's own falls into each.
        var showings = new List<long>();
        for (var showing = 0; showing < 3; showing++)
        {
            Round.GetScoreVFXNew(2, 2, 60);
            // The measured stretch runs from 1.28 to about 1.73 seconds after the clear. If the
            // count or the sparks' departure is retimed, this wait must move too.
            Game.Advance(1.28);
            // Counted to its end, its sparks hovering, and nothing due until they leave.
            showings.Add(BytesOver(0.45));
            Game.Advance(5);
        }
        // One showing that matches the baseline exactly is enough, as garbage made by the
        // multiplier itself would raise all three.
        Assert.Contains(still, showings);
    }

    /// <summary>
    /// Counts only what the calling thread allocates. Equal durations take equal numbers of frames,
    /// which keeps the results comparable.
    /// </summary>
    private long BytesOver(double seconds)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var t = 0.0; t < seconds; t += 1.0 / 60) Game.Advance(1.0 / 60);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    // Plays one clear with bonus lines and gathers each number as it comes into view.
    private List<string> Play(int bonus, int score)
    {
        var numbers = new List<string>();
        Round.GetScoreVFXNew(2, bonus, score);
        for (var t = 0; t < 200; t++)
        {
            Game.Advance(0.025);
            var number = Shown();
            // A number is added only when it differs from the last one, so samples of 2, 2,
            // nothing, 2, 4 give 2, 4. The 200 samples cover five seconds.
            if (number.Length > 0 && (numbers.Count == 0 || numbers[^1] != number)) numbers.Add(number);
        }
        return numbers;
    }

    private string Shown()
    {
        // Inactive nodes are searched too, because the reused counter may be hidden; the check of
        // its parent then yields an empty string.
        var counter = Round.TextNumVFXRoot.GetInChildren<EnergyScoreNumAnimController>(includeInactive: true);
        if (counter is not { Node.Parent.Active: true }) return "";
        // Unused digits stay as children at zero scale and are skipped. The rest are read in child
        // order, each from its sprite name without the first character.
        return string.Concat(counter.Root.Children
            .Select(child => child.Get<NumController>())
            .Where(digit => digit != null && digit.Node.Scale != Vector2.Zero)
            .Select(digit => digit!.img.Sprite!.Name[1..]));
    }

    private void Open(int multiple, int target)
    {
        Tables.Replace(new EnergyblocklevelJson { id = Level, step = 10, target = target });
        Tables.Replace(new BlockEffectJson { id = FixedRows.BonusEffect, effectvalue = [[multiple]] });
        UIKit.OpenPanel<UIMiniGameRoundPanel>(new UIMiniGameRoundData { level = Level });
        Game.Advance(2);
        // Listening starts after the two seconds of opening, so messages sent before then are not
        // recorded.
        Host.Listen<TakeScoreData>(Const.MINI_GAME_HIT_BALL_TAKE_SCORE, ballHits.Add);
        Host.Listen<List<NumParController>>(Const.MINI_GAME_NEW_NUMPAR_VFX, _ => sparkCalls++);
        Host.Listen<BonusFlyData>(Const.MINI_GAME_GET_SCORE_DONE_VFX, _ => countsDone++);
    }
}
