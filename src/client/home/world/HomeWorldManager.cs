using GameLogic.Home.HomeWorldStates;
using Mokko.Engine;
using UI.UIHome;

namespace GameLogic.Home;

/// <summary>
/// One home scene on screen: its floor, the furniture standing on it, the figures walking about and the state machine that
/// turns touches on pieces into moves. The screen that made it loads the scene's records into it.
/// </summary>
public sealed partial class HomeWorldManager : Component
{
    [Bind] public Node objs = null!;
    [Bind] public Node background = null!;
    public List<CellCoordinate> positionCoordinateList = [];
    public List<Node> PositionTransformsList = [];
    public readonly Dictionary<CellCoordinate, Node> positionMap = [];
    [Bind] public BlockMapsManager blockMapsManager = null!;
    [Bind] public Node positionsRoot = null!;
    [Bind] public Node[] layers = [];
    [Bind] public Node lockIconLayer = null!;

    private readonly Dictionary<HomeWorldState, HomeStateBase> _stateDict = [];
    private HomeWorldState _curState;
    private HomeStateBase? _curStateBase;
    private uint _sceneId;
    private bool _isVisitor;

    public UIHomePanel? homePanel { get; set; }

    public UIHomeVisitorPanel? visitorPanel { get; set; }

    public HomeWorldState CurState => _curState;

    public HomeStateBase? CurStateBase => _curStateBase;

    public uint SceneId => _sceneId;

    public bool IsVisitor => _isVisitor;

    /// <summary>The steps between cells, from the first area's layout.</summary>
    public CustomGridLayout? CellLayout => blockMapsManager.maps.Select(map => map.Node.Get<CustomGridLayout>()).FirstOrDefault(layout => layout != null);

    public void Init(uint sceneId, bool isVisitor)
    {
        _sceneId = sceneId;
        blockMapsManager.Init();
        if (PositionTransformsList.Count == 0) MakePositions();
        positionMap.Clear();
        for (var i = 0; i < positionCoordinateList.Count; i++) positionMap[positionCoordinateList[i]] = PositionTransformsList[i];
        MakePools();
        (_mokkoHolders, _npcHolders, _isVisitor) = ([], [], isVisitor);
        _stateDict.Clear();
        _curState = HomeWorldState.None;
        _curStateBase = null;
        foreach (var state in StatesOf(isVisitor)) _stateDict[state.State] = state;
        SwitchState(isVisitor ? HomeWorldState.Visitor : HomeWorldState.Default);
    }

    /// <summary>Everything off the floor; the own home back to rest.</summary>
    public void ResetAll()
    {
        blockMapsManager.HideBlock();
        blockMapsManager.ResetBlockOccupied();
        ReleaseAllFurniture();
        ReleaseMokko();
        if (!_isVisitor) SwitchState(HomeWorldState.Default);
        blockMapsManager.SetAllBlocksRaycast(false);
    }

    /// <summary>Leaves the current state for another; switching to the current one does nothing.</summary>
    public void SwitchState(HomeWorldState state, object? param = null)
    {
        if (!_stateDict.TryGetValue(state, out var next) || next == _curStateBase) return;
        var from = _curState;
        var previous = _curStateBase;
        (_curState, _curStateBase) = (state, next);
        previous?.OnLeave(state);
        next.OnEnter(from, param);
    }

    public HomeStateBase? StateObject(HomeWorldState state) => _stateDict.GetValueOrDefault(state);

    protected override void Update()
    {
        if (_curStateBase == null) return;
        if (Input.PointerHeld) _curStateBase.OnTouchMove(Input.PointerPosition);
        _curStateBase.Update();
    }

    private IEnumerable<HomeStateBase> StatesOf(bool isVisitor) => isVisitor
        ? [new HomeStateVisitor(this)]
        : [
            new HomeStateDefault(this), new HomeStateEditing(this), new HomeStateEditingSelected(this),
            new HomeStateEditingMoving(this), new HomeStateBuildingState(this), new HomeStateBuildingMovingState(this),
            new HomeStatePlayingBuildingAnimation(this),
        ];

    private const int FiguresOnACell = 4;

    // One position per cell, back to front, so that what stands nearer draws later.
    private void MakePositions()
    {
        var cells = blockMapsManager.BlockMap
            .Select(pair => (pair.Key, At: pair.Value.Node.Position))
            .OrderByDescending(cell => cell.At.Y).ThenBy(cell => cell.At.X);
        foreach (var (coordinate, at) in cells)
        {
            var position = new Node($"Pos{coordinate}", positionsRoot) { Position = at };
            // Figures walk from cell to cell: the first to step onto one should not have to make its list.
            position.ReserveChildren(FiguresOnACell);
            positionCoordinateList.Add(coordinate);
            PositionTransformsList.Add(position);
        }
    }
}
