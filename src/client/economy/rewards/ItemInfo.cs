namespace GameLogic.Entities;

/// <summary>An amount of one item, as the reward views show it.</summary>
public sealed class ItemInfo : IReward
{
    public uint ItemID;
    public ulong Count;
}
