using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>
/// Every companion the player owns, six to a page, with the one selected shown large above. From here a companion is
/// chosen to play, and room for another is bought.
/// </summary>
public sealed partial class UIMokkoListPanel : UIPanel<UIMokkoListPanelData>
{
    [Bind] private Button btn_close = null!;
    [Bind] private Button btn_switch = null!;
    [Bind] private Button btn_onLine = null!;
    [Bind] private Button btn_onLineNew = null!;
    [Bind] private Button btn_onMint = null!;
    [Bind] private Button btn_right = null!;
    [Bind] private Button btn_left = null!;
    [Bind] private Button btn_closeCover = null!;
    [Bind] private Text text_name = null!;
    [Bind] private Node SV_tag = null!;
    [Bind] private Node content_mokko = null!;
    [Bind] private Node mokkoObj = null!;
    [Bind] private Template item_tag = null!;
    [Bind] private Template blockItem = null!;
    [Bind] private Template btn_mokkoItem = null!;
    [Bind] private Template usableItem = null!;
    [Bind] private Template btn_addItem = null!;

    /// <summary>The playing companion; null while none plays.</summary>
    private MokkoInfo? mainMokkoInfo;

    private Node? mainMokko;
    private List<EXPballTag> normalTag = null!;
    private List<MokkoInListItem> MokkoInListItems = null!;

    private static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    private static AssembleMokkoManager Figures => AssembleMokkoManager.Instance;

    protected override void OnInit(IUIData? uiData)
    {
        normalTag = [];
        MokkoInListItems = [];
        btn_close.Clicked += OnClosePanel;
        btn_switch.Clicked += OnSwitch;
        btn_onLine.Clicked += OnLine;
        btn_onLineNew.Clicked += OnLineNew;
        btn_onMint.Clicked += OnMint;
        btn_right.Clicked += OnRight;
        btn_left.Clicked += OnLeft;
        btn_closeCover.Clicked += UIKit.ClosePanel<UITagTipPanel>;
        this.Listen<uint>(Const.LIST2LISTITEM_SELECTMOKKO, OnSelect);
        this.Listen<uint>(Const.ONLINE2ALL_MOKKOONLINE, OnMokkoOnline);
        this.Listen(Const.ALL2LIST_REFRESHMOKKOLIST, RefreshMokkoList);
        this.Listen<bool>(Const.TAGTIP2ALL_REFRESHCOVERBTN, OnSetCoverBtn);
        this.Listen(Const.WALLET2LIST_JUMPTOLASTPAGE, JumpToLastPage);
        this.Listen(Const.MODEL2ALL_EMPTYPLAYINGMOKKO, OnRefreshView);
        this.Listen(Const.WEBSOCKET_REFRESH_WEXO, OnCompanionsChanged);
        OnSetCoverBtn(false);
    }

    protected override void OnOpen(IUIData? uiData) => RefreshModelTotal();

    protected override void OnShow()
    {
        if (mainMokkoInfo != null) Figures.chosenMokkoId = mainMokkoInfo.MokkoID;
        // The grid was built before the choice was known; its frame goes to the one in the header.
        foreach (var cell in MokkoInListItems) cell.OnSelect(Figures.chosenMokkoId);
        OnlineBtnShow();
        ShowSwitchState();
        ChangeOnMintBtn(false);
    }

    // Closed panels are destroyed, and with them the cells: their figures go back to the pool first.
    protected override void OnClose()
    {
        UIKit.ClosePanel<UITagTipPanel>();
        ReleaseCells();
        ReleaseHeaderFigure();
        this.StopListening();
    }

    /// <summary>Lets the layout say whether the playing companion may be changed.</summary>
    public void ChangeSwitchBtn(bool interactable) => btn_switch.Interactable = interactable;

    /// <summary>Lets the layout say whether minting is offered.</summary>
    public void ChangeOnMintBtn(bool interactable) => btn_onMint.Interactable = interactable;

    private void OnClosePanel()
    {
        Bus.Send(Const.CLOSE2QUIBITEM_UNSELECT);
        Bus.Send(Const.LINEITEM2ALL_REFRESHTAGLIST, true);
        Bus.Send(Const.LINEITEM2TAGUPDATE_REFRESHQUIBLIST);
        Player.selectQuibIndex = -1;
        CloseSelf();
    }

    private void OnSetCoverBtn(bool show) => CTools.SetLocalScale(btn_closeCover.Node, show);

    /// <summary>Nothing shows that a companion went on chain.</summary>
    private void OnMokkoOnline(uint mokkoId) { }

    /// <summary>The chosen companion, else the playing one; 0 when there is neither.</summary>
    private uint Target() => Figures.chosenMokkoId != 0 ? Figures.chosenMokkoId : mainMokkoInfo?.MokkoID ?? 0;

    private void OnLine()
    {
        if (!Player.MokkosInfoDic.ContainsKey(Target())) return;
        UIKit.OpenPanel<UIOnlinePanel>(UILevel.PopUI, new UIOnlinePanelData(Target()));
    }

    private void OnLineNew() => OnLine();

    private void OnMint()
    {
        if (!CTools.CheckFunctionUnLocked(FunctionLock.WalletEntrance))
        {
            UIManager.Instance.ShowTips(Texts.WalletLocked.ToLanguage());
            return;
        }

        if (Player.MokkosInfoDic.GetValueOrDefault(Target()) is not { } target) return;
        var text = Player.useOnlineZorvInServer ? Texts.MintDescriptionInZorv : Texts.MintDescription;
        // On the common level, as the question that minting asks opens there and must come out on top.
        UIKit.OpenPanel<UIOnMintPanel>(
            new UIOnMintPanelData(OnMintType.Mokko, target.MokkoID, text.ToLanguage(target.Nickname), 0));
    }
}
