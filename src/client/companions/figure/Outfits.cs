namespace Game.Mokko;

/// <summary>Turns items and part lists into what a figure wears.</summary>
public static class Outfits
{
    public const int SlotCount = 8;

    private static DataManager Data => DataManager.Instance;

    /// <summary>The row of a part; none for 0, which is an empty slot.</summary>
    public static MokkoModulesJson? Part(uint partId) => partId == 0 ? null : Data.getJson<MokkoModulesJson>(partId);

    /// <summary>The part that a wearable item stands for; 0 when there is none.</summary>
    public static uint PartOfItem(RowId itemId) => (uint)(Data.getJson<ItemJson>(itemId)?.valuegroup1.FirstOrDefault() ?? 0);

    public static IEnumerable<uint> PartsOfSuit(ItemJson suit) => suit.valuegroup1.Select(item => PartOfItem(item));

    /// <summary>The parts that picture a suit: its own, over the default outfit.</summary>
    public static List<uint> PreviewOfSuit(ItemJson suit) =>
        Completed(suit.iconvalue.Count > 0 ? suit.iconvalue.Select(part => (uint)part) : PartsOfSuit(suit));

    /// <summary>The parts, followed by the default part of each slot that they leave empty.</summary>
    public static List<uint> Completed(IEnumerable<uint> parts)
    {
        var outfit = parts.ToList();
        foreach (var spare in Data.Config(Tuning.Decorations).valuegroup1.Select(part => (uint)part))
        {
            if (!outfit.Exists(worn => Part(worn)?.type == Part(spare)?.type)) outfit.Add(spare);
        }
        return outfit;
    }

    /// <summary>Eight ids in slot order. The last part of a slot wins, and unknown parts are left out.</summary>
    public static uint[] BySlot(IEnumerable<uint> parts)
    {
        var slots = new uint[SlotCount];
        foreach (var id in parts)
        {
            if (Part(id) is { type: >= 1 and <= SlotCount } row) slots[row.type - 1] = id;
        }
        return slots;
    }
}
