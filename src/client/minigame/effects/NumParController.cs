namespace Game.Mokko.MiniGame;

/// <summary>
/// A spark that a multiplier calls up: it hovers by the number until the count ends, then flies to its end point and
/// carries points there. It is put away for the next clear once it has landed.
/// </summary>
public sealed class NumParController : Component
{
    // Long enough for the slowest landing: the trigger's own patience and a flight.
    private const float PutAwayAfter = 2.6f;

    [Bind] public Node EndPoint = null!;
    [Bind] public ParticleTriggerTakeScoreDetection ptts = null!;
    [Bind] public Node Glint = null!;

    private readonly Action putAway;

    public NumParController() => putAway = PutAway;

    /// <summary>Makes a put-away spark new again; points it carries count unless the step is taken back from here on.</summary>
    public void Rearm()
    {
        ptts.Rearm();
        ptts.ps.Clear();
        Glint.Active = true;
        Node.Active = true;
    }

    /// <summary>Flies to that point; the last spark of a count brings the points and shows them.</summary>
    public void Go(Node target, int score, bool isLast)
    {
        EndPoint.Position = target.Position;
        Glint.Active = false;
        // The spark puts itself away below; its points must not take it down with them.
        ptts.GiveBack ??= KeepSpark;
        ptts.ps.Target = EndPoint;
        ptts.ps.Play();
        ptts.StartKillCD(score, isLast);
        this.After(PutAwayAfter, putAway);
    }

    public bool IsIdle => !Node.Active;

    private void PutAway() => Node.Active = false;

    private static void KeepSpark(Node _) { }
}
