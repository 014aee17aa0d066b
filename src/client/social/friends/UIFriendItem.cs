using Game.Mokko;
using Message;
using GameLogic.Utils.Detection;
using Zarquet;

namespace UI.Friend;

/// <summary>
/// One player of the friend screen: their head, name, home score and companion, with the buttons that their relation
/// allows. Rows are used again, so everything shown is set at each <see cref="SetData(FriendItemType, Friend, FriendModel)"/>.
/// </summary>
public partial class UIFriendItem : ListCell
{
    [Bind] protected Node? mokkoObj;
    [Bind] protected Animator? friendEnterAni;
    [Bind] protected Node? headObj;
    [Bind] protected Node? headDefault;
    [Bind] protected Text? homeScoreTxt;
    [Bind] protected Text? userNameTxt;
    [Bind] protected Node? applyBtnRoot;
    [Bind] protected Text? appliedTxt;
    [Bind] protected Button? acceptBtn;
    [Bind] protected Button? refuseBtn;
    [Bind] protected Button? requestBtn;
    [Bind] protected Button? deleteCancelBtn;
    [Bind] protected Button? deleteConfirmBtn;
    [Bind] protected Button? btn_exchange;
    [Bind] protected Button? btn_gift;
    [Bind] protected Button? btn_apply;
    [Bind] protected Button? btn_playCount;
    [Bind] protected Button? userInfoBtn;
    [Bind] protected Button? wexoBtn;
    [Bind] protected SwipeDetection? showDeleteBtnSwipeDetection;

    protected FriendModel _model = null!;
    protected FriendItemType mType;
    protected Message.Friend mInfo = new();
    protected bool addActive;

    private readonly List<uint> mMokkoModules = [];
    private Node? mMokko;
    private Node? headPic;
    private bool listening;

    public Message.Friend Info => mInfo;

    public virtual void SetData(FriendItemType type)
    {
        mType = type;
        RefreshView();
        Listen();
    }

    public virtual void SetData(FriendItemType type, Message.Friend friend, FriendModel model)
    {
        (mType, mInfo, _model) = (type, friend, model);
        RefreshView();
        Listen();
    }

    public override void RefreshView()
    {
        addActive = mType is FriendItemType.RequestItem or FriendItemType.RecommendItem or FriendItemType.SearchItem;
        ShowHead();
        homeScoreTxt?.Value = mInfo.HomeScore.ToString(System.Globalization.CultureInfo.InvariantCulture);
        userNameTxt?.Value = mInfo.UserName;
        ShowFigure();
        SetBtn();
        if (UIFriendPanel.playAnim) friendEnterAni?.SetTrigger("enter");
    }

    /// <summary>Lets a drag that starts on the row scroll the list, as a swipe across it shows the delete button.</summary>
    public void PassDragsTo(ListView list)
    {
        if (showDeleteBtnSwipeDetection is not { } swipe) return;
        swipe.ClearDrags();
        swipe.onBeginDrag += list.OnBeginDrag;
        swipe.onDrag += list.OnDrag;
        swipe.onEndDrag += list.OnEndDrag;
    }

    protected override void Awake() => RegisterBtn();

    protected virtual void RegisterBtn()
    {
        acceptBtn?.Clicked += () => ReplyFriendApplyingRequest(true);
        refuseBtn?.Clicked += () => ReplyFriendApplyingRequest(false);
        requestBtn?.Clicked += OnRequestFriendBtnClick;
        userInfoBtn?.Clicked += OnShowFriendInfo;
        wexoBtn?.Clicked += OnClickWexo;
        deleteCancelBtn?.Clicked += () => ShowDeleteBtn(false, true);
        deleteConfirmBtn?.Clicked += OpenDeletePanel;
        showDeleteBtnSwipeDetection?.detection += OnShowDeleteBtnClick;
    }

    /// <summary>A row put away for later use forgets its delete state and stops listening.</summary>
    protected override void OnDisable()
    {
        ShowDeleteBtn(false, false);
        Unlisten();
    }

    protected override void OnDestroy()
    {
        Unlisten();
        ReleaseFigure();
        Game.Mokko.EventGraph.EventGraphManager.Instance.ReleaseMokko(headPic);
    }

    private void Listen()
    {
        if (listening) return;
        listening = true;
        this.Listen(Const.WEBSOCKET_REFRESH_ITEM, SetBtn);
        this.Listen(Const.WEBSOCKET_REFRESH_FRIENDS, SetBtn);
    }

    private void Unlisten()
    {
        listening = false;
        this.StopListening(Const.WEBSOCKET_REFRESH_ITEM);
        this.StopListening(Const.WEBSOCKET_REFRESH_FRIENDS);
    }

    // The figure stays while the parts stay the same, so scrolling over the same friends dresses no figure anew.
    private void ShowFigure()
    {
        if (mokkoObj == null) return;
        if (mInfo.MokkoModules.Count == 0)
        {
            mMokkoModules.Clear();
            ReleaseFigure();
            return;
        }

        if (mMokko != null && mMokkoModules.SequenceEqual(mInfo.MokkoModules)) return;
        mMokkoModules.Clear();
        mMokkoModules.AddRange(mInfo.MokkoModules);
        ReleaseFigure();
        mMokko = AssembleMokkoManager.Instance.GetSmallFigure(mMokkoModules);
        mMokko.Require<AssembleMokkoController>().SetMokkoData(false, false, false);
        CTools.ChangeParent(mokkoObj, mMokko, asFirstSibling: true);
        mMokko.LocalPosition = Vector2.Zero;
    }

    private void ReleaseFigure()
    {
        if (mMokko == null) return;
        AssembleMokkoManager.Instance.ReleaseMokko(mMokko);
        mMokko = null;
    }

    // Without a head picture of their own, the frame keeps its drawn face.
    private void ShowHead()
    {
        if (headObj == null) return;
        var hasPhoto = mInfo.Headpic is { HeadpicPhoto: not 0 };
        headDefault?.Active = !hasPhoto;
        headPic = CTools.ShowFriendHeadPic(headObj, headPic, mInfo, headDefault);
        headPic?.Active = hasPhoto;
    }
}
