namespace UI.NPC;

/// <summary>Favour as hearts: twenty points fill one, and the points over the whole hearts fill part of the next.</summary>
public static class FavorHearts
{
    public const int PerHeartFavor = 20;
    private const int Fullest = 100;

    /// <summary>How much of heart k, counted from 0, is filled; 0 hides it.</summary>
    public static float Fill(uint favor, int heart)
    {
        var full = (int)(favor / PerHeartFavor);
        if (heart < full) return 1;
        if (heart == full && favor < Fullest && favor % PerHeartFavor != 0) return (favor - (full * PerHeartFavor)) / (float)PerHeartFavor;
        return 0;
    }

    /// <summary>Shows the hearts of a favour on the images; the holder of each, if given, is what shows and hides.</summary>
    public static void Show(uint favor, IReadOnlyList<Image> hearts, bool holders)
    {
        for (var k = 0; k < hearts.Count; k++)
        {
            var fill = Fill(favor, k);
            hearts[k].FillAmount = fill;
            var shown = holders && hearts[k].Node.Parent is { } holder ? holder : hearts[k].Node;
            shown.Active = fill > 0;
        }
    }
}
