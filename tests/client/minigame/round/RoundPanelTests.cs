/*
 * Opens the round panel on one made-up level row and reads its nodes back by path, so a renamed or
 * moved node breaks these tests. Open advances only a tenth of a second, which leaves the intro
 * still running; tests that need it over advance further themselves. StepShown and Pattern turn
 * parts of the node tree into plain values, so that what is drawn can be compared with a text or a
 * set of positions.
 */
using Game.Mokko;
using Game.Mokko.MiniGame;
using UI.Setting;
using Zarquet;

namespace Mokko.Tests;

/// <summary>The round screen's own display: level, marks, step digits, the intro, the close of a win and the pause sheet.</summary>
public sealed class RoundPanelTests : ModelTest
{
    /// <summary>
    /// Filled by the listener that Open adds. The test framework makes a new instance for each test
    /// case, so it starts empty.
    /// </summary>
    private readonly List<uint> welcomes = [];

    private UIMiniGameRoundPanel Panel => UIKit.GetPanel<UIMiniGameRoundPanel>()!;

    /// <summary>
    /// The shown number is the id less 1000, so 1006 reads "6". The marks don't follow the order of
    /// hardshow: 1 is SuperHard and 2 is Hard. The give-up button is there at 1006 but not yet at
    /// 1005.
    /// </summary>
    [Theory]
    [InlineData(1001, 0, "Easy", false)]
    [InlineData(1005, 1, "SuperHard", false)]
    [InlineData(1006, 2, "Hard", true)]
    public void TheLevelShowsItsNumberItsMarkAndFromTheSixthTheWayOut(uint level, int hardshow, string mark, bool giveUp)
    {
        Open(new EnergyblocklevelJson { id = level, step = 10, target = 500, hardshow = hardshow });

        Assert.Equal($"{level - 1000}", Panel.Node.Find("Root/TopBar/LevelPlate/LevelNow")!.Get<Text>()!.Value);
        // Checks all three marks, so that exactly one is shown. A mark is shown by its scale and
        // not by its active flag.
        foreach (var name in new[] { "Easy", "Hard", "SuperHard" })
        {
            var shown = Panel.Node.Find($"Root/TopBar/LevelPlate/Marks/{name}")!.Scale == Vector2.One;
            Assert.True(shown == (name == mark), name);
        }
        Assert.Equal(giveUp, Panel.Node.Find("Root/FrontUICanvas/Sheet/GiveUpBtn")!.Active);
    }

    /// <summary>
    /// A fresh round sends its welcome once and drops the mask. A saved one sends no welcome and
    /// still has the mask up after the same time.
    /// </summary>
    [Theory]
    [InlineData(false, 1, false)]
    [InlineData(true, 0, true)]
    public void TheIntroHoldsThePlayerOffUntilItEnds(bool hasSaved, int welcomed, bool masked)
    {
        Open(new EnergyblocklevelJson { id = 1001, step = 10, target = 500 }, hasSaved);
        Assert.Empty(welcomes);

        Game.Advance(3);

        Assert.Equal(welcomed, welcomes.Count);
        Assert.Equal(masked, Panel.Node.Find("Root/Mask")!.Active);
    }

    /// <summary>
    /// 5 lights only the ones digit, while 10 and 23 light both. 100 shows as 00, because only the
    /// last two digits have a place.
    /// </summary>
    [Theory]
    [InlineData(0, -1, "", "")]
    [InlineData(5, 5, "", "Interface_game_5")]
    [InlineData(10, 10, "Interface_game_1", "Interface_game_0")]
    [InlineData(23, 23, "Interface_game_2", "Interface_game_3")]
    [InlineData(100, 100, "Interface_game_0", "Interface_game_0")]
    public void TheStepsShowAsTwoDigitsAndNoneAtZero(int steps, int expected, string ten, string one)
    {
        var digits = StepDigits.Of(steps);

        Assert.Equal(ten, digits.TenShown ? digits.TenSprite : "");
        Assert.Equal(one, digits.OneShown ? digits.OneSprite : "");
        // The expected number serves only for its range: the warning runs from 1 to 5, and the -1
        // of the first row keeps it off at zero. Pulsing differs there, since it stays on at zero
        // steps.
        Assert.Equal(expected is >= 1 and <= 5, StepDigits.Warns(steps));
        Assert.Equal(steps < 6, StepDigits.Pulses(steps));
    }

