/*
 * Reads an item's points from its row's value2, counting 0 for an id without a row, and sums lists
 * with repeated ids counted each time.
 */
namespace Game.Mokko;

/// <summary>The part points that dismantling gives.</summary>
public static class DismantleYield
{
    public static long Of(uint itemId) => DataManager.Instance.getJson<ItemJson>(itemId)?.value2 ?? 0;

    public static long Of(IEnumerable<uint> itemIds) => itemIds.Sum(Of);

    public static string Text(long points) => "+" + points.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
