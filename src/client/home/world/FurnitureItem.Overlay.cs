using Mokko.Engine;

namespace GameLogic.Home;

// The footprint overlay and the shadow, both shaped by the row's size.
public sealed partial class FurnitureItem
{
    private const string CellSprite = "Home/cell_green";

    /// <summary>The 64 overlay cells, row by row, each at its offset from the piece's own cell.</summary>
    private void MakeOverlay()
    {
        var grid = _worldManager?.CellLayout;
        for (var i = 0; i < OverlaySide; i++)
        {
            for (var j = 0; j < OverlaySide; j++)
            {
                var cell = new Node($"Block{i}_{j}", blockRoot).Add<Image>();
                cell.Sprite = green ?? Zibbets.Load<Sprite>(CellSprite);
                cell.SetNativeSize();
                cell.Hit = false;
                cell.Node.LocalPosition = grid == null ? Vector2.Zero : grid.PositionOf(i, -j);
                blockMap.Add(cell);
            }
        }
    }

    private void ShapeOverlay()
    {
        var size = Footprint.SizeOf(_cfg);
        foreach (var ((i, j), cell) in blocks) cell.Enabled = i < size.X && j < size.Y;
    }

    private void PlaceShadow()
    {
        foreach (var shadow in shadowMap) shadow.Value.Active = false;
        if (_cfg.isshadow != 1) return;
        var size = Footprint.SizeOf(_cfg);
        if (!shadowMap.TryGetValue(new Vector2(size.X, size.Y), out var fitting))
        {
            Log.Error($"缺少 ({size.X}, {size.Y}) 的阴影图");
            return;
        }

        fitting.Active = true;
        var offset = _cfg.uibuildpos is [var dx, var dy] ? new Vector2(dx, dy) : Vector2.Zero;
        // Worked out in the piece's own space: its parents may not be laid out yet.
        buildingAni.LocalPosition = lockIcon.LocalPosition = shadowRoot.LocalPosition + fitting.LocalPosition + offset;
    }
}
