namespace Game.Mokko.MiniGame;

/// <summary>
/// Copies of one effect template under one parent, made as they are first needed and used again once put away, so that
/// a busy round makes no new objects. A copy counts as put away while it is inactive.
/// </summary>
public sealed class EffectPool(Template template, Node parent)
{
    private readonly List<Node> copies = [];

    public Node Parent => parent;

    /// <summary>An idle copy, active at the parent's origin with scale one.</summary>
    public Node Take()
    {
        Node? copy = null;
        foreach (var candidate in copies)
        {
            if (candidate.Active || !candidate.IsAlive) continue;
            copy = candidate;
            break;
        }
        if (copy == null)
        {
            copy = template.Instantiate(parent);
            copies.Add(copy);
        }
        copy.LocalPosition = Vector2.Zero;
        copy.Scale = Vector2.One;
        copy.Angle = 0;
        copy.Active = true;
        return copy;
    }

    public int Count => copies.Count;
}

/// <summary>Puts its node away after a while, for a pool to use again; counting down makes no garbage.</summary>
public sealed class EffectPutAway : Component
{
    private double due = -1;

    public void In(float seconds) => due = Time.Seconds + seconds;

    protected override void Update()
    {
        if (due < 0 || Time.Seconds < due) return;
        due = -1;
        Node.Active = false;
    }
}
