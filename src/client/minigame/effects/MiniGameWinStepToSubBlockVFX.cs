namespace Game.Mokko.MiniGame;

/// <summary>A step left over after a win, flying into an empty cell, where it becomes a square that clears for coins.</summary>
public sealed class MiniGameWinStepToSubBlockVFX : Component
{
    private const float Patience = 2f;

    [Bind] public Particles ps = null!;

    private CellController? _targetCell;
    private int _targetCreateSubBlockType;
    private bool arrived;

    public void Init(CellController cell, int subBlockId)
    {
        _targetCell = cell;
        _targetCreateSubBlockType = subBlockId;
        ps.Target = cell.Node;
        ps.Arrived += Arrive;
        ps.Play();
        this.After(Patience, Arrive);
    }

    private void Arrive()
    {
        if (arrived) return;
        arrived = true;
        if (_targetCell is { IsAlive: true, Chessboard: { } board } cell)
        {
            var direction = board.GetCellDirectionLeftAndRight(cell);
            var square = SubBlockManager.Instance.MakeSubBlock(_targetCreateSubBlockType, cell, direction);
            cell.m_statusThisStep = CELL_STATUS_THIS_STEP.PLACED;
            board.AddCellToRoundEndRemovable(cell);
            square.Node.PunchScale(0.25f, 0.35f);
        }

        Node.Destroy();
    }
}
