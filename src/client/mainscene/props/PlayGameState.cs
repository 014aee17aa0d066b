namespace Game.Mokko;

/// <summary>The prop job under way on the map.</summary>
public enum PlayGameState
{
    None = 0,
    PlayingJumpGame = 1,
    ClearRubbish = 2,
    FixLight = 3,
}
