namespace Game.Mokko.MiniGame;

/// <summary>
/// Block shapes as grids (row 0 at the top, 1 for a square), their quarter turns, the layout of their squares, and
/// whether a shape fits a free-cell grid (1 = free), optionally so that exactly a number of lines become full.
/// </summary>
public static class BlockShape
{
    public const float X1 = 32.5f, Y1 = 32.5f, X2 = 65, Y2 = 65, X3 = 97.5f;

    /// <summary>Distance between the centres of two neighbouring squares of a block.</summary>
    public const float Pitch = X2;

    public static readonly blockPosXY[,] blockPos0X0 = new blockPosXY[0, 0];
    public static readonly blockPosXY[,] blockPos1X1 = Layout(1, 1);
    public static readonly blockPosXY[,] blockPos1X2 = Layout(1, 2);
    public static readonly blockPosXY[,] blockPos1X3 = Layout(1, 3);
    public static readonly blockPosXY[,] blockPos1X4 = Layout(1, 4);
    public static readonly blockPosXY[,] blockPos2X2 = Layout(2, 2);
    public static readonly blockPosXY[,] blockPos2X3 = Layout(2, 3);
    public static readonly blockPosXY[,] blockPos3X2 = Layout(3, 2);
    public static readonly blockPosXY[,] blockPos3X3 = Layout(3, 3);

    // Marked up by the line-count test; only its contents within one test matter.
    [ThreadStatic] private static int[,]? tempArray;

    /// <summary>The shape of a block, or an empty grid for an id without a row.</summary>
    public static int[,] GetBlockShape(int id) => ToGrid(DataManager.Instance.GetBlockTemp(id));

    public static int[,] ToGrid(IReadOnlyList<IReadOnlyList<int>> rows)
    {
        var columns = rows.Count == 0 ? 0 : rows[0].Count;
        var grid = new int[rows.Count, columns];
        for (var i = 0; i < rows.Count; i++)
        {
            for (var j = 0; j < columns; j++) grid[i, j] = j < rows[i].Count ? rows[i][j] : 0;
        }
        return grid;
    }

    /// <summary>One quarter turn clockwise as seen on screen; the input stays as it was.</summary>
    public static int[,] RotateArrayClockwise(int[,] grid)
    {
        var (rows, columns) = (grid.GetLength(0), grid.GetLength(1));
        var turned = new int[columns, rows];
        for (var i = 0; i < rows; i++)
        {
            for (var j = 0; j < columns; j++) turned[j, rows - 1 - i] = grid[i, j];
        }
        return turned;
    }

    /// <summary>The layout for a grid of that size; an empty one for a size that blocks do not have.</summary>
    public static blockPosXY[,] GetBlockPosXY(int rows, int columns) => (rows, columns) switch
    {
        (1, 1) => blockPos1X1,
        (1, 2) => blockPos1X2,
        (1, 3) => blockPos1X3,
        (1, 4) => blockPos1X4,
        (2, 2) => blockPos2X2,
        (2, 3) => blockPos2X3,
        (3, 2) => blockPos3X2,
        (3, 3) => blockPos3X3,
        _ => blockPos0X0,
    };

    public static bool IsSubArray(int[,] bigArray, int startRow, int startCol, int[,] smallArray)
    {
        for (var i = 0; i < smallArray.GetLength(0); i++)
        {
            for (var j = 0; j < smallArray.GetLength(1); j++)
            {
                if (smallArray[i, j] == 1 && !IsFree(bigArray, startRow + i, startCol + j)) return false;
            }
        }
        return true;
    }

    public static bool ContainsArray(int[,] bigArray, int[,] smallArray)
    {
        for (var row = 0; row <= bigArray.GetLength(0) - smallArray.GetLength(0); row++)
        {
            for (var column = 0; column <= bigArray.GetLength(1) - smallArray.GetLength(1); column++)
            {
                if (IsSubArray(bigArray, row, column, smallArray)) return true;
            }
        }
        return false;
    }

