using System.Collections;

namespace Mokko.Tables;

/// <summary>The rows of one record class, in file order and by id.</summary>
internal sealed class Table(Type recordClass)
{
    /// <summary>A list of the record class itself, so that it can be handed out without a copy.</summary>
    public IList Rows { get; } = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(recordClass))!;

    public Dictionary<uint, JsonClass> ById { get; } = [];

    public bool TryAdd(JsonClass row)
    {
        if (!ById.TryAdd(row.id, row))
        {
            return false;
        }

        Rows.Add(row);
        return true;
    }
}
