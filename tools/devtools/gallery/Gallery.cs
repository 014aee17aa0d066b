using System.Collections.Concurrent;
using Game.Mokko;
using UI.Achievement;
using Zarquet;

namespace Mokko.DevTools;

/// <summary>Takes a picture of every screen, and says which texts do not fit.</summary>
public static class Gallery
{
    private const float SmallestReadableSize = 22;

    public static IReadOnlyList<Shot> Shots { get; } = [.. Features.All<IGalleryPage>().SelectMany(page => page.Shots)];

    /// <summary>Every panel class of the engine, the game and the gallery's own samples.</summary>
    public static IEnumerable<Type> Panels =>
        from assembly in new[] { typeof(UIPanel).Assembly, typeof(Texts).Assembly, typeof(Gallery).Assembly }
        from type in assembly.GetTypes()
        where type.IsSubclassOf(typeof(UIPanel)) && !type.IsAbstract && !type.ContainsGenericParameters
        select type;

    public static IEnumerable<Type> PanelsWithoutShot => Panels.Except(Shots.Select(shot => shot.Panel).OfType<Type>());

    /// <summary>Writes the pictures whose name, or whose page's, contains the filter. False when one failed.</summary>
    public static bool Run(string filter, IEnumerable<string> languages)
    {
        var shots = Matching(filter);
        var failures = languages.Sum(language => WriteAll(shots, language, clearFirst: filter.Length == 0));
        foreach (var panel in PanelsWithoutShot.Where(panel => Contains(panel.Name, filter)))
        {
            Console.WriteLine($"{panel.Name}: not in the gallery");
        }
        if (shots.Count == 0) Console.Error.WriteLine($"No picture matches \"{filter}\".");
        return failures == 0 && shots.Count > 0;
    }

    /// <summary>A fresh game that shows the shot's screen.</summary>
    public static Game Stage(Shot shot, string language)
    {
        var game = shot.Start(new GameOptions { Language = language, Scripts = [typeof(Gallery).Assembly] });
        try
        {
            shot.Show(game);
            game.Advance(shot.Wait);
            return shot.Panel == typeof(UIAchievementCompletedPopPanel) ? game : WithoutBanner(game);
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Players staged with finished achievements are greeted by a banner over whatever opens first; only the banner's own
    /// picture should show it.
    /// </summary>
    private static Game WithoutBanner(Game game)
    {
        if (!game.IsOpen<UIAchievementCompletedPopPanel>()) return game;
        UIKit.ClosePanel<UIAchievementCompletedPopPanel>();
        return game.Advance(0.05);
    }

    /// <summary>The texts on the screen that run over, or that had to shrink too far to be read.</summary>
    public static IEnumerable<string> TextFaults(Game game) =>
        from text in game.ShownTexts
        where text.IsOverflowing || text.DrawnSize < Math.Min(SmallestReadableSize, text.FontSize)
        let fault = text.IsOverflowing ? "overflows" : FormattableString.Invariant($"is shrunk to {text.DrawnSize}")
        select $"{text.Node.Path} {fault}: \"{text.Value.ReplaceLineEndings(" ")}\"";

    /// <summary>
    /// The words of the texts on the screen that are no text of the language, no name the players carry and no number or
    /// punctuation, each with its text.
    /// </summary>
    public static IEnumerable<string> ForeignWords(Game game, string language) =>
        from wording in new[] { WordingOf(game, language) }
        from text in game.ShownTexts
        where text.Node.GetInParents<InputField>() == null && !CodePlaces.Any(place => text.Node.Path.Contains(place, StringComparison.Ordinal))
        let left = wording.LeftOver(text.Value)
        where left.Count > 0
        select $"{text.Node.Path}: \"{text.Value.ReplaceLineEndings(" ")}\" leaves \"{string.Join("\", \"", left)}\"";

    /// <summary>
    /// The names that the gallery's players and companions carry, besides those of the language table, each language's
    /// own name in the list to choose from, and the units of a size, which read so in every language but in a build for
    /// the Chinese stores.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } =
        ["Mochi", "Pip", "Pippa", "Clover", .. UI.Setting.SettingInfo.LanguageNames, "B", "KB", "MB", "GB"];

    // What the player typed and sent, the developer's sample pages that label each sample by the name it has in the code,
    // and the developer console's commands, listed as they are typed, and what they report.
    private static readonly string[] CodePlaces =
    [
        "/PlayerChatItem(Clone)/", "/Screen/Places/", "GMRoot/Panel/Root/Console/Client/", "GMRoot/Panel/Root/Console/Server/",
        "GMRoot/Panel/Root/Console/Output/",
    ];

    // Built for each shot, as a page of samples adds texts of its own to the table. English writes the months short in
    // code.
    private static Wording WordingOf(Game game, string language) => new(
        DataManager.Instance.Tables.All<LanguageJson>().Select(row => language switch
        {
            "en" => row.en,
            "tw" => row.tw,
            "jp" => row.jp,
            _ => row.cn,
        }),
        [.. Names, .. NamesIn(game), .. language == "en" ? CalendarRing.MonthNames : []]);

    // The player's own name and their companions', as they were chosen or given.
    private static IEnumerable<string> NamesIn(Game game)
    {
        var player = game.Model<UserInfoModel>();
        return [player.NickName, .. player.Mokkos.Select(mokko => mokko.Nickname)];
    }

    private static List<Shot> Matching(string filter) =>
    [
        .. from page in Features.All<IGalleryPage>()
           from shot in page.Shots
           where Contains(shot.Name, filter) || Contains(page.GetType().Name, filter)
           select shot,
    ];

    private static int WriteAll(List<Shot> shots, string language, bool clearFirst)
    {
        var folder = Path.Combine(Repository.Root, "artifacts", "gallery", language);
        if (clearFirst && Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        var failed = new ConcurrentBag<Shot>();
        Parallel.ForEach(shots, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, shot =>
        {
            if (!TryWrite(shot, language, FileOf(shot))) failed.Add(shot);
        });
        ContactSheets.Write([.. shots.Except(failed).Select(FileOf)], Path.Combine(folder, "sheets"));
        Console.WriteLine($"{shots.Count - failed.Count} pictures in {folder}, with contact sheets in sheets/");
        return failed.Count;

        string FileOf(Shot shot) => Path.Combine(folder, $"{shot.Name}.png");
    }

    private static bool TryWrite(Shot shot, string language, string file)
    {
        try
        {
            using var game = Stage(shot, language);
            game.Screenshot(file);
            foreach (var fault in TextFaults(game).Concat(ForeignWords(game, language)).Distinct())
            {
                Console.WriteLine($"{language}/{shot.Name}: {fault}");
            }
            return true;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"{language}/{shot.Name} failed: {error}");
            return false;
        }
    }

    private static bool Contains(string name, string filter) => name.Contains(filter, StringComparison.OrdinalIgnoreCase);
}
