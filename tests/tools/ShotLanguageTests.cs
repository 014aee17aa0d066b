using Mokko.DevTools;

namespace Mokko.Tests;

/// <summary>
/// Every word of every shot in Chinese and Japanese is accounted for: each drawn text is made of the language table's
/// texts of the shot's own language, with their arguments, of names the players carry, and of numbers and punctuation.
/// A label put together in code from another language's words, or from words that are no text at all, is named with
/// what it leaves over.
/// </summary>
public abstract class ShotLanguageTests(string language)
{
    public static TheoryData<string> Names => [.. Gallery.Shots.Select(shot => shot.Name).Distinct()];

    protected void Check(string name)
    {
        using var game = Gallery.Stage(Assert.Single(Gallery.Shots, shot => shot.Name == name), language);
        Assert.Empty(Gallery.ForeignWords(game, language));
    }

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
