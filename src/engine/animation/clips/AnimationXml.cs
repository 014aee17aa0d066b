/*
 * Gives the animation readers extension methods that fetch attributes and check what an element
 * contains. Each throws a ContentException placed at the first offending element or attribute, so
 * a file with several faults reports one at a time.
 */
using System.Xml.Linq;

namespace Mokko.Engine;

/// <summary>Strict reading of animation files, so that a slip of the pen is reported rather than ignored.</summary>
internal static class AnimationXml
{
    public static XAttribute Required(this XElement element, string name) =>
        element.Attribute(name) ?? throw ContentException.At(element, $"<{element.Name}> needs \"{name}\".");

    /// <summary>
    /// An absent attribute gives null rather than a default, so callers can chain fallbacks with
    /// ??, as the blend of a transition does.
    /// </summary>
    public static T? Optional<T>(this XElement element, string name) where T : struct =>
        element.Attribute(name) is { } attribute ? Values.Parse<T>(attribute) : null;

    /// <summary>A time, speed or weight.</summary>
    public static float? Amount(this XElement element, string name) => element.Optional<float>(name) switch
    {
        { } amount when amount < 0 || !float.IsFinite(amount) =>
            throw ContentException.At(element.Required(name), $"\"{name}\" must be 0 or more."),
        var amount => amount,
    };

    public static void AllowAttributes(this XElement element, params string[] names)
    {
        // Names are compared without their namespace, and case matters.
        if (element.Attributes().FirstOrDefault(attribute => !names.Contains(attribute.Name.LocalName)) is not { } stray) return;
        throw ContentException.At(stray, $"<{element.Name}> takes no \"{stray.Name}\"; it takes {string.Join(", ", names)}.");
    }

    public static void AllowChildren(this XElement element, params string[] names)
    {
        if (element.Elements().FirstOrDefault(child => !names.Contains(child.Name.LocalName)) is not { } stray) return;
        throw ContentException.At(stray, $"<{stray.Name}> does not belong in <{element.Name}>.");
    }

    public static void RequireDistinctNames(this IEnumerable<XElement> elements)
    {
        var seen = new HashSet<string>();
        // Add returns false for a name already seen, so with A, B, A the error lands on the third
        // element. An element without a name fails in Required.
        if (elements.FirstOrDefault(element => !seen.Add(element.Required("name").Value)) is not { } second) return;
        throw ContentException.At(second, $"The name \"{second.Required("name").Value}\" is used twice.");
    }
}
