namespace Game.Mokko.MiniGame;

/// <summary>The praise of a clear: one word, the grander the more lines cleared at once.</summary>
public sealed class EnergyScoreAnimController : Component
{
    [Bind] public Node Unbelievable = null!;
    [Bind] public Node Terrific = null!;
    [Bind] public Node Good = null!;
    [Bind] public Node Perfect = null!;
    [Bind] public Node Excellent = null!;

    private Node[] Words => [Unbelievable, Terrific, Good, Perfect, Excellent];

    /// <summary>0 unbelievable, 1 terrific, 2 good, 3 perfect, 4 excellent.</summary>
    public void PlayAnim(int kind)
    {
        var words = Words;
        for (var i = 0; i < words.Length; i++) words[i].Active = i == kind;
        Node.PlayClip(ShowClip);
    }

    public void EnergyScoreAnimEnd()
    {
        var end = Node.PlayClip(EndClip);
        end.Completed += OnEnergyScoreAnimEnd;
    }

    private void OnEnergyScoreAnimEnd() => (Node.Parent ?? Node).Destroy();

    private const string ShowClip = "Round/PraiseShow";
    private const string EndClip = "Round/PraiseEnd";
}
