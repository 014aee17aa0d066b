using System.Reflection;

namespace Game.Mokko.MiniGame;

// Undo puts the round's shared state back as it was when the step began. Every field of this class is kept, so a
// value that an effect adds here is taken back with the rest without being named. Values are copied deeply; a field
// that points at something another part owns, such as an effect's rule, is marked [KeptByReference].
public sealed partial class RoundData
{
    private static readonly FieldInfo[] KeptFields = [.. DeepCopy.FieldsOf(typeof(RoundData))
        .Where(field => !field.IsInitOnly && !field.FieldType.IsInterface && !typeof(Component).IsAssignableFrom(field.FieldType))];

    /// <summary>A deep copy of the state as it stands now.</summary>
    public Kept Keep()
    {
        var copy = new DeepCopy();
        return new Kept([.. KeptFields.Select(field => Copied(field, copy, field.GetValue(this)))]);
    }

    /// <summary>Puts the state back as it was kept. The kept copy can be given back more than once.</summary>
    public void GiveBack(Kept kept)
    {
        var copy = new DeepCopy();
        for (var i = 0; i < KeptFields.Length; i++) KeptFields[i].SetValue(this, Copied(KeptFields[i], copy, kept.Values[i]));
    }

    private static object? Copied(FieldInfo field, DeepCopy copy, object? value) =>
        field.IsDefined(typeof(KeptByReferenceAttribute)) ? value : copy.Of(value);

    public sealed class Kept(object?[] values)
    {
        internal object?[] Values { get; } = values;
    }
}

/// <summary>Undo gives this field of the round state back as the same object, not as a copy.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KeptByReferenceAttribute : Attribute;
