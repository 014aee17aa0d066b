using Game.Mokko;

namespace UI.Friend;

/// <summary>The title over the requests or the recommendations; the latter leads to the search.</summary>
public sealed class UIFriendTitleItem : UIFriendItem
{
    [Bind] public Button? btn_search;

    public override void SetData(FriendItemType type) { }

    public override void RefreshView() { }

    protected override void RegisterBtn() => btn_search?.Clicked += UISearchFriendPanel.Open;

    protected override void SetBtn() { }
}
