namespace Game.Mokko.MiniGame;

/// <summary>Puts a score pop away when its clip ends, so that the ball can show it again.</summary>
public sealed class HitScoreNumAnimEndController : Component
{
    private void OnHitScoreAnimEnd()
    {
        Node.Get<HitScoreNumAnimController>()?.Rest();
        (Node.Parent ?? Node).Active = false;
    }
}
