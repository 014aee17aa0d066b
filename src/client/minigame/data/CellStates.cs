namespace Game.Mokko.MiniGame;

/// <summary>Whether a cell of the board holds a square. Layouts and saved plates carry these values as numbers.</summary>
public enum CELL_STATUS
{
    INVALID = -1,
    EMPTY = 0,
    PLACED = 1,
}

/// <summary>What happened to a cell during the step that is being played.</summary>
public enum CELL_STATUS_THIS_STEP
{
    NONE = -1,
    CLEARED = 0,
    PLACED = 1,
}

/// <summary>The way a square faces. A clockwise quarter turn goes Up, Right, Down, Left and back to Up.</summary>
public enum Cell_Direction
{
    None = 0,
    Up = 1,
    Right = 2,
    Down = 3,
    Left = 4,
}

public static class CellDirections
{
    /// <summary>The direction after one clockwise quarter turn; None stays None.</summary>
    public static Cell_Direction TurnClockwise(this Cell_Direction direction) => direction switch
    {
        Cell_Direction.Up => Cell_Direction.Right,
        Cell_Direction.Right => Cell_Direction.Down,
        Cell_Direction.Down => Cell_Direction.Left,
        Cell_Direction.Left => Cell_Direction.Up,
        _ => Cell_Direction.None,
    };
}
