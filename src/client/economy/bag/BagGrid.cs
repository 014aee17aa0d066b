namespace Game.Mokko;

/// <summary>How the bag's items fall into rows: four to a row, and never fewer than eight rows on the page.</summary>
public static class BagGrid
{
    public const int Columns = 4;
    public const int LeastRows = 8;

    public static int Rows(int items) => (items + Columns - 1) / Columns;

    public static int Fillers(int items) => Math.Max(LeastRows - Rows(items), 0);
}
