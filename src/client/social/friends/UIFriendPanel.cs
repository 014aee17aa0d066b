/*
 * Runs the friend screen's three tabs and redraws the list of the current one. OnInit makes this
 * panel the source of all three lists, and OnShow opens the first tab through SwitchTab, which
 * sets _tabType and the visible parts and then calls RefreshView. That brings the model up to
 * date, renews the empty marks and the shown actions, and reloads CurrentList alone; another list
 * is reloaded when its tab is chosen. Bus events lead to a full reload, a reload in place or new
 * red points only.
 */
using Game.Mokko;
using Zarquet;

namespace UI.Friend;

/// <summary>The friend list, the players to add with the requests first, and what friends have done lately.</summary>
public sealed partial class UIFriendPanel : UIPanel, IListSource
{
    [Bind] private Button listBtn = null!;
    [Bind] private Button addBtn = null!;
    [Bind] private Button socialBtn = null!;
    [Bind] private Node listTab = null!;
    [Bind] private Node addTab = null!;
    [Bind] private Node socialTab = null!;
    [Bind] private Node friendPart = null!;
    [Bind] private Node addPart = null!;
    [Bind] private Node socialPart = null!;
    [Bind] private ListView content_friend = null!;
    [Bind] private ListView content_add = null!;
    [Bind] private ListView content_social = null!;
    [Bind] private Template FriendItemForFriend = null!;
    [Bind] private Template FriendItemForNotFriend = null!;
    [Bind] private Template FriendItemForSearched = null!;
    [Bind] private Template title_request = null!;
    [Bind] private Template title_recommend = null!;
    [Bind] private Template socialActionItem = null!;
    [Bind] private Node redList = null!;
    [Bind] private Node redList1 = null!;
    [Bind] private Node redAdd = null!;
    [Bind] private Node redAdd1 = null!;
    [Bind] private Node redSocial = null!;
    [Bind] private Node redSocial1 = null!;
    [Bind] private Node img_bg = null!;
    [Bind] private Node socialEmpty = null!;
    [Bind] private Node friendEmpty = null!;
    [Bind] private Button btn_findFriend = null!;
    [Bind] private Button shareBtn = null!;
    [Bind] private Text myIdText = null!;

    private FriendModel _model = null!;
    private TabType _tabType;

    public enum TabType
    {
        List = 0,
        Add = 1,
        Social = 2,
    }

    /// <summary>Set only while a tab switch redraws, so that the rows play their entrance.</summary>
    public static bool playAnim
    {
        // Kept with Host.Current and not in a static field. UIFriendItem.RefreshView reads it to
        // decide whether a row plays its entrance.
        get => Host.Current.Get<EntranceMark>().On;
        private set => Host.Current.Get<EntranceMark>().On = value;
    }

    public TabType CurrentTab => _tabType;

    protected override void OnInit(IUIData? uiData)
    {
        _model = GameMokko.Interface.GetModel<FriendModel>();
        addBtn.Clicked += () => SwitchTab(TabType.Add);
        listBtn.Clicked += () => SwitchTab(TabType.List);
        socialBtn.Clicked += () => SwitchTab(TabType.Social);
        btn_findFriend.Clicked += UISearchFriendPanel.Open;
        shareBtn.Clicked += OnShareInvitationLink;
        // One source answers for all three, so CountCells, CellSize and GetCellView compare the
        // list they are given with these fields.
        content_friend.Source = content_add.Source = content_social.Source = this;
        this.Listen(Const.ALL2FRIEND_REFRESHVIEW, RefreshView);
        // What friends ask for while the list is open shows in their rows at once, where the player is.
        this.Listen(Const.WEBSOCKET_REFRESH_FRIENDS, () => RefreshView(inPlace: true));
        // These three change only the red points; the rows keep their place and are not redrawn.
        this.Listen(Const.FRIEND2ALL_UPDATERED, RefreshRedPoints);
        this.Listen(Const.OnCollectionTradeComplete, RefreshRedPoints);
        this.Listen(Const.OnCollectionGiftClaimed, RefreshRedPoints);
    }

    protected override void OnShow()
    {
        myIdText.Value = Texts.FriendMyId.ToLanguage(GameMokko.Interface.GetModel<LoginModel>().GetUserId() ?? "");
        // Each showing starts at the friend list, whichever tab was open before, and this call
        // also makes the first draw.
        SwitchTab(TabType.List);
    }

    /// <summary>Asks for fresh recommendations and friends on the way out, so that the next visit starts current.</summary>
    public static void OnClosePanel()
    {
        var model = GameMokko.Interface.GetModel<FriendModel>();
        model.GetRecommendFriends();
        model.RefreshUserForFriend();
        UIKit.ClosePanel<UIFriendPanel>();
    }

    /// <summary>
    /// The chosen tab shows its part and its tab mark and hides its button, and the others do the
    /// reverse. For Add, addPart and addTab are on and addBtn is off, while listBtn and socialBtn
    /// stay to be tapped.
    /// </summary>
    public void SwitchTab(TabType tab)
    {
        // Set before RefreshView, which picks the list to reload through CurrentList.
        _tabType = tab;
        (friendPart.Active, listTab.Active, listBtn.Node.Active) = (tab == TabType.List, tab == TabType.List, tab != TabType.List);
        (addPart.Active, addTab.Active, addBtn.Node.Active) = (tab == TabType.Add, tab == TabType.Add, tab != TabType.Add);
        (socialPart.Active, socialTab.Active, socialBtn.Node.Active) =
            (tab == TabType.Social, tab == TabType.Social, tab != TabType.Social);
        // Counted after Known has filtered the news, so that news of which no kind can be shown
        // counts as empty.
        if (tab == TabType.Social) socialEmpty.Active = SocialActionItem.Known(_model.SocialActions).Count == 0;
        playAnim = true;
        try
        {
            RefreshView();
        }
        finally
        {
            // Reset even when the redraw throws; a mark left on would make rows play their
            // entrance as they scroll into view.
            playAnim = false;
        }
    }

    private void RefreshView() => RefreshView(inPlace: false);

    private void RefreshView(bool inPlace)
    {
        // Comes first, as the empty marks, the row counts and the red points below are all read
        // from the model.
        _model.RefreshData();
        img_bg.Active = _model.requestList.Count == 0 && _model.recommendList.Count == 0;
        friendEmpty.Active = _model.FriendCount == 0;
        // Must be renewed before the reload, since CountCells and SocialCell both read it and have
        // to agree on its length.
        shownActions = SocialActionItem.Known(_model.SocialActions);
        // In place is for news arriving while the player reads, so the list does not jump; tab
        // switches and changed relations take the full reload.
        if (inPlace) CurrentList.ReloadInPlace();
        else CurrentList.Reload();
        RefreshRedPoints();
    }

    private void RefreshRedPoints()
    {
        redAdd.Active = redAdd1.Active = _model.FriendAddRed;
        redList.Active = redList1.Active = _model.FriendListRed;
        // The social tab shows no red point: both marks are put out at each refresh.
        redSocial.Active = redSocial1.Active = false;
    }

    private ListView CurrentList => _tabType switch
    {
        TabType.Add => content_add,
        TabType.Social => content_social,
        _ => content_friend,
    };

    /// <summary>
    /// Starts as false, so rows drawn before the first SwitchTab play no entrance.
    /// </summary>
    private sealed class EntranceMark
    {
        public bool On { get; set; }
    }
}
