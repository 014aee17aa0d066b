using Mokko.DevTools;

namespace Mokko.Tests;

/// <summary>
/// Every shot in Chinese and Japanese shows none of the language table's words of another language: a text on the screen
/// that is some row's English or Simplified Chinese, and no row's text in the shot's own language, came from the wrong
/// column or was never a text of the table. Names, numbers and words that a language shares pass, as they match a row of
/// its own or none at all.
/// </summary>
public abstract class ShotLanguageTests(string language)
{
    public static TheoryData<string> Names => [.. Gallery.Shots.Select(shot => shot.Name).Distinct()];

    protected void Check(string name)
    {
        using var game = Gallery.Stage(Assert.Single(Gallery.Shots, shot => shot.Name == name), language);
        var foreign = ForeignWords();
        var found = game.ShownTexts
            .Where(text => text.Node.GetInParents<InputField>() == null && !IsSampleLabel(text))
            .Select(text => TextFormat.StripTags(text.Value).Trim())
            .Where(foreign.Contains)
            .ToList();
        Assert.Empty(found);
    }

    private HashSet<string> ForeignWords()
    {
        var rows = DataManager.Instance.Tables.All<LanguageJson>();
        var own = rows.Select(row => Plain(Column(row, language))).ToHashSet();
        var others = language == "cn" ? rows.Select(row => row.en) : rows.SelectMany(row => (string[])[row.en, row.cn]);
        return [.. others.Select(Plain).Where(words => words.Length > 1 && !own.Contains(words))];
    }

    // What was typed is the player's, and the developer's sample pages label each sample by the name it has in the code.
    private static bool IsSampleLabel(Text text) => text.Node.Path.Contains("/Screen/Places/", StringComparison.Ordinal);

    private static string Plain(string words) => TextFormat.StripTags(words).Trim();

    private static string Column(LanguageJson row, string language) => language switch
    {
        "cn" => row.cn,
        "tw" => row.tw,
        _ => row.jp,
    };

    public sealed class InJapanese() : ShotLanguageTests("jp")
    {
        [Theory]
        [MemberData(nameof(Names))]
        public void EveryShotReadsInJapanese(string name) => Check(name);
    }

    public sealed class InTraditionalChinese() : ShotLanguageTests("tw")
    {
        [Theory]
        [MemberData(nameof(Names))]
        public void EveryShotReadsInTraditionalChinese(string name) => Check(name);
    }

    public sealed class InSimplifiedChinese() : ShotLanguageTests("cn")
    {
        [Theory]
        [MemberData(nameof(Names))]
        public void EveryShotReadsInSimplifiedChinese(string name) => Check(name);
    }
}
