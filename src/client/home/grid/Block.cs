using Mokko.Engine;

namespace GameLogic.Home;

/// <summary>One cell of the floor. A cell holds at most one carpet and one other piece.</summary>
public sealed class Block : Component
{
    public const string RaycastTag = "HomeBlockRaycast";

    public BlockRow row = null!;
    public int idx;

    public FurnitureItem? OccupiedItem { get; set; }
    public FurnitureItem? OccupiedCarpet { get; set; }

    /// <summary>The cell's picture, which takes the drags of a held piece; it is the block's first child.</summary>
    [Bind] public Image raycastImage = null!;

    public CellCoordinate GetCoordinate() => new(row.blockMap.layerIdx, row.rowIdx, idx);

    public string GetCoordinateDesc() => FormattableString.Invariant($"({row.blockMap.layerIdx},{row.rowIdx},{idx})");

    public void SetBlockRaycast(bool enable) => raycastImage.Hit = enable;
}
