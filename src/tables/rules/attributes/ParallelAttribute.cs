namespace Mokko.Tables;

/// <summary>The list is read position by position with another list of the row, so it may not be shorter.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ParallelAttribute(string other) : Attribute
{
    public string Other { get; } = other;
}
