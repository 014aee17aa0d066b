/*
 * Turns the text of an attribute, such as "0: 0; 0.5: 90 InQuad", into keys for each property that
 * the attribute drives. `ReadKeys` splits the text, `ReadTimes` settles when each key falls,
 * `ReadValue` parses what it holds, and `Numbers` breaks a vector or colour into single values. A
 * format or overflow error from any of these steps is rethrown with the attribute's place in the
 * content.
 */
using System.Collections.Frozen;
using System.Xml.Linq;

namespace Mokko.Engine;

internal sealed partial class ClipReader
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
    private const string NoSprite = "none";

    /// <summary>For each attribute, the type of its values and the properties that their parts go to.</summary>
    private static readonly FrozenDictionary<string, (Type Type, ClipProperty[] Parts)> Properties =
        new Dictionary<string, (Type, ClipProperty[])>
        {
            // The order of the parts must match the order in which `Numbers` returns them, because
            // the two are paired by index.
            ["move"] = (typeof(Vector2), [ClipProperty.X, ClipProperty.Y]),
            ["x"] = (typeof(float), [ClipProperty.X]),
            ["y"] = (typeof(float), [ClipProperty.Y]),
            ["angle"] = (typeof(float), [ClipProperty.Angle]),
            ["scale"] = (typeof(Vector2), [ClipProperty.ScaleX, ClipProperty.ScaleY]),
            ["squash"] = (typeof(Vector2), [ClipProperty.SquashX, ClipProperty.SquashY]),
            ["size"] = (typeof(Vector2), [ClipProperty.Width, ClipProperty.Height]),
            ["width"] = (typeof(float), [ClipProperty.Width]),
            ["height"] = (typeof(float), [ClipProperty.Height]),
            ["alpha"] = (typeof(float), [ClipProperty.Alpha]),
            ["opacity"] = (typeof(float), [ClipProperty.Opacity]),
            ["color"] = (typeof(Color), [ClipProperty.Red, ClipProperty.Green, ClipProperty.Blue, ClipProperty.Opacity]),
            ["fill"] = (typeof(float), [ClipProperty.Fill]),
            ["sprite"] = (typeof(Sprite), [ClipProperty.Sprite]),
            ["active"] = (typeof(bool), [ClipProperty.Active]),
        }.ToFrozenDictionary();

    /// <summary>Reads "time: value ease; ...". Keys without times are spread evenly over the length.</summary>
    private List<(ClipProperty Property, ClipTrack.Key[] Keys)> ReadKeys(XAttribute attribute, Ease ease, float? length)
    {
        var (type, parts) = Properties[attribute.Name.LocalName];
        try
        {
            // Empty keys are dropped, so a trailing semicolon does no harm. Only the first colon
            // divides: "0.5: 90" gives two pieces and "90" gives one, which is how `ReadTimes`
            // tells timed keys from untimed ones.
            var texts = attribute.Value.Split(';', Tidy)
                .Select(key => key.Split(':', 2, StringSplitOptions.TrimEntries)).ToList();
            var times = ReadTimes(texts, length);
            // The last piece is the value whether or not a time stands before it.
            var keys = texts.ConvertAll(text => ReadValue(type, text[^1], ease));
            // Each property gets a key for every text, with shared times and eases but its own
            // part of the value. Three keys of "move" become three for X and three for Y.
            return [.. parts.Select((property, part) =>
                (property, keys.Select((key, i) => new ClipTrack.Key(times[i], key.Parts[part], key.Ease)).ToArray()))];
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw ContentException.At(attribute, $"{attribute}: {error.Message}");
        }
    }

    private static float[] ReadTimes(List<string[]> keys, float? length)
    {
        if (keys.Count == 0) throw new FormatException("There are no keys.");
        if (keys.TrueForAll(key => key.Length == 1)) return Spread(keys.Count, length);
        if (keys.Exists(key => key.Length == 1)) throw new FormatException("Give every key a time, or none.");
        var times = keys.Select(key => (float)Values.Parse(typeof(float), key[0])!).ToArray();
        // Equal times pass and make a jump, since `ClipTrack.ValueAt` goes on from the last key at
        // or before the time. The negated comparison also refuses a first time that is not a
        // number.
        if (!(times[0] >= 0) || !times.Order().SequenceEqual(times)) throw new FormatException("Times must rise from 0.");
        // Without a length the comparison is false, so the last key may lie anywhere.
        return times[^1] > length ? throw new FormatException("A key lies after the clip's end.") : times;
    }

    private static float[] Spread(int count, float? length)
    {
        // A single key needs no length, and returning here avoids a division by zero below.
        if (count == 1) return [0];
        if (length is not { } seconds) throw new FormatException("Keys without times need the clip's length.");
        // Three keys over 2 seconds fall at 0, 1 and 2. Dividing first makes the last share
        // exactly 1, so the last key lands exactly on the length.
        return [.. Enumerable.Range(0, count).Select(i => seconds * ((float)i / (count - 1)))];
    }

    private (ClipValue[] Parts, Ease Ease) ReadValue(Type type, string text, Ease ease)
    {
        // Returns before an ease is looked for, so spaces in a sprite's text stay part of it and
        // its keys take the inherited ease.
        if (type == typeof(Sprite))
        {
            return ([new ClipValue(0, text == NoSprite ? null : (Sprite?)Values.Parse(type, text, library))], ease);
        }
        var space = text.LastIndexOf(' ');
        // A last word that starts with a letter is the ease: "90 InQuad" gives 90, reached by
        // `InQuad`. A lone word has no space before it and stays the value. The text arrives
        // trimmed, so a character always follows the last space.
        if (space > 0 && char.IsLetter(text[space + 1]))
        {
            ease = (Ease)Values.Parse(typeof(Ease), text[(space + 1)..])!;
            text = text[..space].TrimEnd();
        }
        return (Array.ConvertAll(Numbers(Values.Parse(type, text, library)), number => new ClipValue(number)), ease);
    }

    private static float[] Numbers(object? value) => value switch
    {
        Vector2 vector => [vector.X, vector.Y],
        Color color => [color.R, color.G, color.B, color.A],
        bool on => [on ? 1 : 0],
        _ => [(float)value!],
    };
}