    [Fact]
    public void AWinsLeftoverStepsCountDownAsTheirPiecesFly()
    {
        Open(new EnergyblocklevelJson { id = 1001, step = 4, target = 500 });
        Game.Advance(3);
        var seen = new List<string>();

        // The first step goes within the send itself and another each 0.2 seconds after: 3, 2, 1,
        // then blank at 0.6 seconds.
        Bus.Send(Const.MINI_GAME_ON_WIN_STEP_TO_SUBBLOCK, 8);
        for (var i = 0; i < 4; i++)
        {
            seen.Add(StepShown());
            Game.Advance(0.2);
        }
        // A fifth reading, at 0.8 seconds, shows that the count stops at the blank and doesn't run
        // below zero.
        seen.Add(StepShown());

        Assert.Equal(["3", "2", "1", "", ""], seen);
    }

    [Fact]
    public void TheSoundSliderActsAtOnceAndIsKeptForTheRoundOnly()
    {
        Open(new EnergyblocklevelJson { id = 1001, step = 10, target = 500 });
        Game.Advance(3);
        // Read before the slider moves, to compare with what is in storage at the end.
        var stored = CTools.GetGameSetting().value_SOUND;

        Game.Tap("UIMiniGameRoundPanel==Root/TopBar/InfoBtn");
        Panel.Node.Find("Root/FrontUICanvas/Sheet/SoundSlider")!.Get<Slider>()!.Value = 0.3f;
        Assert.Equal(0.3f, Audio.SoundVolume, 3);
        Game.Tap("UIMiniGameRoundPanel==Root/FrontUICanvas/Sheet/GoOnBtn");
        // The sheet is closed and opened again because the slider has to come back with the
        // round's own value, while the stored setting keeps its old one.
        Game.Tap("UIMiniGameRoundPanel==Root/TopBar/InfoBtn");

        Assert.Equal(0.3f, Panel.Node.Find("Root/FrontUICanvas/Sheet/SoundSlider")!.Get<Slider>()!.Value, 3);
        Assert.Equal(stored, LocalSettingHelper.GetObject<SettingInfo>(SettingInfo.Key)!.value_SOUND);
    }

    [Fact]
    public void ThePreviewShowsTheNextBlockTurnedAsItWillCome()
    {
        Open(new EnergyblocklevelJson { id = 1001, step = 10, target = 500, blocks = [[LShape, 1]] });
        var round = Panel.Round;
        var previews = round.OperatingArea.Find("MiniUI")!.Get<MiniBlockManagerController>()!;
        foreach (var deg in new[] { 0, -90, -180, -270 })
        {
            // The turn is set by hand on both the waiting entry and the block to come, so that
            // they agree and each of the four turns is covered whatever was dealt.
            round.dealer!.blockStack.Peek().deg = deg;
            round.dealer.blockGoNext!.Node.Angle = deg;
            Bus.Send(Const.MINI_GAME_SHOW_MINI_BLOCK, new Dictionary<int, List<List<int>>> { [deg] = [[1, 0], [1, 1]] });
            // Single also demands that exactly one preview stands at full scale: none, or one left
            // over from the turn before, throws here.
            var preview = previews.miniBlocks.Single(mini => mini.Node.Scale == Vector2.One);

            // Only enabled images count as squares. The preview is turned by its own node's angle
            // and the coming block by deg, so they match only if the preview really turned.
            var shown = Pattern(preview.images.Where(image => image.Enabled).Select(image => image.Node), preview.Node.Angle);
            var coming = Pattern(round.dealer.blockGoNext.subList.Select(square => square.Node), deg);
            Assert.True(shown.SetEquals(coming), $"{deg}: {string.Join(' ', shown)} against {string.Join(' ', coming)}");
        }
    }

    private const int LShape = 6;

    // Where the squares stand on screen about their middle, in steps of their pitch.
    private static HashSet<(int, int)> Pattern(IEnumerable<Node> squares, float angle)
    {
        var turn = Matrix3x2.CreateRotation(angle * MathF.PI / 180);
        var at = squares.Select(square => Vector2.Transform(square.LocalPosition, turn)).ToList();
        var middle = at.Aggregate(Vector2.Zero, (sum, point) => sum + point) / at.Count;
        // The pitch is the distance from the first square to its nearest neighbour. The first is
        // skipped because its distance to itself is 0; a lone square takes 1 to avoid dividing by
        // that.
        var pitch = at.Count > 1 ? at.Skip(1).Min(point => Vector2.Distance(point, at[0])) : 1;
        // Offsets are doubled so that half pitches survive the rounding: two squares side by side
        // lie at -0.5 and 0.5 of a pitch from their middle and become -1 and 1. Dividing by the
        // pitch lets the small preview equal the full-size block.
        return [.. at.Select(point => ((int)MathF.Round((point.X - middle.X) / pitch * 2), (int)MathF.Round((point.Y - middle.Y) / pitch * 2)))];
    }

