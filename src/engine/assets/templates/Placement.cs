/*
 * Gathers a node's own layout and state from XML attributes and writes them to nodes. The compiler
 * offers each setting of an element to TryRead first, which parses it into a field or declines it;
 * Template then calls Apply on each copy it builds. Apply only reads the fields, so one instance
 * serves every copy of its template. It has to run after the components have their settings,
 * because a node without a given size takes that of its sprite.
 */
using System.Xml.Linq;

namespace Mokko.Engine;

/// <summary>The attributes of an element that belong to the node itself rather than to a component.</summary>
internal sealed class Placement
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>
    /// Y grows upwards, so 1 is the top edge. The "fill" names differ in Min and Max on the axis
    /// they stretch; for the others both are one point.
    /// </summary>
    private static readonly Dictionary<string, (Vector2 Min, Vector2 Max)> Anchors = new()
    {
        ["top-left"] = Point(0, 1),
        ["top"] = Point(0.5f, 1),
        ["top-right"] = Point(1, 1),
        ["left"] = Point(0, 0.5f),
        ["center"] = Point(0.5f, 0.5f),
        ["right"] = Point(1, 0.5f),
        ["bottom-left"] = Point(0, 0),
        ["bottom"] = Point(0.5f, 0),
        ["bottom-right"] = Point(1, 0),
        ["fill"] = (new(0, 0), new(1, 1)),
        ["fill-top"] = (new(0, 1), new(1, 1)),
        ["fill-middle"] = (new(0, 0.5f), new(1, 0.5f)),
        ["fill-bottom"] = (new(0, 0), new(1, 0)),
        ["fill-left"] = (new(0, 0), new(0, 1)),
        ["fill-center"] = (new(0.5f, 0), new(0.5f, 1)),
        ["fill-right"] = (new(1, 0), new(1, 1)),
    };

    private (Vector2 Min, Vector2 Max) anchors = (Middle, Middle);
    private Vector2 pivot = Middle;
    private Vector2 at;
    private Insets margin;
    /// <summary>
    /// Null lets Apply fall back to the natural length of that axis.
    /// </summary>
    private float? width;
    private float? height;
    private Vector2? scale;
    private float angle;
    private bool active = true;
    private string tag = "";
    private int order;
    private bool persistent;
    private Layer layer = Layer.UI;

    /// <summary>False when the attribute is not one of the node's.</summary>
    public bool TryRead(string name, XAttribute value)
    {
        // These names win over component members of the same name, which can still be reached in
        // the form "Script.width".
        switch (name)
        {
            case "anchor": anchors = ReadAnchors(value); break;
            case "pivot": pivot = ReadAnchors(value).Min; break;
            case "at": at = Values.Parse<Vector2>(value); break;
            case "margin": margin = Values.Parse<Insets>(value); break;
            // One number, as in size="64", sets both lengths. Of size, width and height, the one
            // read last wins.
            case "size": (width, height) = (Values.Parse<Vector2>(value).X, Values.Parse<Vector2>(value).Y); break;
            case "width": width = Values.Parse<float>(value); break;
            case "height": height = Values.Parse<float>(value); break;
            case "scale": scale = Values.Parse<Vector2>(value); break;
            case "angle": angle = Values.Parse<float>(value); break;
            case "active": active = Values.Parse<bool>(value); break;
            case "tag": tag = value.Value; break;
            case "order": order = Values.Parse<int>(value); break;
            case "persistent": persistent = Values.Parse<bool>(value); break;
            case "layer": layer = Values.Parse<Layer>(value); break;
            default: return false;
        }
        return true;
    }

    /// <summary>A stretched axis follows the margin; any other takes the given length, or else the picture's own.</summary>
    public void Apply(Node node)
    {
        var natural = node.Get<Image>()?.Sprite?.Size ?? node.SizeDelta;
        // Each axis is 1 where it stretches and 0 where it does not, so it works as a switch in
        // the sums below.
        var stretches = anchors.Max - anchors.Min;
        var fixedSize = new Vector2(width ?? natural.X, height ?? natural.Y);
        (node.AnchorMin, node.AnchorMax, node.Pivot) = (anchors.Min, anchors.Max, pivot);
        // A stretched axis drops the fixed length and any other drops the margin. With "fill-top"
        // and a margin.Total.X of 30, SizeDelta.X is -30 whatever the width.
        node.SizeDelta = fixedSize * (Vector2.One - stretches) - margin.Total * stretches;
        // On a stretched X with Left 10, Total.X 30 and pivot 0.5, the shift is 10 - 15 = -5.
        node.AnchoredPosition = at + (new Vector2(margin.Left, margin.Bottom) - margin.Total * pivot) * stretches;
        (node.Scale, node.Angle, node.Active) = (scale ?? node.Scale, angle, active);
        (node.Tag, node.Order, node.Persistent, node.Layer) = (tag, order, persistent, layer);
    }

    private static (Vector2 Min, Vector2 Max) ReadAnchors(XAttribute value)
    {
        if (Anchors.TryGetValue(value.Value, out var named)) return named;
        // A letter means an unknown name, so the error can list the valid ones instead of
        // complaining about a number.
        if (value.Value.Any(char.IsLetter))
        {
            throw ContentException.At(value, $"{value}: Expected \"x,y\" or one of {string.Join(", ", Anchors.Keys)}.");
        }
        var point = Values.Parse<Vector2>(value);
        return (point, point);
    }

    private static (Vector2, Vector2) Point(float x, float y) => (new Vector2(x, y), new Vector2(x, y));
}
