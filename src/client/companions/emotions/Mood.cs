using Game.Mokko;

namespace UI.UIMokkoInfo;

/// <summary>How a companion feels: its first emotion that is not 0, against the band from Low to High that is normal.</summary>
public readonly record struct Mood(EmotionLineType Line, int Value, int Low, int High)
{
    private const int Lines = 3;
    private const float Extreme = 100;

    public static Mood OfPlayingCompanion
    {
        get
        {
            var band = DataManager.Instance.Config(Tuning.Emotions).valuegroup2;
            var playing = GameMokko.Interface.GetModel<UserInfoModel>().GetCurrentPlayingMokkoInfo();
            return Read(playing?.Emotions ?? [], band[0], band[1]);
        }
    }

    public GenerallyEmotionType Side => Value switch
    {
        0 => GenerallyEmotionType.Normal,
        _ when Value > High => GenerallyEmotionType.Positive,
        _ when Value < Low => GenerallyEmotionType.Negative,
        _ => GenerallyEmotionType.Normal,
    };

    /// <summary>From 0 to 1 along a bar on which each side takes a third.</summary>
    public float BarPosition => Value switch
    {
        _ when Value > High => 2 + Share(High, Extreme),
        _ when Value > Low => 1 + Share(Low, High),
        _ => Share(-Extreme, Low),
    } / 3;

    public static Mood Read(IReadOnlyList<int> emotions, int low, int high)
    {
        for (var line = 0; line < Lines && emotions.Count >= Lines; line++)
        {
            if (emotions[line] != 0) return new((EmotionLineType)line, emotions[line], low, high);
        }

        return new(EmotionLineType.One, 0, low, high);
    }

    private float Share(float from, float to) => to > from ? Math.Clamp((Value - from) / (to - from), 0, 1) : 1;
}
