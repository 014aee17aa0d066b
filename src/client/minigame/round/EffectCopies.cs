namespace Game.Mokko.MiniGame;

/// <summary>
/// Copies of an effect's template under one parent, handed back when they have played and taken again, so that a busy
/// round makes no new nodes. A copy taken again plays its clips and particles from the start, as its node is enabled.
/// </summary>
internal sealed class EffectCopies(Template template, Node parent, Action<EffectCopies, Node>? prepare = null)
{
    private readonly Stack<Node> free = [];

    public Node Take()
    {
        // A kept copy goes with its parent when the round is closed.
        while (free.TryPeek(out var next) && !next.IsAlive) free.Pop();
        var copy = free.TryPop(out var kept) ? kept : Make();
        copy.LocalPosition = Vector2.Zero;
        copy.Scale = Vector2.One;
        copy.Active = true;
        return copy;
    }

    public void Give(Node copy)
    {
        if (!copy.IsAlive || free.Contains(copy)) return;
        copy.Active = false;
        free.Push(copy);
    }

    private Node Make()
    {
        var copy = template.Instantiate(parent);
        prepare?.Invoke(this, copy);
        return copy;
    }
}
