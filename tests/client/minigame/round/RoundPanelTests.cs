using Game.Mokko;
using Game.Mokko.MiniGame;
using UI.Setting;
using Zarquet;

namespace Mokko.Tests;

/// <summary>The round screen's own display: level, marks, step digits, the intro, the close of a win and the pause sheet.</summary>
public sealed class RoundPanelTests : ModelTest
{
    private readonly List<uint> welcomes = [];

    private UIMiniGameRoundPanel Panel => UIKit.GetPanel<UIMiniGameRoundPanel>()!;

    [Theory]
    [InlineData(1001, 0, "Easy", false)]
    [InlineData(1005, 1, "SuperHard", false)]
    [InlineData(1006, 2, "Hard", true)]
    public void TheLevelShowsItsNumberItsMarkAndFromTheSixthTheWayOut(uint level, int hardshow, string mark, bool giveUp)
    {
        Open(new EnergyblocklevelJson { id = level, step = 10, target = 500, hardshow = hardshow });

        Assert.Equal($"{level - 1000}", Panel.Node.Find("Root/TopBar/LevelPlate/LevelNow")!.Get<Text>()!.Value);
        foreach (var name in new[] { "Easy", "Hard", "SuperHard" })
        {
            var shown = Panel.Node.Find($"Root/TopBar/LevelPlate/Marks/{name}")!.Scale == Vector2.One;
            Assert.True(shown == (name == mark), name);
        }
        Assert.Equal(giveUp, Panel.Node.Find("Root/FrontUICanvas/Sheet/GiveUpBtn")!.Active);
    }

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
        Assert.Equal(expected is >= 1 and <= 5, StepDigits.Warns(steps));
        Assert.Equal(steps < 6, StepDigits.Pulses(steps));
    }

    [Fact]
    public void AWinsLeftoverStepsCountDownAsTheirPiecesFly()
    {
        Open(new EnergyblocklevelJson { id = 1001, step = 4, target = 500 });
        Game.Advance(3);
        var seen = new List<string>();

        Bus.Send(Const.MINI_GAME_ON_WIN_STEP_TO_SUBBLOCK, 8);
        for (var i = 0; i < 4; i++)
        {
            seen.Add(StepShown());
            Game.Advance(0.2);
        }
        seen.Add(StepShown());

        Assert.Equal(["3", "2", "1", "", ""], seen);
    }

    [Fact]
    public void TheSoundSliderActsAtOnceAndIsKeptForTheRoundOnly()
    {
        Open(new EnergyblocklevelJson { id = 1001, step = 10, target = 500 });
        Game.Advance(3);
        var stored = CTools.GetGameSetting().value_SOUND;

        Game.Tap("UIMiniGameRoundPanel==Root/TopBar/InfoBtn");
        Panel.Node.Find("Root/FrontUICanvas/Sheet/SoundSlider")!.Get<Slider>()!.Value = 0.3f;
        Assert.Equal(0.3f, Audio.SoundVolume, 3);
        Game.Tap("UIMiniGameRoundPanel==Root/FrontUICanvas/Sheet/GoOnBtn");
        Game.Tap("UIMiniGameRoundPanel==Root/TopBar/InfoBtn");

        Assert.Equal(0.3f, Panel.Node.Find("Root/FrontUICanvas/Sheet/SoundSlider")!.Get<Slider>()!.Value, 3);
        Assert.Equal(stored, LocalSettingHelper.GetObject<SettingInfo>(SettingInfo.Key)!.value_SOUND);
    }

    private string StepShown()
    {
        var digits = Panel.Node.Find("Root/TopBar/StepBadge/Digits")!;
        return string.Concat(new[] { "Ten", "One" }.Select(name => digits.Find(name)!)
            .Where(digit => digit.Active).Select(digit => digit.Get<Image>()!.Sprite!.Name[^1..]));
    }

    private void Open(EnergyblocklevelJson level, bool hasSaved = false)
    {
        Tables.Replace(level);
        Host.Listen<uint>(Const.MINI_GAME_WELCOM_ANIM_END, welcomes.Add);
        UIKit.OpenPanel<UIMiniGameRoundPanel>(new UIMiniGameRoundData { level = level.id, hasSaved = hasSaved });
        Game.Advance(0.1);
    }
}
