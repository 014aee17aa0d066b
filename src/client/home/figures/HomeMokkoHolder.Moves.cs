using Game.Mokko;
using Mokko.Engine;

namespace GameLogic.Home;

// The moves themselves: walking cell by cell, turning, posing and teleporting. They run frame by frame from kept
// state, so that a figure that keeps moving about the home makes no garbage.
public sealed partial class HomeMokkoHolder
{
    private const string FlyTrigger = "Fly";

    private readonly List<(CellCoordinate Cell, Node Position, Vector2 At)> walk = [];
    private int walkStep = -1;
    private float walkTime;
    private Vector2 walkFrom;
    private bool joinedCell;

    /// <summary>Walks up to n cells ahead, stopping before a cell off the floor or one that holds a piece; carpets do not stop it.</summary>
    public bool MoveForward(int steps)
    {
        walk.Clear();
        for (var k = 1; k <= steps; k++)
        {
            var target = curMokkoPos.Step(curMokkoDirection, k);
            if (!blockMapsManager.BlockMap.TryGetValue(target, out var block) || block.OccupiedItem != null) break;
            if (homeWorldManager.PositionOf(target) is not { } position) break;
            walk.Add((target, position, position.Position));
        }

        if (walk.Count == 0) return false;
        (walkStep, walkTime, walkFrom, joinedCell) = (0, 0, Node.Position, false);
        return true;
    }

    // Each step goes in a straight line at an even pace; half-way through it the figure joins the new cell, so that it
    // draws among what stands there.
    private void StepWalk(float seconds)
    {
        walkTime += seconds;
        while (walkStep < walk.Count)
        {
            var (cell, position, at) = walk[walkStep];
            if (!joinedCell && walkTime >= StepSeconds / 2)
            {
                Node.SetParent(position, keepWorld: true);
                joinedCell = true;
            }

            if (walkTime < StepSeconds)
            {
                Node.Position = Vector2.Lerp(walkFrom, at, walkTime / StepSeconds);
                return;
            }

            Node.Position = walkFrom = at;
            curMokkoPos = cell;
            (walkStep, walkTime, joinedCell) = (walkStep + 1, walkTime - StepSeconds, false);
        }

        walkStep = -1;
    }

    public void Turn()
    {
        if (abc == null) return;
        var facingLeftOrDown = curMokkoDirection == Point.Left || curMokkoDirection == Point.Down;
        var sideways = Chance.Range(0, 2) == 0;
        turn.Start(abc.anim_turn.Node, new Vector2(facingLeftOrDown ? -1 : 1), TurnSeconds, alongX: true);
        curMokkoDirection = facingLeftOrDown ? (sideways ? Point.Right : Point.Up) : (sideways ? Point.Left : Point.Down);
    }

    /// <summary>A wave, a little hop, or nothing.</summary>
    public void DoPose()
    {
        switch (Chance.Range(0, 3))
        {
            case 1:
                abc?.SetAniM0kkoWaveHands();
                break;
            case 2:
                abc?.anim_act.SetTrigger(FlyTrigger);
                break;
        }
    }

    public void Transport()
    {
        var target = homeWorldManager.GetRandomPosNotOccupied();
        if (Log.IsDebugOn) Log.Debug($"Mokko Transport from {curMokkoPos} to {target}");
        // The figure pops back to the size it stands at in the home, which a hop under way has not shrunk yet.
        if (!transportEffect.Active && abc != null) _standingScale = abc.Node.Scale.X;
        transportEffect.Active = true;
        if (abc != null) pop.Start(abc.Node, Vector2.Zero, PopSeconds);
        // A walk under way would carry the figure on from where it left.
        walkStep = -1;
        teleportTarget = target;
        teleport = transportEffect.PlayClip(TeleportOut);
        teleportArriving = false;
    }

    private float _standingScale = 1;
    private ClipPlayer? teleport;
    private CellCoordinate teleportTarget;
    private bool teleportArriving;

    // Out through the effect's clip, over to the new cell, and in through the other one.
    private void StepTeleport()
    {
        if (teleport is { IsDone: false }) return;
        if (teleportArriving || abc == null)
        {
            if (!teleportArriving) Arrive();
            transportEffect.Active = false;
            teleport = null;
            return;
        }

        Arrive();
        pop.Start(abc.Node, new Vector2(_standingScale), PopSeconds);
        curMokkoPos = teleportTarget;
        teleport = transportEffect.PlayClip(TeleportIn);
        teleportArriving = true;
    }

    private void Arrive()
    {
        if (homeWorldManager.PositionOf(teleportTarget) is { } position) Node.SetParent(position);
        Node.LocalPosition = Vector2.Zero;
    }

    private readonly ScaleStep turn = new();
    private readonly ScaleStep pop = new();

    protected override void Update()
    {
        if (walkStep >= 0) StepWalk(Time.Delta);
        if (teleport != null) StepTeleport();
        turn.Advance(Time.Delta);
        pop.Advance(Time.Delta);
    }

    // A figure let go half-turned would come back to the next one who takes it from the pool half-turned.
    private void StopMoves()
    {
        walkStep = -1;
        if (teleport != null) transportEffect.Active = false;
        teleport = null;
        turn.Finish();
        pop.Stop();
    }

    /// <summary>A node's scale on its way to another, eased out as a tween would be, and kept to be used again.</summary>
    private sealed class ScaleStep
    {
        private Node? node;
        private Vector2 from;
        private Vector2 to;
        private float seconds;
        private float time;
        private bool alongX;

        public void Start(Node scaled, Vector2 end, float duration, bool alongX = false)
        {
            (node, from, to, seconds, time, this.alongX) = (scaled, scaled.Scale, end, duration, 0, alongX);
        }

        public void Advance(float delta)
        {
            if (node == null) return;
            if (!node.IsAlive)
            {
                node = null;
                return;
            }

            time += delta;
            var scale = Vector2.Lerp(from, to, Ease.OutQuad.At(seconds > 0 ? time / seconds : 1));
            node.Scale = alongX ? node.Scale with { X = scale.X } : scale;
            if (time >= seconds) node = null;
        }

        public void Stop() => node = null;

        public void Finish() => Advance(float.PositiveInfinity);
    }
}
