using Message;

namespace Game.Mokko;

/// <summary>Which emotion a companion shows.</summary>
public static class EmotionRule
{
    public static EmoitonType TypeOf(MokkoInfo? mokko)
    {
        var band = DataManager.Instance.Config(Tuning.Emotions).valuegroup2;
        return mokko == null ? EmoitonType.Error : TypeOf(mokko.Emotions, band[0], band[1]);
    }

    /// <summary>Only the first line that is not zero counts, even when it lies within the normal band.</summary>
    public static EmoitonType TypeOf(IList<int> emotions, int low, int high)
    {
        for (var line = 0; line < emotions.Count; line++)
        {
            var value = emotions[line];
            if (value == 0) continue;
            return value >= low && value <= high ? EmoitonType.None : (EmoitonType)(2 * line + (value < 0 ? 1 : 0));
        }
        return EmoitonType.None;
    }
}
