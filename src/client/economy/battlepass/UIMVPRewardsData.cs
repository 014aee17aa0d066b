using GameLogic.Entities;
using Zarquet;

namespace Game.Mokko;

/// <summary>Everything that the premium track of a period gives.</summary>
public sealed class UIMVPRewardsData : UIPanelData
{
    public uint periodID { get; init; }
    public List<ItemInfo> items { get; init; } = [];
}

/// <summary>An item of the premium track and its count.</summary>
public sealed record MVPItem(int id, int num);
