using System.Xml.Linq;

namespace Mokko.DevTools;

public sealed partial class ContentCheck
{
    private const string SampleName = "(sample)";

    private static bool IsKit(AssetFile file) =>
        file.Kind == Template.Kind && file.Location.StartsWith(Kit.Folder, StringComparison.Ordinal);

    private void CheckTemplate(Template template)
    {
        CheckTextIds(template);
        foreach (var fault in ClipCheck.Problems(template)) Report(fault);
    }

    private void CheckTextIds(Template element)
    {
        element.Settings.ForEach(CheckTextId);
        element.Children.ForEach(CheckTextIds);
    }

    /// <summary>Tries each widget and style in a sample of its own, so that a fault shows before its first use.</summary>
    private void CheckKit()
    {
        var entries = new List<XElement>();
        foreach (var file in content.Items.Select(item => item.File).Where(IsKit))
        {
            if (FaultOf(file, () => entries.AddRange(file.ReadXml().Elements())) is { } fault) Report(fault);
        }
        foreach (var entry in entries.Where(entry => entry.Name.LocalName is "Widget" or "Style"))
        {
            CheckSamples(entry.Name == "Widget" ? [$"<{NameOf(entry)}/>"] : StyleSamples(entry, entries));
        }
    }

    // A style may be meant to follow another, whose parts it adjusts.
    private static IEnumerable<string> StyleSamples(XElement style, List<XElement> entries) =>
        from first in entries.Where(entry => entry.Name == "Style" && TagOf(entry) == TagOf(style)).Select(NameOf).Prepend("")
        select $"<{TagOf(style)} style=\"{first} {NameOf(style)}\"/>";

    /// <summary>Reports the fault of the first sample, unless one of them loads.</summary>
    private void CheckSamples(IEnumerable<string> samples)
    {
        ContentException? first = null;
        foreach (var sample in samples)
        {
            var file = new MemoryAssets().Add(Template.Kind, SampleName, sample).Find(Template.Kind, SampleName)!;
            var fault = FaultOf(file, () => CheckTextIds(Template.Read(file, library)!));
            if (fault == null || IsLeftToUser(fault, file)) return;
            first ??= fault;
        }
        Report(first!);
    }

    // Whoever uses a widget may have to fill its fields, or supply the script that it binds to.
    private static bool IsLeftToUser(ContentException fault, AssetFile sample) =>
        fault.File == sample.Source || fault.Problem.StartsWith("No script above", StringComparison.Ordinal);

    private static string NameOf(XElement entry) => (string?)entry.Attribute("name") ?? "";

    private static string TagOf(XElement style) => (string?)style.Attribute("for") ?? "Node";
}
