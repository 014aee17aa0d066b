namespace Game.Mokko.MiniGame;

/// <summary>Switches the ball's hit animator off when its clip says so, so that it rests between hits.</summary>
public sealed class BallAnimController : Component
{
    public Animator anim = null!;

    protected override void Awake() => anim = Node.Require<Animator>();

    private void OnDisableAnim() => anim.Enabled = false;
}
