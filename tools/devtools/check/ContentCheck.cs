using System.Reflection;
using System.Xml.Linq;
using Mokko.Packer;

namespace Mokko.DevTools;

/// <summary>Loads all content with the game's own loaders and collects what is wrong with it.</summary>
public sealed partial class ContentCheck
{
    private readonly ContentFolder content;
    private readonly AssetLibrary library;
    private readonly HashSet<ContentProblem> problems = [];

    private ContentCheck(ContentFolder content)
    {
        this.content = content;
        library = Host.Current.Assets = new AssetLibrary(content);
    }

    /// <summary>Every problem, by file and line. A template, clip or picture reports its first fault only.</summary>
    /// <param name="folder">The content as it is written.</param>
    /// <param name="moreScripts">Assemblies with components, beside the client.</param>
    public static List<ContentProblem> Run(string folder, params Assembly[] moreScripts)
    {
        using var data = new TempFolder();
        using var host = new HeadlessHost(new() { DataFolder = data.Path, Scripts = [typeof(Texts).Assembly, .. moreScripts] });
        var check = new ContentCheck(ContentFolder.Read(folder));
        check.CheckTables(folder);
        check.CheckAssets();
        check.CheckKit();
        check.CheckTextConstants();
        check.CheckPanelClasses();
        return [.. check.problems.OrderBy(problem => problem.Source, StringComparer.Ordinal).ThenBy(problem => problem.Line)];
    }

    // The packer and the rules both notice broken JSON and repeated ids; one report for the line is enough.
    private void CheckTables(string folder)
    {
        problems.UnionWith(content.Problems);
        foreach (var (file, line, message) in TableRules.Check(TableSource.ReadAll(folder), HasSprite, TablesRead()))
        {
            if (!content.Problems.Any(known => known.Source == file && known.Line == line)) Report(file, line, message);
        }
    }

    private bool HasSprite(string location) => content.Find(Sprite.Kind, location) != null;

    private void Report(string file, int line, string message) => problems.Add(new ContentProblem(file, line, message));

    private void Report(ContentException fault) => Report(fault.File, fault.Line, fault.Problem);

    private void Report(XObject place, string message) => Report(ContentException.At(place, message));

    private void Report(ContentPlace place, string message) => Report(place.File, place.Line, message);

    /// <summary>What the step throws, as a fault of the file unless it names a place itself.</summary>
    private static ContentException? FaultOf(AssetFile file, Action step)
    {
        try
        {
            step();
            return null;
        }
        catch (Exception error)
        {
            return error as ContentException ?? new ContentException(file.Source, 1, error.GetBaseException().Message);
        }
    }
}
