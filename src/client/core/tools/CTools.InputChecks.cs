using System.Globalization;

// What players may write in names and chat.
public static partial class CTools
{
    private const string BannedCharactersLocation = "New/Font/BanNameText";
    private const int MaxNameWeight = 16;
    private const char FirstWideCharacter = (char)200;

    private static WordLists Words => Host.Current.Get<WordLists>();

    /// <summary>Every character that is banned in names.</summary>
    public static string DisuseChars()
    {
        if (Words.disuseChars.Length == 0) Words.disuseChars = Zibbets.Load<TextAsset>(BannedCharactersLocation)?.Text ?? "";
        return Words.disuseChars;
    }

    public static bool CheckNameLegality(string name) => !name.AsSpan().ContainsAny(DisuseChars());

    public static bool CheckHasBlockWord(string text)
    {
        Words.blockedWords ??= [.. Tables.All<BlockwordJson>().Select(row => row.block)];
        return Words.blockedWords.Any(word => text.Contains(word, StringComparison.Ordinal));
    }

    /// <summary>False when there is a Latin letter, a blank or Latin punctuation.</summary>
    public static bool CheckStringOnlyChineseAndNumbers(string text) =>
        text.All(character => char.IsAsciiDigit(character) || character >= FirstWideCharacter);

    /// <summary>Whether a name is too long. Chinese, Japanese and Korean characters count twice.</summary>
    public static bool CheckInputIsOutOfMax(string name) =>
        name.Sum(character => char.GetUnicodeCategory(character) == UnicodeCategory.OtherLetter ? 2 : 1) > MaxNameWeight;

    /// <summary>Blocks nothing: each name screen cuts what its own checks refuse.</summary>
    public static void BlockInputFieldChars(InputField field, string text) { }

    // Kept, because the checks run on every keystroke.
    private sealed class WordLists
    {
        public string disuseChars = "";
        public string[]? blockedWords;
    }
}
