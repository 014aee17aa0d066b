namespace Game.Mokko.MiniGame;

/// <summary>When no block fits, the board's pieces are swept away: each cell shows what it held while the sweep plays.</summary>
public sealed class TransitionController : Component
{
    public Animator anim = null!;
    public SubBlockDisplayController[] cells = [];

    protected override void Start()
    {
        anim = Node.Require<Animator>();
        cells = Node.AllInChildren<SubBlockDisplayController>(includeInactive: true).ToArray();
    }

    /// <summary>One piece id per cell of the board, 0 for an empty one.</summary>
    public void OnAnim(IReadOnlyList<uint> ids)
    {
        if (cells.Length == 0) Start();
        for (var k = 0; k < cells.Length; k++) cells[k].EnableDisplay(k < ids.Count ? ids[k] : 0);
        anim.SetBool(Transition, true);
        anim.SetBool(Reset, false);
    }

    private void OnAnimEnd()
    {
        anim.SetBool(Transition, false);
        anim.SetBool(Reset, true);
        foreach (var cell in cells) cell.EnableDisplay(0);
    }

    private const string Transition = "Transition";
    private const string Reset = "Reset";
}
