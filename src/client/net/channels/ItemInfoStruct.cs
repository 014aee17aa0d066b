namespace Game.Mokko;

/// <summary>One reward of a round. Its counter starts at <paramref name="original_count"/> and runs up to the count.</summary>
public readonly record struct ItemInfoStruct(uint id, ulong count, ulong original_count);