    /// <summary>Like <see cref="IsSubArray"/>, and marks the covered cells filled in a copy of the grid.</summary>
    public static bool SubArrayEraseRowNum(int[,] bigArray, int startRow, int startCol, int[,] smallArray)
    {
        var scratch = ScratchFor(bigArray);
        Array.Copy(bigArray, scratch, bigArray.Length);
        for (var i = 0; i < smallArray.GetLength(0); i++)
        {
            for (var j = 0; j < smallArray.GetLength(1); j++)
            {
                if (smallArray[i, j] != 1) continue;
                if (!IsFree(bigArray, startRow + i, startCol + j)) return false;
                scratch[startRow + i, startCol + j] = 0;
            }
        }
        return true;
    }

    /// <summary>Whether the marked copy has exactly that many full rows plus full columns.</summary>
    public static bool IsRowColCountErased(int numRow)
    {
        var scratch = tempArray;
        if (scratch == null) return numRow == 0;
        var (rows, columns) = (scratch.GetLength(0), scratch.GetLength(1));
        var count = 0;
        for (var i = 0; i < rows; i++) count += IsRowFilled(scratch, i) ? 1 : 0;
        for (var j = 0; j < columns; j++) count += IsColumnFilled(scratch, j) ? 1 : 0;
        return count == numRow;
    }

    // Plain loops: the choice of a block runs this for every place of every turn of dozens of shapes.
    private static bool IsRowFilled(int[,] grid, int row)
    {
        for (var j = 0; j < grid.GetLength(1); j++)
        {
            if (grid[row, j] != 0) return false;
        }
        return true;
    }

    private static bool IsColumnFilled(int[,] grid, int column)
    {
        for (var i = 0; i < grid.GetLength(0); i++)
        {
            if (grid[i, column] != 0) return false;
        }
        return true;
    }

    public static bool ContainsArrayEraseRowNum(int[,] bigArray, int[,] smallArray, int numRow)
    {
        for (var row = 0; row <= bigArray.GetLength(0) - smallArray.GetLength(0); row++)
        {
            for (var column = 0; column <= bigArray.GetLength(1) - smallArray.GetLength(1); column++)
            {
                if (SubArrayEraseRowNum(bigArray, row, column, smallArray) && IsRowColCountErased(numRow)) return true;
            }
        }
        return false;
    }

    /// <summary>With 0: whether the shape fits; otherwise whether it fits so that exactly num lines become full.</summary>
    public static bool IsIDReroll(int[,] bigArray, int[,] smallArray, int num) =>
        num == 0 ? ContainsArray(bigArray, smallArray) : ContainsArrayEraseRowNum(bigArray, smallArray, num);

    /// <summary>Tries the block unturned and in its three clockwise turns; deg is the first rotation that passes, else 0.</summary>
    public static bool IsIDReroll(int id, int num, out int deg, int[,] arrayNode)
    {
        var shape = GetBlockShape(id);
        for (var turns = 0; turns < 4; turns++)
        {
            if (shape.Length > 0 && IsIDReroll(arrayNode, shape, num))
            {
                deg = turns * -90;
                return true;
            }
            shape = RotateArrayClockwise(shape);
        }
        deg = 0;
        return false;
    }

    private static bool IsFree(int[,] grid, int row, int column) =>
        row < grid.GetLength(0) && column < grid.GetLength(1) && grid[row, column] == 1;

    private static int[,] ScratchFor(int[,] grid)
    {
        if (tempArray == null || tempArray.GetLength(0) != grid.GetLength(0) || tempArray.GetLength(1) != grid.GetLength(1))
            tempArray = new int[grid.GetLength(0), grid.GetLength(1)];
        return tempArray;
    }

    private static blockPosXY[,] Layout(int rows, int columns)
    {
        var grid = new blockPosXY[rows, columns];
        for (var i = 0; i < rows; i++)
        {
            for (var j = 0; j < columns; j++)
                grid[i, j] = new blockPosXY((j - (columns - 1) / 2f) * Pitch, ((rows - 1) / 2f - i) * Pitch);
        }
        return grid;
    }
}
