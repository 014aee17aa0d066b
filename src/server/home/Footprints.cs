namespace Mokko.Server;

/// <summary>The cells a piece covers: from its place, w rows up and h columns down. Carpets and the rest stack.</summary>
internal static class Footprints
{
    public static IEnumerable<(int Area, int Row, int Column, bool Carpet)> CellsOf(FurnitureJson row, FurnitureInfo piece)
    {
        for (var i = 0; i < row.size[0]; i++)
        {
            for (var j = 0; j < row.size[1]; j++) yield return (piece.Area, piece.PosX + i, piece.PosY - j, row.type == 1);
        }
    }

    /// <summary>The first piece that shares a cell of its layer with one before it, or null.</summary>
    public static FurnitureInfo? FirstClash(World world, IEnumerable<FurnitureInfo> pieces)
    {
        HashSet<(int, int, int, bool)> taken = [];
        foreach (var piece in pieces)
        {
            var row = Furnishing.RowOf(world, piece.ItemId);
            if (CellsOf(row, piece).Any(cell => !taken.Add(cell))) return piece;
        }

        return null;
    }
}
