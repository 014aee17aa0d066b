namespace Game.Mokko.MiniGame;

/// <summary>
/// Positions on the n×n board: p = row·n + column, row 0 at the top. A missing neighbour is −1. The single forms return
/// false for a position off the board.
/// </summary>
public static class MiniGameUtil
{
    public static bool IsValid(int p, int n) => p >= 0 && p <= n * n - 1;

    public static bool GetUpPos(int p, int n, out int up)
    {
        up = -1;
        if (!IsValid(p, n)) return false;
        if (p / n > 0) up = p - n;
        return true;
    }

    public static bool GetDownPos(int p, int n, out int down)
    {
        down = -1;
        if (!IsValid(p, n)) return false;
        if (p / n < n - 1) down = p + n;
        return true;
    }

    public static bool GetLeftPos(int p, int n, out int left)
    {
        left = -1;
        if (!IsValid(p, n)) return false;
        if (p % n > 0) left = p - 1;
        return true;
    }

    public static bool GetRightPos(int p, int n, out int right)
    {
        right = -1;
        if (!IsValid(p, n)) return false;
        if (p % n < n - 1) right = p + 1;
        return true;
    }

    public static bool GetUpDownPos(int p, int n, out int up, out int down) =>
        GetUpPos(p, n, out up) & GetDownPos(p, n, out down);

    public static bool GetLeftRightPos(int p, int n, out int left, out int right) =>
        GetLeftPos(p, n, out left) & GetRightPos(p, n, out right);

    public static bool Get4DirPos(int p, int n, out int left, out int up, out int right, out int down) =>
        GetLeftRightPos(p, n, out left, out right) & GetUpDownPos(p, n, out up, out down);

    public static bool Get8DirPos(int p, int n, out int left, out int upLeft, out int up, out int upRight,
        out int right, out int downRight, out int down, out int downLeft)
    {
        upLeft = upRight = downRight = downLeft = -1;
        var valid = Get4DirPos(p, n, out left, out up, out right, out down);
        if (!valid) return false;
        if (up >= 0 && left >= 0) upLeft = up - 1;
        if (up >= 0 && right >= 0) upRight = up + 1;
        if (down >= 0 && right >= 0) downRight = down + 1;
        if (down >= 0 && left >= 0) downLeft = down - 1;
        return true;
    }

    /// <summary>Empties the list, then eight entries: left, up-left, up, up-right, right, down-right, down, down-left.</summary>
    public static void Get8DirPos(int p, int n, List<int> list)
    {
        list.Clear();
        Get8DirPos(p, n, out var left, out var upLeft, out var up, out var upRight,
            out var right, out var downRight, out var down, out var downLeft);
        list.AddRange([left, upLeft, up, upRight, right, downRight, down, downLeft]);
    }

    /// <summary>The rest of p's row: leftwards from p, then rightwards.</summary>
    public static void GetRowPos(int p, int n, List<int> list)
    {
        if (!IsValid(p, n)) return;
        var start = p / n * n;
        for (var i = p - 1; i >= start; i--) list.Add(i);
        for (var i = p + 1; i < start + n; i++) list.Add(i);
    }

    /// <summary>The whole column from p upwards, then from p downwards, so p is listed twice.</summary>
    public static void GetColumnPos(int p, int n, List<int> list)
    {
        if (!IsValid(p, n)) return;
        for (var i = p; i >= 0; i -= n) list.Add(i);
        for (var i = p; i < n * n; i += n) list.Add(i);
    }

    public static void GetMatrix3X3Pos(int p, int n, List<int> list)
    {
        if (!IsValid(p, n)) return;
        AddArea(p / n - 1, p / n + 1, p % n - 1, p % n + 1, n, list);
    }

    /// <summary>Five long along the direction, three across; nothing without a direction.</summary>
    public static void GetMatrix5X3Pos(int p, Cell_Direction direction, int n, List<int> list)
    {
        if (direction == Cell_Direction.None || !IsValid(p, n)) return;
        var (row, column) = (p / n, p % n);
        if (direction is Cell_Direction.Up or Cell_Direction.Down) AddArea(row - 2, row + 2, column - 1, column + 1, n, list);
        else AddArea(row - 1, row + 1, column - 2, column + 2, n, list);
    }

    /// <summary>Three wide, from p to the board's edge in the direction.</summary>
    public static void GetMatrix8X3Pos(int p, Cell_Direction direction, int n, List<int> list)
    {
        if (direction == Cell_Direction.None || !IsValid(p, n)) return;
        var (row, column) = (p / n, p % n);
        switch (direction)
        {
            case Cell_Direction.Up: AddArea(0, row, column - 1, column + 1, n, list); break;
            case Cell_Direction.Down: AddArea(row, n - 1, column - 1, column + 1, n, list); break;
            case Cell_Direction.Left: AddArea(row - 1, row + 1, 0, column, n, list); break;
            case Cell_Direction.Right: AddArea(row - 1, row + 1, column, n - 1, n, list); break;
        }
    }

    // Rows and columns are clipped to the board; cells go row by row from the top left.
    private static void AddArea(int top, int bottom, int left, int right, int n, List<int> list)
    {
        for (var row = Math.Max(top, 0); row <= Math.Min(bottom, n - 1); row++)
        {
            for (var column = Math.Max(left, 0); column <= Math.Min(right, n - 1); column++) list.Add(row * n + column);
        }
    }
}
