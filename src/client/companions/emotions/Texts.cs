/*
 * Turns a mood's line into the id of its text by its offset from a fixed first id, so the enum's
 * numbers must keep the order of the texts.
 */
using UI.UIMokkoInfo;

public static partial class Texts
{
    public const int MoodNormal = 900000066;
    public const int MoodAdviceNormal = 9512;
    public const int MoodAdvicePositive = 9513;
    public const int FirstWantedThing = 9505;

    private const int FirstPositiveMood = 900000060;
    private const int FirstMoodAdviceNegative = 9509;
    private const int FirstMoodHeading = 9514;

    /// <summary>Also the name of the line itself.</summary>
    public static int PositiveMood(EmotionLineType line) => FirstPositiveMood + 2 * (int)line;

    public static int NegativeMood(EmotionLineType line) => PositiveMood(line) + 1;

    public static int MoodAdviceNegative(EmotionLineType line) => FirstMoodAdviceNegative + (int)line;

    public static int MoodHeading(EmotionLineType line) => FirstMoodHeading + (int)line;
}
