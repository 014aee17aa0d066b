/*
 * Switches the bag between its lists and sets the bars up for the mode. ShowMode runs once at
 * opening: it shows the parts that belong to openType and ties each bar's button to
 * ChangeTagsStatus. That method swaps the bars, lets ChangeListsStatus build and place the lists,
 * and records the new tab in tagStatus.
 */
namespace Game.Mokko;

// The tab bars differ by mode: items and balls in the bag, companions and balls on the trading floor, balls alone
// for a donation.
public sealed partial class UIPropPanel
{
    /// <summary>
    /// Callers set one flag at a time. A donation has no bar to swap, so only its lists and status
    /// would change.
    /// </summary>
    public void ChangeTagsStatus(bool item, bool mokko, bool quib)
    {
        if (openType == EOpenPropPanelType.TradingFloor)
        {
            TradingMokkoPressed.Active = mokko;
            TradingQuibPressed.Active = quib;
        }
        else if (openType == EOpenPropPanelType.Bag)
        {
            ItemPressed.Active = item;
            QuibPressed.Active = quib;
        }

        ChangeListsStatus(item, mokko, quib);
        // Balls win over items, and anything else counts as companions, even a call with no flag
        // set.
        tagStatus = quib ? ETagStatus.SHOW_QUIB_LIST : item ? ETagStatus.SHOW_ITEM_LIST : ETagStatus.SHOW_WEXO_LIST;
    }

    /// <summary>
    /// A list is built before it is brought into view. Each build method returns at once after its
    /// first run, so calling it at every switch is cheap.
    /// </summary>
    public void ChangeListsStatus(bool item, bool mokko, bool quib)
    {
        if (quib) quibListController.InitLoopList(openType);
        if (item) itemListController.InitList();
        if (mokko) mokkoListController.InitLoopList();
        Aside(QuibListLoop.Parent!, quib);
        Aside(MokkoList, mokko);
        ItemList.Active = item;
        // Read after InitList above, since the list is empty before that and the "no items" sign
        // would show for a full bag.
        ItemsEmpty.Active = item && itemListController.itemList.Count == 0;
    }

    /// <summary>
    /// Moves a list sideways instead of switching it off, so it stays active while hidden; the item
    /// list is switched by Active instead.
    /// </summary>
    private static void Aside(Node list, bool shown) => list.LocalPosition = list.LocalPosition with { X = shown ? 0 : AsideX };

    private void ShowMode()
    {
        var bag = openType == EOpenPropPanelType.Bag;
        var trading = openType == EOpenPropPanelType.TradingFloor;
        MetaverseDonateBgRoot.Active = openType == EOpenPropPanelType.MetaverseLevel;
        CommonBgRoot.Active = !MetaverseDonateBgRoot.Active;
        ItemPressed.Active = QuibPressed.Active = bag;
        MokkoList.Active = openType != EOpenPropPanelType.MetaverseLevel;
        TradingMokkoPressed.Active = TradingQuibPressed.Active = trading;
        close_btn.Node.Active = !MetaverseDonateBgRoot.Active;
        MetaverseCloseBtn.Node.Active = MetaverseDonateBgRoot.Active;
        if (bag)
        {
            // Both bars of the mode were just switched on, so the one for the tab not shown first
            // is hidden here. Each bar carries the button that leads to the other tab.
            QuibPressed.Active = false;
            TabButton(ItemPressed, "QuibButton").SetAction(() => ChangeTagsStatus(false, false, true));
            TabButton(QuibPressed, "ItemButton").SetAction(() => ChangeTagsStatus(true, false, false));
        }
        else if (trading)
        {
            TradingQuibPressed.Active = false;
            TabButton(TradingMokkoPressed, "QuibButton").SetAction(() => ChangeTagsStatus(false, false, true));
            TabButton(TradingQuibPressed, "MokkoButton").SetAction(() => ChangeTagsStatus(false, true, false));
        }
    }

    private static Button TabButton(Node bar, string name) => bar.Find(name)!.Require<Button>();
}
