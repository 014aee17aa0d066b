namespace Game.Mokko;

/// <summary>A thing of the map that follows whether it is on screen, and from which side it came or went.</summary>
public interface IScreenMove
{
    public enum Direction
    {
        Left = 0,
        Right = 1,
        Middle = 2,
    }

    Direction InScreen { get; set; }

    Direction allInScreen { get; set; }

    void OnEnterScreen(Direction direction);

    void OnLeaveScreen(Direction direction);
}
