using System.Collections;
using Game.Mokko;
using Mokko.Engine;

namespace GameLogic.Home;

// The moves themselves: walking cell by cell, turning, posing and teleporting.
public sealed partial class HomeMokkoHolder
{
    private const string FlyTrigger = "Fly";

    /// <summary>Walks up to n cells ahead, stopping before a cell off the floor or one that holds a piece; carpets do not stop it.</summary>
    public bool MoveForward(int steps)
    {
        var walked = 0;
        for (var k = 1; k <= steps; k++)
        {
            var target = curMokkoPos.Step(curMokkoDirection, k);
            if (!blockMapsManager.BlockMap.TryGetValue(target, out var block) || block.OccupiedItem != null) break;
            if (homeWorldManager.PositionOf(target) is not { } position) break;
            var start = (k - 1) * StepSeconds;
            Node.MoveTo(position.Position, StepSeconds).Delayed(start).Eased(Ease.Linear).OnComplete(() => curMokkoPos = target);

            // Half-way through the step the figure joins the new cell, so that it draws among what stands there.
            this.After(start + (StepSeconds / 2), () => Node.SetParent(position, keepWorld: true));
            walked = k;
        }

        return walked > 0;
    }

    public void Turn()
    {
        if (abc == null) return;
        var facingLeftOrDown = curMokkoDirection == Point.Left || curMokkoDirection == Point.Down;
        var sideways = Chance.Range(0, 2) == 0;
        abc.anim_turn.Node.ScaleX(facingLeftOrDown ? -1 : 1, TurnSeconds);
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
        Log.Debug($"Mokko Transport from {curMokkoPos} to {target}");
        // The figure pops back to the size it stands at in the home, which a hop under way has not shrunk yet.
        if (!transportEffect.Active && abc != null) _standingScale = abc.Node.Scale.X;
        transportEffect.Active = true;
        abc?.Node.ScaleTo(0, PopSeconds);
        this.StartRoutine(Teleport(target));
    }

    private float _standingScale = 1;

    private IEnumerator Teleport(CellCoordinate target)
    {
        yield return transportEffect.PlayClip(TeleportOut);
        if (homeWorldManager.PositionOf(target) is { } position) Node.SetParent(position);
        Node.LocalPosition = Vector2.Zero;
        if (abc != null)
        {
            abc.Node.ScaleTo(_standingScale, PopSeconds);
            curMokkoPos = target;
            yield return transportEffect.PlayClip(TeleportIn);
        }

        transportEffect.Active = false;
    }
}