    /// <summary>
    /// Joins the last character of each active digit's sprite name, tens first, so 23 gives "23"
    /// and no active digit gives an empty text.
    /// </summary>
    private string StepShown()
    {
        var digits = Panel.Node.Find("Root/TopBar/StepBadge/Digits")!;
        return string.Concat(new[] { "Ten", "One" }.Select(name => digits.Find(name)!)
            .Where(digit => digit.Active).Select(digit => digit.Get<Image>()!.Sprite!.Name[^1..]));
    }

    // On a board where no block of the level clears a line, a reroll of the small block that it falls back on could only
    // deal that block again: the button rests, while on an open board it stays ready.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheRerollRestsWhileItCouldOnlyDealTheSameBlock(bool checkered, bool ready)
    {
        const int Dot = 1, Bar3 = 3;
        // The checkered board fills the cells whose row and column add up to an even number: cell
        // 0 is filled and cell 1 empty. Each line then has four gaps, none side by side, so
        // neither a dot nor a bar of three can complete one.
        var cells = Enumerable.Range(0, 64).Select(cell => checkered && (cell / 8 + cell % 8) % 2 == 0 ? 1 : 0);
        Open(new EnergyblocklevelJson
        {
            id = 1001,
            step = 10,
            target = 500,
            unlock = [(int)FunctionLock.MiniGameItemRefresh],
            blocks = [[Bar3, 1]],
            blocklock = [[1, Dot]],
            init = [.. cells.Select(kind => new List<int> { kind })],
        });
        // Unlocking the reroll brings up its description, which has to be closed before the round
        // can be played.
        Game.Until<UI.UIMiniGame.UIMiniGamePropsDescription>();
        Game.Advance(0.5);
        Game.Tap("UIMiniGamePropsDescription==Root/Buttons/okBtn").Advance(1);

        var reroll = Panel.Node.Find("Root/Props/Buttons/RerollBtn")!.Require<Button>();
        // Makes sure that the dot fixed by blocklock is in play, since the button's state means
        // nothing for this test with another block.
        Assert.Equal(Dot, Panel.Round.blockGoNow!.id);
        Assert.Equal(ready, reroll.Interactable);

        // Once the dot is placed the bar is in play, which a reroll can change for the dot: the button wakes.
        var free = Panel.Round.Chessboard!.AllCells.First(cell => cell.m_status == CELL_STATUS.EMPTY);
        // The first empty cell is cell 0 on the open board and cell 1 on the checkered one, so the
        // dot fits in both cases.
        Game.DropBlock(Panel.Round.blockGoNow!, 0, free).Advance(2);
        Assert.Equal(Bar3, Panel.Round.blockGoNow!.id);
        Assert.True(reroll.Interactable);
    }

    // With no reroll left the button offers to buy one, even where a reroll would change nothing.
    [Fact]
    public void TheRerollWithNoneLeftStaysOpenForBuying()
    {
        const int Dot = 1, Bar3 = 3;
        GameMokko.Interface.GetModel<UserInfoModel>().CrystalGameCurrentLevel = 1030;
        // The same board and blocks on which the button rests while a reroll is in hand, so only
        // the lack of one can keep it ready here.
        var cells = Enumerable.Range(0, 64).Select(cell => (cell / 8 + cell % 8) % 2 == 0 ? 1 : 0);
        Open(new EnergyblocklevelJson
        {
            id = 1030,
            step = 10,
            target = 500,
            blocks = [[Bar3, 1]],
            blocklock = [[1, Dot]],
            init = [.. cells.Select(kind => new List<int> { kind })],
        });
        Game.Advance(1.5);

        Assert.Equal(Dot, Panel.Round.blockGoNow!.id);
        Assert.True(Panel.Node.Find("Root/Props/Buttons/RerollBtn")!.Require<Button>().Interactable);
    }

    /// <summary>
    /// Adds a listener on each call, so a second call within one test would count each welcome
    /// twice. Listening begins before the panel opens, so that an early welcome would be caught
    /// too.
    /// </summary>
    private void Open(EnergyblocklevelJson level, bool hasSaved = false)
    {
        Tables.Replace(level);
        Host.Listen<uint>(Const.MINI_GAME_WELCOM_ANIM_END, welcomes.Add);
        UIKit.OpenPanel<UIMiniGameRoundPanel>(new UIMiniGameRoundData { level = level.id, hasSaved = hasSaved });
        Game.Advance(0.1);
    }
}
