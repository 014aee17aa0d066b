namespace GameLogic.Home;

/// <summary>A cell of a home's floor: the area (one grid of the scene), the row and the column.</summary>
public readonly record struct CellCoordinate(int x, int y, int z)
{
    /// <summary>The cell that a number of steps in a walking direction lead to; x of the step moves the row.</summary>
    public CellCoordinate Step(Point direction, int steps = 1) => this with { y = y + (direction.X * steps), z = z + (direction.Y * steps) };

    public override string ToString() => FormattableString.Invariant($"({x}, {y}, {z})");
}

/// <summary>A whole-number pair, for footprint sizes and walking directions.</summary>
public readonly record struct Point(int X, int Y)
{
    public static readonly Point Left = new(-1, 0);
    public static readonly Point Right = new(1, 0);
    public static readonly Point Up = new(0, 1);
    public static readonly Point Down = new(0, -1);
}
