/// <summary>A map object that follows whether it is on screen as the map is dragged.</summary>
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

    void OnEnterScreen();

    void OnLeaveScreen(Direction direction);
}
