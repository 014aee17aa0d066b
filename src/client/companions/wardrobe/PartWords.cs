namespace Game.Mokko;

/// <summary>How the wardrobe's screens describe an item.</summary>
public static class PartWords
{
    /// <summary>The item's words and, when it has one, its effect.</summary>
    public static string Description(RowId id)
    {
        var item = DataManager.Instance.getJson<ItemJson>(id) ?? new();
        return item.propdes == 0
            ? item.des.ToLanguage()
            : CTools.ConcatString(item.des.ToLanguage(), UIPropertyPanel.GetPropDes(id, true, true)).TrimEnd('\n');
    }

    /// <summary>The effect alone, or nothing when the item has none.</summary>
    public static string Effect(RowId id) =>
        DataManager.Instance.getJson<ItemJson>(id)?.propdes is null or 0 ? "" : UIPropertyPanel.GetPropDes(id, true, true);
}
