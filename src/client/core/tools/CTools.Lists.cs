// Chance and the order of lists.
public static partial class CTools
{
    /// <summary>From min up to, but not including, max; min when that is negative or the range is empty.</summary>
    public static int GetRandom(int min, int max) => min < 0 ? min : Chance.Range(min, max);

    public static void Shuffle<T>(IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Chance.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }

    public static void MoveElementToFront<T>(IList<T> list, int index)
    {
        if (index < 0 || index >= list.Count)
        {
            Log.Error("索引超出范围");
            return;
        }

        var element = list[index];
        list.RemoveAt(index);
        list.Insert(0, element);
    }
}
