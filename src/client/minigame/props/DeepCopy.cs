using System.Collections;
using System.Reflection;

namespace Game.Mokko.MiniGame;

/// <summary>
/// Copies the round's plain records deeply: lists, dictionaries, arrays and the game's own record classes, keeping
/// which references were shared. Scene objects and anything the round does not own are kept as they are.
/// </summary>
internal sealed class DeepCopy
{
    private static readonly MethodInfo Clone =
        typeof(object).GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!;

    private readonly Dictionary<object, object> made = new(ReferenceEqualityComparer.Instance);

    public object? Of(object? value)
    {
        if (value == null || value.GetType().IsValueType || value is string) return value;
        if (made.TryGetValue(value, out var known)) return known;
        return value switch
        {
            Array array => OfArray(array),
            IDictionary dictionary when IsCollection(value) => OfDictionary(dictionary),
            IList list when IsCollection(value) => OfList(list),
            _ when IsRoundRecord(value.GetType()) => OfRecord(value),
            _ => value,
        };
    }

    /// <summary>The instance fields that a class declares itself, public or not.</summary>
    public static FieldInfo[] FieldsOf(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);

    private static bool IsCollection(object value) =>
        value.GetType() is { IsGenericType: true } type && type.GetConstructor(Type.EmptyTypes) != null;

    // Components and nodes belong to the scene, and a step never makes or loses one that undo should bring back.
    private static bool IsRoundRecord(Type type) => type.Assembly == typeof(DeepCopy).Assembly
        && !typeof(Component).IsAssignableFrom(type) && !typeof(Delegate).IsAssignableFrom(type) && !typeof(IOwner).IsAssignableFrom(type);

    private Array OfArray(Array array)
    {
        var copy = (Array)array.Clone();
        made[array] = copy;
        for (var i = 0; i < array.Length; i++) copy.SetValue(Of(array.GetValue(i)), i);
        return copy;
    }

    private IDictionary OfDictionary(IDictionary dictionary)
    {
        var copy = (IDictionary)Activator.CreateInstance(dictionary.GetType())!;
        made[dictionary] = copy;
        foreach (DictionaryEntry entry in dictionary) copy.Add(entry.Key, Of(entry.Value));
        return copy;
    }

    private IList OfList(IList list)
    {
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        made[list] = copy;
        foreach (var item in list) copy.Add(Of(item));
        return copy;
    }

    private object OfRecord(object record)
    {
        var copy = Clone.Invoke(record, null)!;
        made[record] = copy;
        for (var type = record.GetType(); type != null && type != typeof(object); type = type.BaseType)
        {
            foreach (var field in FieldsOf(type)) field.SetValue(copy, Of(field.GetValue(record)));
        }
        return copy;
    }
}
