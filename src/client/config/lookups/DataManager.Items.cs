public sealed partial class DataManager
{
    public string GetItemIcon(RowId itemId) => Tables.Find<ItemJson>(itemId)?.icon ?? "";

    public int GetItemQuality(RowId itemId) => Tables.Find<ItemJson>(itemId)?.quality ?? 0;

    /// <summary>
    /// Gives the number in the name column, not text that can be shown.
    /// </summary>
    public int GetItemName(RowId itemId) => Tables.Find<ItemJson>(itemId)?.name ?? 0;

    public int GetItemDes(RowId itemId) => Tables.Find<ItemJson>(itemId)?.des ?? 0;

    /// <summary>
    /// The type checks below build on this, so an unknown item is tested as type 0 and not rejected
    /// beforehand.
    /// </summary>
    public int GetItemType(RowId itemId) => Tables.Find<ItemJson>(itemId)?.type ?? 0;

    /// <summary>
    /// Reads a general-purpose column without checking the item's type, so pass only an item whose
    /// valuegroup1 lists skins. The battle pass total passes the first special reward of a period.
    /// </summary>
    public List<int> GetBattlePassPeriodGiftSkinItemIds(RowId itemId) => Tables.Find<ItemJson>(itemId)?.valuegroup1 ?? [];

    /// <summary>The season of a collection item; -1 for any other item.</summary>
    public int GetCollectionItemSeasonByItemID(RowId itemId) =>
        Tables.Find<ItemJson>(itemId) is { type: ItemKinds.Collection } item ? item.value5 : -1;

    public bool GetItemTypeIsCollectionSelectPkg(RowId itemId) => GetItemType(itemId) == ItemKinds.ChoiceCollectionPack;

    public bool GetItemTypeIsCollectionRandomPkg(RowId itemId) => GetItemType(itemId) == ItemKinds.RandomCollectionPack;

    public bool GetItemTypeIsCollectionPkg(RowId itemId) =>
        GetItemTypeIsCollectionSelectPkg(itemId) || GetItemTypeIsCollectionRandomPkg(itemId);

    /// <summary>
    /// What counts as a skin is decided in ItemKinds.IsSkin, so a new skin type belongs there.
    /// </summary>
    public bool GetItemTypeIsSkin(RowId itemId) => ItemKinds.IsSkin(GetItemType(itemId));

    public bool GetItemTypeIsUnLimitedEnergyProp(RowId itemId) => GetItemType(itemId) == ItemKinds.UnlimitedEnergy;

    /// <summary>
    /// The ids keep the order of the table.
    /// </summary>
    public List<uint> GetAvatarFrames() =>
        [.. Tables.All<ItemJson>().Where(item => item.type == ItemKinds.AvatarFrame).Select(item => item.id)];

    /// <summary>The items that a choice pack offers.</summary>
    public List<int> GetCollectionSelectPkgPool(RowId packId) =>
        Tables.Find<ItemJson>(packId) is { type: ItemKinds.ChoiceCollectionPack } pack
            ? Tables.Find<ChooseJson>(pack.value)?.item ?? []
            : [];
}
