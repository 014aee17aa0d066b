namespace Game.Mokko.MiniGame;

/// <summary>The praise of a clear: one word, the grander the more lines cleared at once.</summary>
public sealed class EnergyScoreAnimController : Component
{
    [Bind] public Node Unbelievable = null!;
    [Bind] public Node Terrific = null!;
    [Bind] public Node Good = null!;
    [Bind] public Node Perfect = null!;
    [Bind] public Node Excellent = null!;

    private Action? ended;

    private Node[] Words => field ??= [Unbelievable, Terrific, Good, Perfect, Excellent];

    /// <summary>Takes the praise back once it has gone, instead of its being destroyed.</summary>
    internal Action<Node>? GiveBack { get; set; }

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
        ended ??= OnEnergyScoreAnimEnd;
        end.Completed -= ended;
        end.Completed += ended;
    }

    // The player is kept, and would end a praise shown again as soon as it came.
    private void OnEnergyScoreAnimEnd()
    {
        Node.Get<ClipPlayer>()?.Completed -= ended;
        var praise = Node.Parent ?? Node;
        if (GiveBack != null) GiveBack(praise);
        else praise.Destroy();
    }

    private const string ShowClip = "Round/PraiseShow";
    private const string EndClip = "Round/PraiseEnd";
}
