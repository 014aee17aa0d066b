namespace GameLogic.Utils;

/// <summary>Places pictures on a page in rows from the bottom left, on a grid of whole blocks.</summary>
public static class AtlasPacking
{
    public const int Block = 6;

    private const int Headroom = 10;

    /// <summary>Where each size goes, in the order given, and how high the page must be.</summary>
    public static (List<Rect> Places, int Height) Pack(IEnumerable<Vector2> sizes, int pageWidth)
    {
        var places = new List<Rect>();
        var (x, y, rowHeight) = (0, 0, 0);
        foreach (var size in sizes)
        {
            if (x + size.X > pageWidth - 2 * Block) (x, y, rowHeight) = (0, y + rowHeight, 0);
            var (width, height) = (RoundDown(size.X), RoundDown(size.Y));
            places.Add(new Rect(x + Block, y, width, height));
            rowHeight = Math.Max(rowHeight, height);
            x += Block + width;
        }
        return (places, y + rowHeight + Headroom);
    }

    public static bool CanPlace(Vector2 size, int pageWidth) =>
        size.X >= Block && size.Y >= Block && size.X <= pageWidth - 2 * Block;

    private static int RoundDown(float length) => DynamicAtlasManager.GetMultiple(length, Block, 0);
}
