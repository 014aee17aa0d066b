/*
 * Builds one row for each user in the panel data and sends a request for the rows that are
 * selected when the ask button is tapped. OnOpen fills _items, and OnAskBtnClick reads the rows
 * back through ToAsk, which applies the limit. With no users the NoFriend node takes the place of
 * AskNode.
 */
using Message;
using Zarquet;

namespace Game.Mokko.MiniGame;

/// <summary>Lists the friends who can be asked for plays, the first ten chosen, and asks the chosen ones.</summary>
public sealed class UIMiniGameAskPlayCountPanel : UIPanel<UIMiniGameAskPlayCountPanel.PanelData>
{
    /// <summary>How many friends one request may ask.</summary>
    public const int MostAsked = 10;

    [Bind] private Node Content = null!;
    [Bind] private Template Item = null!;
    [Bind] private Node AskNode = null!;
    [Bind] private Node NoFriend = null!;
    [Bind] private Button AskBtn = null!;
    [Bind] private Button CloseBtn = null!;
    [Bind] private Button AddFriendBtn = null!;

    private readonly List<MiniGameAskPlayCountPanelItem> _items = [];

    public sealed class PanelData : UIPanelData
    {
        public IReadOnlyList<WantGameCountUser> Users { get; init; } = [];
    }

    public IReadOnlyList<MiniGameAskPlayCountPanelItem> Items => _items;

    protected override void OnInit(IUIData? uiData)
    {
        CloseBtn.Clicked += CloseSelf;
        AddFriendBtn.Clicked += () =>
        {
            CloseSelf();
            UIKit.OpenPanel<UI.Friend.UIFriendPanel>();
        };
        AskBtn.Clicked += OnAskBtnClick;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        NoFriend.Active = Data.Users.Count == 0;
        AskNode.Active = Data.Users.Count > 0;
        foreach (var (user, i) in Data.Users.Select((user, i) => (user, i)))
        {
            var row = Item.Instantiate<MiniGameAskPlayCountPanelItem>(Content);
            row.Node.Scale = Vector2.One;
            row.Node.Active = true;
            row.SetData(user);
            // The index starts at zero, so of twelve users rows 0 to 9 start selected and rows 10
            // and 11 do not.
            row.Selected = i < MostAsked;
            _items.Add(row);
        }
    }

    /// <summary>The chosen friends in the order of the list, or none when there are none or too many.</summary>
    public static IReadOnlyList<uint> ToAsk(IEnumerable<(uint User, bool Selected)> rows)
    {
        var chosen = rows.Where(row => row.Selected).Select(row => row.User).ToList();
        // Too many is not cut down to the limit: eleven chosen rows give an empty list, not the
        // first ten.
        return chosen.Count is > 0 and <= MostAsked ? chosen : [];
    }

    public void OnAskBtnClick()
    {
        var users = ToAsk(_items.Select(row => (row.UserID, row.Selected)));
        // Empty means nothing chosen or more than MostAsked; either way no request goes out and
        // the panel stays open.
        if (users.Count == 0) return;
        HttpRequest.Send(MessageType.WantGameCount, new WantGameCountRequest { UserId = { users } })
            .For(this).Holding(AskBtn).OnSuccess(CloseSelf);
    }
}
