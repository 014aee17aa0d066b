namespace Mokko.Engine;

/// <summary>
/// Where a line may end: after a blank or a hyphen, and around Chinese and Japanese characters, but not inside a word
/// written in katakana, nor between such a word and the letters or digits that it runs into, as in "レベル1".
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst = "，。、．：；！？）】》」』〉〕”’…—～・ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.:;!?)]%·";
    private const string NeverLast = "（【《「『〈〔“‘([";

    /// <summary>Closing marks and small kana, which never begin a line.</summary>
    public static bool IsNeverFirst(int character) => IsIn(NeverFirst, character);

    /// <summary>Commas and stops, after which a line ends most readably.</summary>
    public static bool IsPause(int character) => IsIn("，。、．；！？,.;!?", character);

    public static bool IsBlank(int character) => character is ' ' or '\t' or '\n' or '\u3000';

    public static bool IsAllowedBetween(int before, int after)
    {
        if (IsBlank(after)) return false;
        if (IsBlank(before)) return true;
        if (!IsAllowedInsideWord(before, after)) return false;
        if (IsKatakana(before) ? IsKatakana(after) || IsLetterOrDigit(after) : IsKatakana(after) && IsLetterOrDigit(before)) return false;
        return before == '-' || IsWide(before) || IsWide(after);
    }

    /// <summary>Where a word too long for its line may be cut: anywhere but before a closing mark or small kana, or after an opening mark.</summary>
    public static bool IsAllowedInsideWord(int before, int after) => !IsIn(NeverFirst, after) && !IsIn(NeverLast, before);

    private static bool IsWide(int character) => character >= 0x2E80;

    // The middle dot (U+30FB) is left out: it joins two words, and a line may end after it.
    private static bool IsKatakana(int character) =>
        character is (>= 0x30A1 and <= 0x30FA) or (>= 0x30FC and <= 0x30FF) or (>= 0x31F0 and <= 0x31FF) or (>= 0xFF66 and <= 0xFF9F);

    private static bool IsLetterOrDigit(int character) => character is (>= '0' and <= '9') or (>= 'A' and <= 'Z') or (>= 'a' and <= 'z');

    private static bool IsIn(string set, int character) => character <= char.MaxValue && set.Contains((char)character);
}
