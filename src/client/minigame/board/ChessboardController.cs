using Message;

namespace Game.Mokko.MiniGame;

/// <summary>
/// The 8×8 board of the round screen: its cells in position order (row·N + column from the top left), the layout of a
/// level, the two snapshots that allow a one-step undo, and the signals that each step passes to every cell.
/// </summary>
public sealed partial class ChessboardController : Component
{
    public const int Size = 8;

    public int m_level;
    [Bind] public Node Plates64 = null!;
    [Bind] public Node Lights = null!;
    public CellController[] cells = [];
    public int[,] arrayNode = new int[0, 0];
    public CELL_SAVE[] arrayNodeStatus = [];
    public CELL_SAVE[] arrayNodeStatusPrev = [];
    public int settleNodeNum = Size;
    public List<int> cellsSelected1 = [], cellsTarget = [], dirPoslist = [], dirPosEmptylist = [];
    public Random posRandom = new(Chance.NextSeed());
    public Random rateRandom = new(Chance.NextSeed());
    public List<uint> clearSubBlockIDList = [];
    public List<CellController> RoundEndRemovable = [];
    public List<CellController> Removable = [];
    public List<int> rowsRemoved = [];
    public RemoveVFXData data = new();
    public List<FLYStarData> targetFlyData = [];
    public List<int> columnsRemoved = [];
    public ScoreData scoreData = new();
    public int row_column;
    public bool beginCollect;
    public List<int> collectSubBlockIDs = [];
    public bool beginAllCollect;
    public List<int> collectAllSubBlockIDs = [];
    public List<int> allEmptyPos = [];

    private readonly FDirCellStatus neighbours = new();

    public CellController[] AllCells => cells;

    protected override void Awake()
    {
        this.Listen<int>(Const.MINI_GAME_GET_4_DIR_CELL_STATUS_THIS_STEP, GET_4_DIR_CELL_STATUS_THIS_STEP);
        this.Listen<RangeData>(Const.MINI_GAME_GET_RANGE_CELLS, GET_RANGE_CELLS);
        this.Listen<List<int>>(Const.DISPLAYS_ROW_COLUMN_CAN_BE_ELIMINATED, DISPLAYS_ROW_COLUMN_CAN_BE_ELIMINATED);
        this.Listen(Const.CLEAR_DISPLAYS_ROW_COLUMN_CAN_BE_ELIMINATED, CLEAR_DISPLAYS_ROW_COLUMN_CAN_BE_ELIMINATED);
        this.Listen(Const.NODE_NO_HIGHLIGHT, CELL_NO_HIGHLIGHT);
        MiniGameSpecialBlockEffectManager.Instance.SetParents(Node);
        LinkLights();
    }

    // Each cell's light lies in a layer above all squares, the i-th light for the i-th cell.
    private void LinkLights()
    {
        var plates = Plates64.Children;
        var lights = Lights.Children;
        for (var i = 0; i < plates.Count && i < lights.Count; i++)
        {
            if (plates[i].Get<CellController>() is { } cell && lights[i].Children.FirstOrDefault()?.Get<Image>() is { } light)
                cell.LightImg = light;
        }
    }

    /// <summary>
    /// Lays a designed level out: one [square id, direction] entry per cell in position order. Missing entries and
    /// missing directions leave a cell empty or unturned.
    /// </summary>
    public void InitChessboard(IReadOnlyList<IReadOnlyList<int>> layout, int n, int level)
    {
        m_level = level;
        settleNodeNum = n;
        arrayNode = new int[n, n];
        arrayNodeStatus = NewPlate(n * n);
        arrayNodeStatusPrev = NewPlate(n * n);
        TakeCells(n);
        if (layout.Count != n * n) Log.Warning($"Level {level} lays out {layout.Count} cells instead of {n * n}.");
        for (var i = 0; i < cells.Length; i++)
        {
            var cell = cells[i];
            var entry = i < layout.Count ? layout[i] : Array.Empty<int>();
            var id = entry.Count > 0 ? entry[0] : SubBlockIds.None;
            arrayNode[i / n, i % n] = id;
            cell.RemoveAllSubBlock();
            cell.m_statusThisStep = CELL_STATUS_THIS_STEP.NONE;
            cell.m_cellDirection = Cell_Direction.None;
            if (id == SubBlockIds.None) continue;
            var top = SubBlockManager.Instance.MakeSubBlock(id, cell, Cell_Direction.None);
            top.Shade = LayoutShade(i, n);
            top.SetDirection(entry.Count > 1 ? ToDirection(entry[1]) : Cell_Direction.None);
        }
    }

    public void InitChessboard(List<List<int>> layout, int n, int level) =>
        InitChessboard((IReadOnlyList<IReadOnlyList<int>>)layout, n, level);

    // The board's cells are the children of its plate, in row-major order from the top left.
    private void TakeCells(int n)
    {
        cells = [.. Plates64.Children.Select(child => child.Get<CellController>()).OfType<CellController>().Take(n * n)];
        for (var i = 0; i < cells.Length; i++)
        {
            cells[i].pos = i;
            cells[i].Chessboard = this;
        }
    }

    // Squares of a designed board wear a few colours in bands, as if earlier blocks had left them.
    private static int LayoutShade(int pos, int n) => (pos / n + pos % n / 3) % SubBlockController.Shades.Length;

    private static Cell_Direction ToDirection(int value) =>
        value is >= 0 and <= 4 ? (Cell_Direction)value : Cell_Direction.None;

    private static CELL_SAVE[] NewPlate(int count) => [.. Enumerable.Range(0, count).Select(_ => new CELL_SAVE())];

    /// <summary>Counts the top squares of the placed cells, for the end of the round.</summary>
    public void GetChessboardPlacedID(Dictionary<int, RemainBlockCount> counts)
    {
        foreach (var cell in cells)
        {
            if (cell.m_status != CELL_STATUS.PLACED) continue;
            var key = cell.GetTopSubBlockID();
            if (counts.TryGetValue(key, out var record)) record.Count++;
            else counts[key] = new RemainBlockCount { BlockId = (uint)key, Count = 1 };
        }
    }
}
