namespace Game.Mokko;

/// <summary>What the server gave for a round, in its order.</summary>
public readonly record struct MiniGameItemRewardsStruct(ItemInfoStruct[] itemArray);
