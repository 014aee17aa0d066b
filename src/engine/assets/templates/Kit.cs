using System.Globalization;
using System.Xml.Linq;

namespace Mokko.Engine;

/// <summary>The named colours, widgets and styles that all templates share, from the template files under "Kit/".</summary>
public sealed class Kit
{
    public const string Folder = "Kit/";

    private readonly Dictionary<string, Color> colors = [];
    private readonly Dictionary<string, XElement> widgets = [];
    private readonly Dictionary<(string Tag, string Name), XElement> styles = [];

    public static Kit Read(AssetLibrary library)
    {
        var kit = new Kit();
        foreach (var location in library.Source.Locations(Template.Kind)
            .Where(at => at.StartsWith(Folder, StringComparison.Ordinal)))
        {
            foreach (var entry in library.Source.Find(Template.Kind, location)!.ReadXml().Elements()) kit.Add(entry);
        }
        return kit;
    }

    /// <summary>A colour by name; "ink/0.5" is ink at half opacity.</summary>
    public Color? FindColor(string name)
    {
        var parts = name.Split('/', 2);
        if (!colors.TryGetValue(parts[0], out var color)) return null;
        if (parts.Length == 1) return color;
        return float.TryParse(parts[1], CultureInfo.InvariantCulture, out var opacity) ? color with { A = opacity } : null;
    }

    internal XElement? FindWidget(string name) => widgets.GetValueOrDefault(name);

    /// <summary>The style of this name for the most particular of the tags, or else the one for any element.</summary>
    internal XElement? FindStyle(string name, IEnumerable<string> tags) =>
        tags.Reverse().Append("").Select(tag => styles.GetValueOrDefault((tag, name))).FirstOrDefault(style => style != null);

    private void Add(XElement entry)
    {
        var name = (string?)entry.Attribute("name") ?? throw ContentException.At(entry, "An entry of a kit needs a name.");
        var isNew = entry.Name.LocalName switch
        {
            "Color" => colors.TryAdd(name, Color.TryParse((string?)entry.Attribute("value"), out var color)
                ? color
                : throw ContentException.At(entry, "A colour needs value=\"#RRGGBB\".")),
            "Widget" => widgets.TryAdd(name, entry),
            "Style" => styles.TryAdd(((string?)entry.Attribute("for") ?? "", name), entry),
            _ => throw ContentException.At(entry, "A kit holds only Color, Widget and Style."),
        };
        if (!isNew) throw ContentException.At(entry, $"\"{name}\" is already defined.");
    }
}
