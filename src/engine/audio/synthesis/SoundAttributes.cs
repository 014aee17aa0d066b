/*
 * Looks up an element's settings by name, checks them against the caller's limits and throws a
 * ContentException at the attribute that breaks them. Each lookup goes through Find, which also
 * notes the name, so that RefuseOthers, called last, can reject a misspelt setting instead of
 * leaving it without effect.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Mokko.Engine;

/// <summary>Reads an element's attributes, and knows which of them nobody asked for.</summary>
internal sealed class SoundAttributes(XElement element)
{
    private readonly HashSet<XName> known = [];

    public double Number(string name, double fallback, double least, double most) =>
        Find(name) is { } attribute ? Parse(attribute, attribute.Value, least, most) : fallback;

    public double[] Numbers(string name, double least, double most) =>
        Find(name) is { } attribute ? [.. attribute.Value.Split(',').Select(text => Parse(attribute, text, least, most))] : [];

    public T Choice<T>(string name) where T : struct, Enum
    {
        if (Find(name) is not { } attribute) return default;
        // TryParse takes any whole number as well, such as 7, so IsDefined turns away those that
        // stand for no member.
        if (Enum.TryParse<T>(attribute.Value, ignoreCase: true, out var choice) && Enum.IsDefined(choice)) return choice;
        throw ContentException.At(attribute, $"{name} must be one of {string.Join(", ", Enum.GetNames<T>())}.");
    }

    public void RefuseOthers()
    {
        if (element.Attributes().FirstOrDefault(attribute => !known.Contains(attribute.Name)) is { } other)
        {
            throw ContentException.At(other, $"<{element.Name}> has no setting \"{other.Name}\".");
        }
    }

    private XAttribute? Find(string name)
    {
        // Noted even when the attribute is absent, since the set holds what may be given.
        known.Add(name);
        return element.Attribute(name);
    }

    private static double Parse(XAttribute attribute, string text, double least, double most)
    {
        // NaN fails both comparisons and so is refused too.
        if (double.TryParse(text, CultureInfo.InvariantCulture, out var value) && value >= least && value <= most) return value;
        throw ContentException.At(attribute, $"{attribute.Name} must be a number from {least} to {most}, not \"{text}\".");
    }
}
