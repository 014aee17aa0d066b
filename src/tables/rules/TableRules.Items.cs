/*
 * Checks the item and shop fields that an attribute cannot describe, because another field of the
 * row decides what they hold. CheckItems sends each item through the icon and value checks, then
 * looks at the goods sold for real money.
 */
namespace Mokko.Tables;

// Fields whose meaning depends on the kind of the item or of the price.
public sealed partial class TableRules
{
    private const int RealMoney = -1;

    private void CheckItems()
    {
        foreach (var (row, item) in Rows<ItemJson>())
        {
            CheckItemIcon(row, item);
            CheckItemValues(row, item);
        }

        // Only with this money type is "pricenow" checked as the id of a product row.
        foreach (var (row, _) in Rows<ExchangeJson>().Where(goods => goods.Record.moneytype == RealMoney))
        {
            CheckIds(row, nameof(ExchangeJson.pricenow), typeof(IAPProductConfigJson));
        }
    }

    private void CheckItemIcon(SourceRow row, ItemJson item)
    {
        // Wearables are shown by their parts and need no icon of their own.
        if (item.icon.Length > 0 || !ItemKinds.IsSkin(item.type))
        {
            var folder = item.type == ItemKinds.Collection ? SpriteFolders.CollectionItems : SpriteFolders.Items;
            CheckSprite(row, nameof(item.icon), folder + item.icon);
        }
    }

    private void CheckItemValues(SourceRow row, ItemJson item)
    {
        // The kind decides which field holds ids and of which table. A wearable needs at least one
        // entry, which CheckIds alone would not demand, while a suit's list may be empty. Kinds
        // without a case are not checked.
        switch (item.type)
        {
            case ItemKinds.Wearable:
                CheckLength(row, nameof(item.valuegroup1), 1);
                CheckIds(row, nameof(item.valuegroup1), typeof(MokkoModulesJson));
                break;
            case ItemKinds.Suit:
                CheckIds(row, nameof(item.valuegroup1), typeof(ItemJson));
                break;
            case ItemKinds.Collection:
                CheckIds(row, nameof(item.value5), typeof(SeasonJson));
                break;
            case ItemKinds.ChoiceCollectionPack:
                CheckIds(row, nameof(item.value), typeof(ChooseJson));
                break;
        }
    }
}
