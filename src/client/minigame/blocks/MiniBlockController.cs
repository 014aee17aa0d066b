namespace Game.Mokko.MiniGame;

/// <summary>A small preview of the next block: one picture per cell of a grid of its size.</summary>
public sealed class MiniBlockController : Component
{
    [Setting] public int row;
    [Setting] public int column;
    [Bind] public List<Image> images = [];

    /// <summary>Shows the pictures of the shape's squares, turned by the block's rotation.</summary>
    public void Show(int[,] shape, int deg)
    {
        Node.Angle = deg;
        for (var i = 0; i < images.Count; i++)
        {
            var (r, c) = (i / Math.Max(column, 1), i % Math.Max(column, 1));
            // An empty corner keeps its place in the grid, which would close up over an inactive picture.
            images[i].Enabled = r < shape.GetLength(0) && c < shape.GetLength(1) && shape[r, c] != 0;
        }
    }
}

/// <summary>The previews of every block size; the one that fits the next block is shown.</summary>
public sealed class MiniBlockManagerController : Component
{
    [Bind] public List<MiniBlockController> miniBlocks = [];

    protected override void Awake() =>
        this.Listen<Dictionary<int, List<List<int>>>>(Const.MINI_GAME_SHOW_MINI_BLOCK, OnShowMiniBlock);

    public MiniBlockController? GetMiniBlock(int row, int column)
    {
        MiniBlockController? shown = null;
        foreach (var preview in miniBlocks)
        {
            var matches = preview.row == row && preview.column == column;
            preview.Node.Scale = matches ? Vector2.One : Vector2.Zero;
            if (matches) shown = preview;
        }
        return shown;
    }

    private void OnShowMiniBlock(Dictionary<int, List<List<int>>> next)
    {
        foreach (var (deg, rows) in next)
        {
            var shape = BlockShape.ToGrid(rows);
            GetMiniBlock(shape.GetLength(0), shape.GetLength(1))?.Show(shape, deg);
        }
    }
}
