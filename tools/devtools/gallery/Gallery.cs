using System.Collections.Concurrent;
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
            foreach (var fault in TextFaults(game).Distinct()) Console.WriteLine($"{language}/{shot.Name}: {fault}");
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
