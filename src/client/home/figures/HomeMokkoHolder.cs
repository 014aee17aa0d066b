using System.Collections;
using Game.Mokko;
using Mokko.Engine;

namespace GameLogic.Home;

/// <summary>
/// Carries one figure about the home: it stands on a cell and every few seconds walks, stays, turns, strikes a pose or
/// teleports. A tap teleports it, or within the cooldown lets the companion react.
/// </summary>
public sealed partial class HomeMokkoHolder : Component
{
    private const float StepSeconds = 0.8f;
    private const float TurnSeconds = 0.2f;
    private const float PopSeconds = 0.1f;
    private const string TeleportIn = "Home/TransportOut";
    private const string TeleportOut = "Home/TransportIn";
    private const float NameMargin = 12;

    [Bind] public Node transportEffect = null!;
    [Bind] public Text mokkoNameTxt = null!;
    [Bind] public Node mokkoNameBg = null!;
    public CellCoordinate curMokkoPos;
    public Point curMokkoDirection = Point.Left;
    public AssembleMokkoController? abc;
    public HomeMokkoController? hbc;
    public BlockMapsManager blockMapsManager = null!;
    public HomeWorldManager homeWorldManager = null!;
    public Routine? actionRoutine;
    public DateTimeOffset lastClickTransportTime = DateTimeOffset.MinValue;

    private HomeMoves? _moves;

    /// <summary>Seconds between moves, and the cooldown of a tap's teleport.</summary>
    private static int Interval => DataManager.Instance.Config(Tuning.HomeCompanion).value1;

    public void Init(BlockMapsManager grid, HomeWorldManager world) => (blockMapsManager, homeWorldManager) = (grid, world);

    public void SetMokko(AssembleMokkoController figure, string name)
    {
        abc = figure;
        hbc = figure.Node.Get<HomeMokkoController>();
        Carry(figure);
        mokkoNameBg.Active = name.Length > 0;
        mokkoNameTxt.Value = name;
    }

    public void SetNPC(AssembleMokkoController figure)
    {
        mokkoNameBg.Active = false;
        mokkoNameTxt.Value = "";
        abc = figure;
        hbc = null;
        Carry(figure);
    }

    public void Release()
    {
        if (abc == null) return;
        StopMoves();
        abc.mokkoBtn.Clicked -= OnClick;
        AssembleMokkoManager.Existing?.ReleaseMokko(abc.Node, true);
        (abc, hbc) = (null, null);
        actionRoutine?.Stop();
        actionRoutine = null;
        Node.KillTweens();
    }

    public void OnClick()
    {
        var now = Time.LocalNow;
        if ((now - lastClickTransportTime).TotalSeconds > Interval)
        {
            Transport();
            lastClickTransportTime = now;
        }
        else hbc?.OnClick();
    }

    private void Carry(AssembleMokkoController figure)
    {
        figure.Node.SetParent(Node);
        figure.Node.SiblingIndex = 0;
        figure.Node.AnchoredPosition = Vector2.Zero;
        figure.Node.Scale = Vector2.One;
        curMokkoDirection = Point.Left;
        StandOn(homeWorldManager.GetRandomPosNotOccupied());
        figure.mokkoBtn.Clicked += OnClick;
        walk.EnsureCapacity(WalkMost());
        figure.KeepIdleFaces();
        actionRoutine?.Stop();
        actionRoutine = this.StartRoutine(Tick(Interval));
    }

    public void StandOn(CellCoordinate cell)
    {
        if (homeWorldManager.PositionOf(cell) is { } position) Node.SetParent(position);
        Node.LocalPosition = Vector2.Zero;
        curMokkoPos = cell;
    }

    public IEnumerator Tick(int interval)
    {
        _moves ??= HomeMoves.FromTable();
        var wait = Wait.Seconds(interval);
        while (true)
        {
            yield return wait;
            if (_moves.Total > 0) Act(_moves);
        }
    }

    /// <summary>One move. A walk that cannot take a single step is drawn again, a few times at most.</summary>
    public HomeMove Act(HomeMoves moves)
    {
        for (var draw = 0; draw < HomeMoves.MostRedraws; draw++)
        {
            var move = moves.Pick(Chance.Range(0, moves.Total));
            if (move == HomeMove.Walk && !MoveForward(Chance.Range(1, WalkMost() + 1))) continue;
            if (move == HomeMove.Turn) Turn();
            else if (move == HomeMove.Pose) DoPose();
            else if (move == HomeMove.Teleport) Transport();
            return move;
        }

        return HomeMove.Stay;
    }

    // A name whose figure stands near the edge of the screen slides along to stay whole; one whose figure is out of
    // sight goes with it, rather than showing a cut piece at the edge.
    protected override void LateUpdate()
    {
        if (!mokkoNameBg.Active || Node.Width <= 0) return;
        var unit = Node.ScreenRect.Size.X / Node.Width;
        if (unit <= 0) return;
        var centre = Node.LocalToScreen(mokkoNameBg.LocalPosition with { X = 0 }).X;
        var inSight = centre is >= 0 and <= Screen.Width;
        var half = mokkoNameBg.Width * unit / 2;
        var least = NameMargin + half;
        var slide = inSight ? (Math.Clamp(centre, least, Math.Max(least, Screen.Width - least)) - centre) / unit : 0;
        if (Math.Abs(slide - mokkoNameBg.LocalPosition.X) > 0.5f) mokkoNameBg.LocalPosition = mokkoNameBg.LocalPosition with { X = slide };
        var shown = inSight ? 1 : 0;
        if (mokkoNameBg.Scale.X != shown) mokkoNameBg.Scale = new Vector2(shown, 1);
    }

    private static int WalkMost() => Math.Max(1, DataManager.Instance.Tables.Find<HomemoveJson>((uint)HomeMove.Walk)?.value ?? 1);
}
