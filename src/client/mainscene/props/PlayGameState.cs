namespace Game.Mokko;

/// <summary>The prop job under way. There is one at a time, whichever prop it is.</summary>
public enum PlayGameState
{
    None = 0,
    PlayingJumpGame = 1,
    ClearRubbish = 2,
    FixLight = 3,
}

/// <summary>The figure's states in the trampoline game, as the number "JumpGame" of its animator.</summary>
public enum JumpAniName
{
    Idel = -1,
    Play_Up = 1,
    Play_Fly = 2,
    Play_Happy = 3,
    Play_Down = 4,
    Play_Fall = 5,
    Play_Broken = 6,
    Play_Vertigo = 7,
}
