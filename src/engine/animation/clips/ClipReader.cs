/*
 * Builds a `Clip` from an XML element, refusing attributes and children that it does not know.
 * `ReadAll` goes through the named children, and `ReadNamed` either loads a clip from elsewhere or
 * hands the element to `Read`. `Read` gathers the tracks from the element and its `Track`
 * children, then the events, and works out the length last, because it may depend on both.
 */
using System.Xml.Linq;

namespace Mokko.Engine;

/// <summary>Reads an element that holds tracks and events: a clip, an animator's state or a skin.</summary>
internal sealed partial class ClipReader(AssetLibrary library)
{
    /// <summary>
    /// The last resort: a key's own ease comes first, then that of its `Track`, then that of the
    /// whole element.
    /// </summary>
    private const Ease DefaultEase = Ease.InOutSine;

    /// <summary>The named clips among an element's children. <c>from</c> takes one from a file of its own.</summary>
    public List<Clip> ReadAll(XElement parent, string tag)
    {
        parent.Elements(tag).RequireDistinctNames();
        return [.. parent.Elements(tag).Select(element => ReadNamed(element, element.Required("name").Value))];
    }

    /// <summary>
    /// The caller names the further attributes and children that it reads itself; here they are
    /// only let through.
    /// </summary>
    public Clip Read(XElement element, string name, string[]? otherAttributes = null, string[]? otherChildren = null)
    {
        element.AllowAttributes(["name", "length", "loop", "ease", .. otherAttributes ?? [], .. Properties.Keys]);
        element.AllowChildren(["Track", "Event", .. otherChildren ?? []]);
        var length = element.Amount("length");
        var ease = element.Optional<Ease>("ease") ?? DefaultEase;
        // The tracks are read lazily, so `ToArray` makes errors surface here and keeps the
        // attributes from being parsed again on each pass.
        var tracks = ReadTracks(element, "", ease, length, isOptional: false).ToArray();
        var events = element.Elements("Event").Select(child => ReadEvent(child, length)).ToList();
        // Key times rise, so the last key is a track's latest. An event without a time counts as 0
        // here, since it is placed at the end once that is known.
        var times = tracks.Select(track => track.Keys[^1].Time).Concat(events.Select(mark => mark.Time ?? 0));
        // Without a given length, tracks ending at 0.5 and 1.2 and an event at 2 make a clip of 2
        // seconds. With neither tracks nor events it is 0. Events are sorted below because
        // `Playhead` walks them in order.
        var end = length ?? times.DefaultIfEmpty().Max();
        return new Clip(name)
        {
            Length = end,
            Loop = element.Optional<bool>("loop") ?? false,
            Tracks = tracks,
            Events = [.. events.Select(mark => (Time: mark.Time ?? end, mark.Name)).OrderBy(mark => mark.Time)],
        };
    }

    private Clip ReadNamed(XElement element, string name)
    {
        if (element.Attribute("from") is not { } from) return Read(element, name);
        element.AllowAttributes("name", "from");
        element.AllowChildren();
        // Renames a copy, so the loaded clip keeps its own name.
        return Load(from) with { Name = name };
    }

    public Clip Load(XAttribute location) =>
        library.Load<Clip>(location.Value) ?? throw ContentException.At(location, $"There is no clip \"{location.Value}\".");

    /// <summary>
    /// An empty path means the player's own node. A `Track` inherits the ease but not the node or
    /// `optional`, and it may have no children, so the recursion goes one level deep.
    /// </summary>
    private IEnumerable<ClipTrack> ReadTracks(XElement element, string path, Ease ease, float? length, bool isOptional)
    {
        var own = element.Attributes().Where(attribute => Properties.ContainsKey(attribute.Name.LocalName))
            .SelectMany(attribute => ReadKeys(attribute, ease, length)
                .Select(track => new ClipTrack(path, track.Property, track.Keys, isOptional, ContentPlace.Of(attribute))));
        return own.Concat(element.Elements("Track").SelectMany(child =>
        {
            child.AllowAttributes(["node", "ease", "optional", .. Properties.Keys]);
            child.AllowChildren();
            var node = (string?)child.Attribute("node") ?? "";
            var optional = child.Optional<bool>("optional") ?? false;
            return ReadTracks(child, node, child.Optional<Ease>("ease") ?? ease, length, optional);
        }));
    }

    private static (float? Time, string Name) ReadEvent(XElement element, float? length)
    {
        element.AllowAttributes("name", "at");
        var time = element.Amount("at");
        // False when either side is missing, so an event without a time, or in a clip without a
        // length, passes.
        if (time > length) throw ContentException.At(element, "The event lies after the clip's end.");
        return (time, element.Required("name").Value);
    }
}
