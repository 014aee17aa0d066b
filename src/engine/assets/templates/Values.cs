/*
 * Converts attribute text into typed values for placements, component settings and binding keys.
 * The overloads that take an attribute lead to one that adds the attribute to any error, and this
 * calls the overload for plain text, which picks a parser by type. Lists call that overload again
 * for each item. Named colours and assets need a library; without one, the current host's is used.
 * MakeList also builds the lists for bindings and for copies of templates.
 */
using System.Collections;
using System.Globalization;
using System.Xml.Linq;

namespace Mokko.Engine;

/// <summary>
/// Reads the values of XML attributes: numbers, "x,y", insets, colours, enumerations, lists and assets by location.
/// </summary>
public static class Values
{
    public static T Parse<T>(XAttribute attribute, AssetLibrary? library = null) => (T)Parse(typeof(T), attribute, library)!;

    /// <exception cref="ContentException">It does not read as that type; names the attribute's file and line.</exception>
    public static object? Parse(Type type, XAttribute attribute, AssetLibrary? library = null) =>
        Parse(type, attribute.Value, attribute, library);

    /// <summary>Reads a part of an attribute's value.</summary>
    internal static object? Parse(Type type, string text, XAttribute attribute, AssetLibrary? library)
    {
        try
        {
            // Only errors of format and range are given a place here; a ContentException from
            // further down passes unchanged.
            return Parse(type, text, library);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw ContentException.At(attribute, $"{attribute}: {error.Message}");
        }
    }

    /// <exception cref="FormatException">It does not read as that type.</exception>
    public static object? Parse(Type type, string text, AssetLibrary? library = null)
    {
        // A nullable type reads like the type inside it, so float? takes "1.5".
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string)) return text;
        if (type.IsEnum) return ParseEnum(type, text);
        // The invariant culture keeps "1.5" the same number on every machine.
        if (type.IsPrimitive) return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        if (type == typeof(Vector2)) return ParseVector(text);
        if (type == typeof(Insets)) return ParseInsets(text);
        if (type == typeof(Color)) return ParseColor(text, library);
        // Items are split before they are parsed, so "1,2" for a List<Vector2> gives two vectors,
        // (1,1) and (2,2). Empty text gives an empty list.
        if (ElementType(type) is { } element) return MakeList(type, Split(text).Select(item => Parse(element, item, library)));
        // Empty text stands for no asset and yields null, whereas an unknown location throws.
        return text.Length == 0 ? null : ParseAsset(type, text, library ?? Host.Current.Assets);
    }

    /// <summary>What an array or a list holds; null for any other type.</summary>
    internal static Type? ElementType(Type type) =>
        type.IsGenericType
            && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : type.GetElementType();

    /// <summary>
    /// Always makes a new collection, so the result shares no storage with the items passed in. The
    /// type must be an array or a List&lt;&gt;.
    /// </summary>
    internal static IList MakeList(Type type, IEnumerable<object?> items)
    {
        var values = items.ToArray();
        // The array has the exact element type, because the constructor of List<T> accepts no
        // object[] in its place. CopyTo unboxes or casts each item.
        var array = Array.CreateInstance(ElementType(type)!, values.Length);
        values.CopyTo(array, 0);
        // The brackets pass the array as one constructor argument; passed bare, an array of
        // references would be taken as the argument list.
        return type.IsArray ? array : (IList)Activator.CreateInstance(type, [array])!;
    }

    /// <summary>
    /// Dropping empty entries makes "1, 2", "1 2" and "1,2" read alike.
    /// </summary>
    internal static string[] Split(string text) => text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);

    private static float[] Numbers(string text) =>
        Array.ConvertAll(Split(text), item => float.Parse(item, CultureInfo.InvariantCulture));

    private static Vector2 ParseVector(string text) => Numbers(text) switch
    {
        [var both] => new Vector2(both),
        [var x, var y] => new Vector2(x, y),
        _ => throw new FormatException("Expected \"x,y\" or one number for both."),
    };

    /// <summary>
    /// Two numbers serve opposite edges: "10,5" gives left 10, top 5, right 10, bottom 5. Three
    /// numbers are an error.
    /// </summary>
    private static Insets ParseInsets(string text) => Numbers(text) switch
    {
        [var all] => new Insets(all),
        [var sides, var ends] => new Insets(sides, ends, sides, ends),
        [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
        _ => throw new FormatException("Expected \"left,top,right,bottom\", \"sides,ends\" or one number for all."),
    };

    /// <summary>
    /// Text that Color can read itself goes first; only the rest is looked up in the kit, including
    /// forms such as "ink/0.5".
    /// </summary>
    private static Color ParseColor(string text, AssetLibrary? library) =>
        Color.TryParse(text, out var color)
            ? color
            : (library ?? Host.Current.Assets).Derived(Kit.Read).FindColor(text)
                ?? throw new FormatException("There is no such colour.");

    /// <summary>
    /// Dashes are dropped and case is ignored, so "top-left" matches a member called TopLeft.
    /// </summary>
    private static object ParseEnum(Type type, string text) =>
        Enum.TryParse(type, text.Replace("-", "", StringComparison.Ordinal), ignoreCase: true, out var value)
            ? value
            : throw new FormatException($"Expected one of {string.Join(", ", Enum.GetNames(type))}.");

    private static object ParseAsset(Type type, string location, AssetLibrary library)
    {
        // An atlas is built directly from its location, not loaded through the library, so it has
        // its own check for finding nothing.
        if (type == typeof(SpriteAtlas))
        {
            return new SpriteAtlas(library, location) is { IsEmpty: false } atlas ? atlas : throw new FormatException(
                "No art is there.");
        }
        if (!AssetLibrary.IsAssetType(type)) throw new FormatException($"A {type.Name} cannot be written as an attribute.");
        return library.Load(type, location) ?? throw new FormatException($"There is no {type.Name} at \"{location}\".");
    }
}
