namespace Mokko.Tables;

/// <summary>The list is read at fixed positions and needs at least this many entries.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EntriesAttribute(int count) : Attribute
{
    public int Count { get; } = count;

    /// <summary>The list may also be left out altogether.</summary>
    public bool OrNone { get; init; }
}
