/*
 * Opens the bag in one of three modes and owns its tabs. OnOpen settles the mode and the first
 * tab, hands the list controllers their nodes, sets up the bars and then builds the first list.
 * The other lists wait until ChangeTagsStatus asks for them. The red dots follow the player's
 * inventory and are worked out again whenever the item tab announces that a new mark was cleared.
 */
using Zarquet;

namespace Game.Mokko;

/// <summary>
/// The bag: the player's items four to a row, their experience balls, and for trades their companions. Each tab is
/// built the first time it is shown and kept while the bag is open.
/// </summary>
public sealed partial class UIPropPanel : UIPanel<UIPropPanelData>
{
    /// <summary>Where a hidden list waits, out of sight but alive.</summary>
    private const float AsideX = 10000;

    [Bind] private Button close_btn = null!;
    [Bind] private Node ItemPressed = null!;
    [Bind] private Node QuibPressed = null!;
    [Bind] private Node ItemList = null!;
    [Bind] private Node ItemsEmpty = null!;
    [Bind] private Node QuibOnLinePanel = null!;
    [Bind] private Node ItemContent = null!;
    [Bind] private Template PropItem = null!;
    [Bind] private Template ItemDetailPanel = null!;
    [Bind] private Node QuibListLoop = null!;
    [Bind] private Node MokkoList = null!;
    [Bind] private Node TradingMokkoPressed = null!;
    [Bind] private Node TradingQuibPressed = null!;
    [Bind] private Image ItemPressedQuibRed = null!;
    [Bind] private Image ItemPressedItemRed = null!;
    [Bind] private Image QuibPressedItemRed = null!;
    [Bind] private Image QuibPressedQuibRed = null!;
    [Bind] private Node MetaverseDonateBgRoot = null!;
    [Bind] private Node CommonBgRoot = null!;
    [Bind] private Button MetaverseCloseBtn = null!;

    /// <summary>
    /// These three are set in OnOpen, so the tab methods must not run before it.
    /// </summary>
    private UIPropQuibListController quibListController = null!;
    private UIPropItemListController itemListController = null!;
    private UIPropWexoListController mokkoListController = null!;

    public enum ETagStatus
    {
        SHOW_QUIB_LIST = 1,
        SHOW_ITEM_LIST = 2,
        SHOW_WEXO_LIST = 3,
    }

    public EOpenPropPanelType openType { get; private set; } = EOpenPropPanelType.Bag;

    /// <summary>
    /// Follows the tab on show; OnOpen sets the first one and ChangeTagsStatus each later one.
    /// </summary>
    public ETagStatus tagStatus { get; private set; } = ETagStatus.SHOW_ITEM_LIST;

    private static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    protected override void OnInit(IUIData? uiData)
    {
        close_btn.Clicked += CloseSelf;
        MetaverseCloseBtn.Clicked += CloseSelf;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        // A mode outside the enum, such as 0 or 7, opens the plain bag, so the code after this can
        // count on a known value.
        openType = Enum.IsDefined(Data.openType) ? Data.openType : EOpenPropPanelType.Bag;
        // A donation starts on the balls, a trade on the companions and the bag on the items.
        tagStatus = openType switch
        {
            EOpenPropPanelType.MetaverseLevel => ETagStatus.SHOW_QUIB_LIST,
            EOpenPropPanelType.TradingFloor => ETagStatus.SHOW_WEXO_LIST,
            _ => ETagStatus.SHOW_ITEM_LIST,
        };
        // The controller sits on the parent of the loop list, the same node that Aside moves out
        // of sight.
        quibListController = QuibListLoop.Parent!.Require<UIPropQuibListController>();
        itemListController = ItemList.Require<UIPropItemListController>();
        // Both Take calls must come before ChangeListsStatus below, which starts building from
        // what they hand over.
        quibListController.Take(QuibListLoop, QuibOnLinePanel);
        itemListController.Take(this, ItemContent, PropItem, ItemDetailPanel);
        mokkoListController = MokkoList.Require<UIPropWexoListController>();
        RefreshItemRed();
        ShowMode();
        // The lists are switched directly, not through ChangeTagsStatus, because ShowMode has
        // already set the bars and tagStatus is already right.
        ChangeListsStatus(tagStatus == ETagStatus.SHOW_ITEM_LIST, tagStatus == ETagStatus.SHOW_WEXO_LIST,
            tagStatus == ETagStatus.SHOW_QUIB_LIST);
        // ClearNew sends this message after it drops an item's flag, so the dot goes out once no
        // new item is left.
        this.Listen(Const.CLICK_NEW_ITEM, RefreshItemRed);
        this.Listen(Const.CLICK_NEW_QUIB, () => { });
    }

    /// <summary>
    /// The lock is checked at each showing, so a bag opened before its feature is unlocked closes
    /// itself again.
    /// </summary>
    protected override void OnShow()
    {
        if (!CTools.CheckFunctionUnLocked(FunctionLock.ItemEntrance)) CloseSelf();
    }

    /// <summary>
    /// Only a donation was opened over a screen that must be told to refresh; the other modes close
    /// silently.
    /// </summary>
    protected override void OnClose()
    {
        if (openType == EOpenPropPanelType.MetaverseLevel) Bus.Send(Const.EVENT_REFRESHMETAVERSEUI_KEY);
    }

    // The balls have no new marks of their own here, so only the item dots ever light.
    private void RefreshItemRed()
    {
        // Each of the two bars has its own item dot, and they are set alike so that the dot
        // survives a change of tab.
        ItemPressedItemRed.Enabled = QuibPressedItemRed.Enabled = Player.CheckForNewItemsInInventory();
        ItemPressedQuibRed.Enabled = QuibPressedQuibRed.Enabled = false;
    }
}
