namespace Mokko.Tables;

/// <summary>The id of a row. Tables name rows by signed numbers and the protocol by unsigned ones; either will do.</summary>
public readonly record struct RowId(uint Value)
{
    public static implicit operator RowId(uint id) => new(id);

    public static implicit operator RowId(int id) => new(unchecked((uint)id));
}
