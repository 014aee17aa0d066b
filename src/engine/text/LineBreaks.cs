namespace Mokko.Engine;

/// <summary>Where a line may end: after a blank or a hyphen, and around Chinese and Japanese characters.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "，。、．：；！？）】》」』〉〕”’…—～・ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.:;!?)]%";
    private const string NeverLast = "（【《「『〈〔“‘([";

    /// <summary>Closing marks and small kana, which never begin a line.</summary>
    public static bool IsNeverFirst(int character) => IsIn(NeverFirst, character);

    public static bool IsBlank(int character) => character is ' ' or '\t' or '\n' or '\u3000';

    public static bool IsAllowedBetween(int before, int after)
    {
        if (IsBlank(after)) return false;
        if (IsBlank(before)) return true;
        if (IsIn(NeverFirst, after) || IsIn(NeverLast, before)) return false;
        return before == '-' || IsWide(before) || IsWide(after);
    }

    private static bool IsWide(int character) => character >= 0x2E80;

    private static bool IsIn(string set, int character) => character <= char.MaxValue && set.Contains((char)character);
}
