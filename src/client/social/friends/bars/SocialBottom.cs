/*
 * Moves between the friend, villager and ranking screens, lights the mark of the current one and
 * shows red points from the models. Awake fetches the models and wires the buttons. OnEnable
 * subscribes to the messages in Keys, sets the marks and refreshes the points; OnDisable ends the
 * subscriptions. CurrentPanelType decides both which mark is lit and which screen OnCloseBtnClick
 * closes.
 */
using Game.Mokko;
using UI.Friend;
using UI.NPC;
using Zarquet;

namespace UI.Item;

/// <summary>
/// The values double as positions in SocialBottom's selected list, so that list must hold its marks
/// in the order friend, villager, ranking.
/// </summary>
public enum SocialPanelType
{
    Friend = 0,
    Mokko = 1,
    Rank = 2,
}

/// <summary>
/// The tabs at the foot of the friend, villager and ranking screens. Each screen's bar knows which screen it is on; a tab
/// closes that screen and opens its own, even its own again.
/// </summary>
public sealed class SocialBottom : Component
{
    [Setting] public SocialPanelType CurrentPanelType;

    [Bind] private Button friendBtn = null!;
    [Bind] private Button mokkoBtn = null!;
    [Bind] private Button rankBtn = null!;
    [Bind] private Button closeBtn = null!;
    [Bind] private Node friendRedPoint = null!;
    [Bind] private Node mokkoRedPoint = null!;
    [Bind] private Node rankRedPoint = null!;
    [Bind] private List<Node> selected = null!;

    private FriendModel _friendModel = null!;
    private AiChatModel _aiChatModel = null!;
    private RankModel _rankModel = null!;

    /// <summary>
    /// Any of these messages recomputes all the red points; a new source of red points needs its
    /// key here to show while the bar is enabled.
    /// </summary>
    private static readonly string[] Keys =
    [
        Const.WEBSOCKET_REFRESH_FRIENDS, Const.FRIEND2ALL_UPDATERED, Const.OnCollectionTradeComplete,
        Const.OnCollectionGiftClaimed, Const.GET_NPC_INTRODUCE_REWARDS, Const.GET_NEW_NPC,
    ];

    public void RefreshRedPoint()
    {
        friendRedPoint.Active = _friendModel.FriendRed;
        mokkoRedPoint.Active = _aiChatModel.SocialRedPoint();
        rankRedPoint.Active = false;
    }

    protected override void Awake()
    {
        _friendModel = GameMokko.Interface.GetModel<FriendModel>();
        _aiChatModel = GameMokko.Interface.GetModel<AiChatModel>();
        _rankModel = GameMokko.Interface.GetModel<RankModel>();
        friendBtn.Clicked += () => MoveTo<UIFriendPanel>();
        mokkoBtn.Clicked += () => MoveTo<UINpcFriendListPanel>();
        rankBtn.Clicked += () => MoveTo<UIRankPanel>();
        closeBtn.Clicked += OnCloseBtnClick;
    }

    protected override void OnEnable()
    {
        foreach (var key in Keys) this.Listen(key, RefreshRedPoint);
        // On the ranking screen the value is 2, so selected[2] lights and the marks at 0 and 1 go
        // out.
        foreach (var (index, mark) in selected.Index()) mark.Active = index == (int)CurrentPanelType;
        RefreshRedPoint();
    }

    protected override void OnDisable() => this.StopListening();

    private void OnCloseBtnClick()
    {
        switch (CurrentPanelType)
        {
            case SocialPanelType.Friend:
                // The friend screen closes through its own static method, unlike the other two,
                // which go straight to UIKit.
                UIFriendPanel.OnClosePanel();
                break;
            case SocialPanelType.Mokko:
                UIKit.ClosePanel<UINpcFriendListPanel>();
                break;
            case SocialPanelType.Rank:
                UIKit.ClosePanel<UIRankPanel>();
                break;
        }
    }

    private void MoveTo<T>() where T : UIPanel
    {
        // Closing comes first because T may be the current screen: opened first, it would be
        // closed again at once.
        OnCloseBtnClick();
        UIKit.OpenPanel<T>();
    }
}
