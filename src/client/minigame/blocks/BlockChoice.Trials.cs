namespace Game.Mokko.MiniGame;

// Trying blocks on the free-cell grid. A trial grid is a shape with 0 for a square and 1 for an empty corner.
public sealed partial class BlockChoice
{
    /// <summary>The first weighted block, from the last entry back, that clears at least n lines now in some turn.</summary>
    public int GetBlockIDByEraseRowCount(int[,] grid, int n)
    {
        for (var i = weightList.Count - 1; i >= 0; i--)
        {
            if (ClearsInSomeTurn(grid, weightList[i][0], n)) return weightList[i][0];
        }
        return 0;
    }

    /// <summary>The first weighted block that clears at least n lines once the current block has gone down somewhere.</summary>
    public int GetBlockIDByNextStepEraseRowCount(int[,] grid, int n, int currentBlockId)
    {
        if (currentBlockId <= 0)
        {
            Log.Warning("GetBlockIDByNextStepEraseRowCount.blockGoNow is null error!");
            return 0;
        }
        var current = TrialGrid(currentBlockId);
        for (var r = 0; r < grid.GetLength(0); r++)
        {
            for (var c = 0; c < grid.GetLength(1); c++)
            {
                if (!Fits(grid, current, r, c)) continue;
                Mark(grid, current, r, c, 0);
                var found = GetBlockIDByEraseRowCount(grid, n);
                if (found > 0) return found;
                Mark(grid, current, r, c, 1);
            }
        }
        return 0;
    }

    public static int[,] TrialGrid(int blockId)
    {
        var shape = BlockShape.GetBlockShape(blockId);
        var trial = new int[shape.GetLength(0), shape.GetLength(1)];
        for (var i = 0; i < shape.GetLength(0); i++)
        {
            for (var j = 0; j < shape.GetLength(1); j++) trial[i, j] = Math.Abs(shape[i, j] - 1);
        }
        return trial;
    }

    public static bool Fits(int[,] grid, int[,] trial, int r, int c)
    {
        for (var i = 0; i < trial.GetLength(0); i++)
        {
            for (var j = 0; j < trial.GetLength(1); j++)
            {
                if (trial[i, j] != 0) continue;
                if (r + i >= grid.GetLength(0) || c + j >= grid.GetLength(1) || grid[r + i, c + j] == 0) return false;
            }
        }
        return true;
    }

    public static int FullLines(int[,] grid)
    {
        var (rows, columns) = (grid.GetLength(0), grid.GetLength(1));
        var count = 0;
        for (var i = 0; i < rows; i++) count += Enumerable.Range(0, columns).Any(j => grid[i, j] == 1) ? 0 : 1;
        for (var j = 0; j < columns; j++) count += Enumerable.Range(0, rows).Any(i => grid[i, j] == 1) ? 0 : 1;
        return count;
    }

    /// <summary>Whether the trial grid, somewhere, leaves at least n full lines; on yes the grid keeps its mark.</summary>
    public static bool Clears(int[,] grid, int[,] trial, int n)
    {
        for (var r = 0; r < grid.GetLength(0); r++)
        {
            for (var c = 0; c < grid.GetLength(1); c++)
            {
                if (!Fits(grid, trial, r, c)) continue;
                Mark(grid, trial, r, c, 0);
                if (FullLines(grid) >= n) return true;
                Mark(grid, trial, r, c, 1);
            }
        }
        return false;
    }

    private static bool ClearsInSomeTurn(int[,] grid, int blockId, int n)
    {
        var trial = TrialGrid(blockId);
        if (trial.Length == 0) return false;
        for (var turn = 0; turn < 4; turn++)
        {
            if (Clears(grid, trial, n)) return true;
            trial = BlockShape.RotateArrayClockwise(trial);
        }
        return false;
    }

    private static void Mark(int[,] grid, int[,] trial, int r, int c, int value)
    {
        for (var i = 0; i < trial.GetLength(0); i++)
        {
            for (var j = 0; j < trial.GetLength(1); j++)
            {
                if (trial[i, j] == 0) grid[r + i, c + j] = value;
            }
        }
    }
}
