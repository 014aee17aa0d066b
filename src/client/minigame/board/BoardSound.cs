namespace Game.Mokko.MiniGame;

/// <summary>The sound that the board asks for when a block is put down, sent with its bus key.</summary>
public static class BoardSound
{
    /// <summary>Lines were cleared.</summary>
    public const int Cleared = 1;

    /// <summary>The block was put down without clearing a line.</summary>
    public const int Placed = 2;
}
