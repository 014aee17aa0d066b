namespace Mokko.Server;

/// <summary>Which of the game's four languages a player wrote in, told from the letters used.</summary>
public static class ReplyLanguage
{
    // Everyday characters whose simplified and traditional forms differ.
    private const string Simplified = "们这个说来对会时么为爱学里样点还过没让谢开见给吗车门问东话头饭鱼鸟风云";
    private const string Traditional = "們這個說來對會時麼為愛學裡樣點還過沒讓謝開見給嗎車門問東話頭飯魚鳥風雲";

    /// <summary>The language of the text; Chinese that shows neither form takes the fallback when it is Chinese.</summary>
    public static string Of(string text, string fallback)
    {
        if (text.Any(IsKana)) return "jp";
        var simplified = text.Count(letter => Simplified.Contains(letter));
        var traditional = text.Count(letter => Traditional.Contains(letter));
        if (simplified != traditional) return simplified > traditional ? "cn" : "tw";
        if (text.Any(IsHan)) return fallback is "tw" ? "tw" : fallback is "jp" ? "jp" : "cn";
        return text.Any(char.IsAsciiLetter) ? "en" : fallback;
    }

    /// <summary>A text of the tables in the given language.</summary>
    public static string Text(World world, int id, string language)
    {
        var row = world.Tables.Get<LanguageJson>(id);
        return language switch
        {
            "en" => row.en,
            "tw" => row.tw,
            "jp" => row.jp,
            _ => row.cn,
        };
    }

    private static bool IsKana(char letter) => letter is >= '\u3040' and <= '\u30FF';

    private static bool IsHan(char letter) => letter is >= '\u4E00' and <= '\u9FFF';
}
