namespace GameLogic.Home;

/// <summary>What a figure in the home does next, drawn by the weights of the move table.</summary>
public enum HomeMove
{
    None = 0,
    Walk = 1,
    Stay = 2,
    Turn = 3,
    Pose = 4,
    Teleport = 5,
}

/// <summary>The cumulative weights of the move rows in table order; a row whose id is no move passes its share on.</summary>
public sealed class HomeMoves
{
    /// <summary>Redraws after blocked walks before the figure simply stays.</summary>
    public const int MostRedraws = 8;

    private readonly (HomeMove Move, int Reached)[] steps;

    public HomeMoves(IEnumerable<(uint Id, int Weight)> rows)
    {
        var reached = 0;
        steps = [.. rows.Select(row => (Known(row.Id), reached += Math.Max(0, row.Weight)))];
        Total = reached;
    }

    public int Total { get; }

    public static HomeMoves FromTable() =>
        new(DataManager.Instance.Tables.All<HomemoveJson>().Select(row => ((uint)row.id, row.weight)));

    /// <summary>The move for a draw 0 ≤ r &lt; total: the first known move whose cumulative weight is above r.</summary>
    public HomeMove Pick(int r)
    {
        foreach (var (move, reached) in steps)
        {
            if (reached > r && move != HomeMove.None) return move;
        }

        return HomeMove.Stay;
    }

    private static HomeMove Known(uint id) => id is >= 1 and <= 5 ? (HomeMove)id : HomeMove.None;
}
