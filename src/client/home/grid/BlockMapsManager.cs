using Mokko.Engine;

namespace GameLogic.Home;

/// <summary>The floor of a scene: its areas, and a table of every cell by its coordinate.</summary>
public sealed class BlockMapsManager : Component
{
    [Bind] public BlockMap[] maps = [];

    public Dictionary<CellCoordinate, Block> BlockMap { get; } = [];

    public void Init()
    {
        BlockMap.Clear();
        foreach (var map in maps) map.EnsureLaidOut();
        foreach (var block in maps.SelectMany(map => map.blockRows).SelectMany(row => row.items))
        {
            BlockMap[block.GetCoordinate()] = block;
        }
    }

    public void ResetBlockOccupied()
    {
        foreach (var block in BlockMap.Values) block.OccupiedItem = block.OccupiedCarpet = null;
    }

    public void SetAllBlocksRaycast(bool enable)
    {
        foreach (var block in BlockMap.Values) block.SetBlockRaycast(enable);
    }

    public void ShowBlock(IReadOnlyCollection<int> areas)
    {
        foreach (var map in maps) map.Node.Active = areas.Contains(map.layerIdx);
    }

    public void ShowBlock()
    {
        foreach (var map in maps) map.Node.Active = true;
    }

    public void HideBlock()
    {
        foreach (var map in maps) map.Node.Active = false;
    }

    /// <summary>Whether every cell of the piece's footprint at that place exists and is shown; what holds them is not asked.</summary>
    public bool CheckItemBlockAllInMap(CellCoordinate at, uint furnitureId) =>
        DataManager.Instance.Tables.Find<FurnitureJson>(furnitureId) is { } row
        && Footprint.Cells(at, Footprint.SizeOf(row)).All(cell => BlockMap.TryGetValue(cell.Cell, out var block) && block.Node.ActiveInScene);
}
