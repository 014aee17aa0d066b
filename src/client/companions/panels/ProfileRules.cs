namespace Game.Mokko;

/// <summary>How a companion's personality and mood are read for its profile.</summary>
public static class ProfileRules
{
    private const float AxisRange = 1000;

    /// <summary>The neutral face, shown when no line is set or the first set one lies within the band.</summary>
    public const string CalmEmoji = "ledger_emoji0";

    /// <summary>Each axis as a sign: a value below zero is -1, any other 1.</summary>
    public static List<int> Signs(IEnumerable<int> mbti) => [.. mbti.Select(value => value < 0 ? -1 : 1)];

    /// <summary>The first personality whose signs are exactly these, in table order.</summary>
    public static MbtiJson? PersonalityOf(IEnumerable<int> mbti, IEnumerable<MbtiJson> rows)
    {
        var signs = Signs(mbti);
        return rows.FirstOrDefault(row => row.mbtivalue.SequenceEqual(signs));
    }

    /// <summary>Where an axis value stands on its slider: -1000 empty, 0 half, 1000 full.</summary>
    public static float SliderValue(int value) => (value + AxisRange) / (2 * AxisRange);

    /// <summary>The face of the first emotion line that is not 0, outside the band [low, high]; "_A" above, "_B" below.</summary>
    public static string EmojiOf(IReadOnlyList<int> emotions, int low, int high)
    {
        var index = FirstSetLine(emotions);
        if (index < 0) return CalmEmoji;
        var value = emotions[index];
        if (value >= low && value <= high) return CalmEmoji;
        return Emoji(index, value > 0);
    }

    /// <summary>The first emotion line that is not 0; -1 when there is none.</summary>
    public static int FirstSetLine(IReadOnlyList<int> emotions)
    {
        for (var line = 0; line < emotions.Count; line++)
        {
            if (emotions[line] != 0) return line;
        }

        return -1;
    }

    /// <summary>The face of an emotion line, on its high ("_A") or its low ("_B") side.</summary>
    public static string Emoji(int line, bool above) => $"ledger_emoji{line + 1}_{(above ? 'A' : 'B')}";

    public static bool IsLow(string emoji) => emoji.EndsWith("_B", StringComparison.Ordinal);
}
