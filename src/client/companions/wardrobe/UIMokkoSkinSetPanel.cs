/*
 * Sets up the wardrobe panel and ties its buttons to the handlers of the class. OnInit numbers the
 * slots, binds the buttons and fetches the player model; OnOpen then clears the view, takes the
 * playing companion and fills the data, and OnShow draws the list with its animation. The selected
 * item, the filters and _curPlayingMokko are shared by the handlers, so they must be set before an
 * update reads them. The module refresh message is listened to from OnOpen until OnHide.
 */
using Message;
using UI.UIDecoration;
using Zarquet;

namespace Game.Mokko;

/// <summary>
/// The wardrobe: the playing companion's figure and eight slots, and the spare parts and suits that it can put on.
/// All that it shows comes from the player model; it keeps only its sorted list.
/// </summary>
public sealed partial class UIMokkoSkinSetPanel : UIPanel
{
    [Bind] private Node mokkoRoot = null!;
    [Bind] private MokkoSkinInfoNode[] equipmentInfoArray = null!;
    [Bind] private Node[] BackPackIconVFXArray = null!;
    [Bind] private Node cover = null!;
    [Bind] private Button propertyBtn = null!;
    [Bind] private Button batchRecycleBtn = null!;
    [Bind] private Button closeBtn = null!;

    private UserInfoModel _model = null!;
    /// <summary>
    /// Starts as an empty object and is never set to null, so the handlers can read MokkoID without
    /// a check.
    /// </summary>
    private MokkoInfo _curPlayingMokko = new();
    private AssembleMokkoController? _mokkoController;

    /// <summary>Opens the wardrobe of the playing companion.</summary>
    public static void Open() => UIKit.OpenPanel<UIMokkoSkinSetPanel>(UILevel.Common);

    protected override void OnInit(IUIData? uiData)
    {
        // Slots count from 1, as in WardrobeRules.SlotOf, where 0 means no slot; array index 0 is
        // therefore slot 1.
        for (var i = 0; i < equipmentInfoArray.Length; i++) equipmentInfoArray[i].Init(i + 1);
        InitFilters();
        BindButtons();
        _model = GameMokko.Interface.GetModel<UserInfoModel>();
        InitRowPool();
        PauseBreathWhileScrolling();
    }

    protected override void OnOpen(IUIData? uiData)
    {
        // Runs before the updates so that they start from cleared filters and closed boxes, not
        // from what the last visit left.
        ResetViews();
        // With no playing companion an empty one is used, so nothing of a companion shown earlier
        // carries over; Refresh, in contrast, keeps the one it has.
        _curPlayingMokko = _model.GetCurrentPlayingMokkoInfo() ?? new MokkoInfo();
        UpdateData();
        UpdateMokkoSkinInfo(null);
        UpdateMokko();
        UpdateFilterBtn();
        this.Listen(Const.WEBSOCKET_REFRESH_MODULES, UpdateData);
    }

    protected override void OnShow() => UpdateList(anim: true);

    protected override void OnHide() => this.StopListening(Const.WEBSOCKET_REFRESH_MODULES);

    /// <summary>
    /// Handlers are added with +=, so a second call would make each click act twice.
    /// </summary>
    private void BindButtons()
    {
        closeBtn.Clicked += CloseSelf;
        filterBtn.Clicked += OnFilterDropClick;
        filterCloseBtn.Clicked += () => CloseDrop(filterRoot);
        filterBtn2.Clicked += OnFilterDrop2Click;
        filterCloseBtn2.Clicked += () => CloseDrop(filterRoot2);
        useBtn.Clicked += OnNormalUseBtnClick;
        suitDetailBtn.Clicked += OnSuitDetailBtnClick;
        // A suit skips the comparison that useBtn may open: it fills several slots, while that
        // panel sets one old part beside one new part. The confirm button below calls the same
        // method once the comparison has been seen.
        replaceSuitBtn.Clicked += UseItem;
        propertyBtn.Clicked += OnPropertyBtnClick;
        closeSuitDetailBtn.Clicked += () => SuitDetailPanel.Active = false;
        closeReplacelBtn.Clicked += () => ReplacePanel.Active = false;
        replaceConfirmBtn.Clicked += UseItem;
        // Both buttons share a handler because it acts on _curShowingEquipmentItemID, whichever
        // button was clicked.
        takeOffBtn.Clicked += OnTakeOffBtnClick;
        takeOffBtn2.Clicked += OnTakeOffBtnClick;
        takeOffSuitBtn.Clicked += OnTakeOffSuitBtnClick;
        batchRecycleBtn.Clicked += OnBatchRecycleBtnClick;
        recycleBtn.Clicked += OnRecycleBtnClick;
    }

    private void ResetViews()
    {
        // All lets single parts through but no suits, and theme 0 lets every theme through, as
        // WardrobeRules tests them.
        _filterType = DecorationFilterType.All;
        _filterTheme = 0;
        equipInfoRootLeft.Active = equipInfoRootRight.Active = false;
        _curShowingEquipmentInfoIndex = 0;
        filterRoot.Active = filterRoot2.Active = false;
        CloseItemBox();
        // Lowered here too, so that the panel does not open covered if it was left while a request
        // was pending.
        cover.Active = false;
        UIKit.ClosePanel<UIPropertyPanel>();
        SuitDetailPanel.Active = ReplacePanel.Active = false;
    }

    /// <summary>
    /// The selected id is read at the click and travels in the panel data, so a later change of
    /// selection does not alter what the dialog was given.
    /// </summary>
    private void OnRecycleBtnClick() =>
        UIKit.OpenPanel<UIConfirmDismantlePanel>(UILevel.Common, new GameLogic.Utils.SimpleUIPanelData<uint>(_curSelectItemID));

    private static void OnBatchRecycleBtnClick() => UIKit.OpenPanel<UIBatchDismantlePanel>(UILevel.Common);

    private static void OnPropertyBtnClick() => UIKit.OpenPanel<UIPropertyPanel>(UILevel.Common);
}
