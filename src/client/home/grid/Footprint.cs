using Game.Mokko;

namespace GameLogic.Home;

/// <summary>
/// The cells a piece covers. The piece's own cell has the lowest row and the highest column: w cells run up the rows and h
/// down the columns. Every walk takes the rows outside and the columns inside, which decides where a check stops.
/// </summary>
public static class Footprint
{
    public static Point SizeOf(FurnitureJson row) => row.size is [var w, var h] ? new Point(w, h) : new Point(1, 1);

    public static IEnumerable<(int I, int J, CellCoordinate Cell)> Cells(CellCoordinate at, Point size)
    {
        for (var i = 0; i < size.X; i++)
        {
            for (var j = 0; j < size.Y; j++) yield return (i, j, at with { y = at.y + i, z = at.z - j });
        }
    }

    public static bool IsCarpet(FurnitureJson row) => row.type == (int)FurnitureType.Carpet;
}

public enum FurnitureType
{
    Carpet = 1,
}
