namespace Game.Mokko.MiniGame;

/// <summary>Receives the end of the companion's upset animation; nothing waits for it.</summary>
public sealed class UpsetAnimController : Component
{
    private void OnUpsetEnd() { }
}
