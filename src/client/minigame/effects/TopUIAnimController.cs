namespace Game.Mokko.MiniGame;

/// <summary>Receives the end of the top bar's animation; nothing waits for it.</summary>
public sealed class TopUIAnimController : Component
{
    private void OnAnimEnd() { }
}
