namespace Mokko.Tables;

/// <summary>Every number in the field, other than 0, is the id of a row of another table.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class RowOfAttribute(Type recordClass) : Attribute
{
    public Type RecordClass { get; } = recordClass;
}

/// <inheritdoc/>
public sealed class RowOfAttribute<T>() : RowOfAttribute(typeof(T)) where T : JsonClass;

/// <summary>Every number in the field, other than 0, is the id of a text.</summary>
public sealed class TextIdAttribute() : RowOfAttribute(typeof(LanguageJson));
