/*
 * Flies particles to a chosen cell and makes a new square there when they land. Init stores the
 * target, starts the particles and a timer; OnArrive then shows a burst, makes the square, lists
 * its cell for removal at the round's end and destroys the node. Init has to come first, since
 * OnArrive reads what it stored.
 */
namespace Game.Mokko.MiniGame;

/// <summary>A step left over after a win, flying into an empty cell, where it becomes a square that clears for coins.</summary>
public sealed class MiniGameWinStepToSubBlockVFX : Component
{
    private const float Patience = 2f;
    private const string ArrivalLocation = "New/Prefabs/MiniGame/MiniGameWinToBlockPar";

    [Bind] public Node endPoint = null!;
    [Bind] public Particles ps = null!;

    private CellController? _targetCell;
    private int _targetCreateSubBlockType;
    private Node? _arrivedVFXParent;
    private bool arrived;
    private Routine? timer;

    protected override void Awake()
    {
        if (Node.GetInChildren<ParticleTriggerWinStepToSubBlockDetection>(includeInactive: true) is { } detector)
            detector.miniGameWinStepToSubBlockVFX = this;
    }

    public void Init(Vector2 end, int subBlockId, CellController cell, Node? arrivedVFXParent)
    {
        endPoint.Position = end;
        _targetCell = cell;
        _targetCreateSubBlockType = subBlockId;
        _arrivedVFXParent = arrivedVFXParent;
        ps.Target = endPoint;
        ps.Play();
        // Without an earlier call to OnArrive, the square still appears after 2 seconds.
        timer = this.After(Patience, OnArrive);
    }

    /// <summary>The step is there: it lands once, whichever comes first.</summary>
    public void OnArrive()
    {
        if (arrived) return;
        arrived = true;
        timer?.Stop();
        // The burst hangs under the given parent, so destroying this node below doesn't cut it
        // short.
        if (_arrivedVFXParent is { IsAlive: true } parent && Zibbets.Load<Template>(ArrivalLocation) is { } burst)
        {
            var made = burst.Instantiate(parent);
            made.Position = endPoint.Position;
            made.Scale = Vector2.One;
            made.Angle = 0;
        }
        // A cell destroyed or without a board by now gets no square, but the node still goes.
        if (_targetCell is { IsAlive: true, Chessboard: { } board } cell)
        {
            var direction = board.GetCellDirectionLeftAndRight(cell);
            var square = SubBlockManager.Instance.MakeSubBlock(_targetCreateSubBlockType, cell, direction);
            cell.m_statusThisStep = CELL_STATUS_THIS_STEP.PLACED;
            board.AddCellToRoundEndRemovable(cell);
            CTools.JellyAnim(square.Node);
        }

        Node.Destroy();
    }
}
