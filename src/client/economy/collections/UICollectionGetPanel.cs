using Game.Mokko;
using GameLogic.Entities;
using GameLogic.Utils;
using Message;
using Zarquet;

namespace UI.UICollection;

/// <summary>
/// Shows gifted collection items. Either button counts them as seen: they lose their new mark at once, so that the next
/// notice can come, and the server is told; one that it refuses comes back with the next refresh.
/// </summary>
public sealed class UICollectionGetPanel : NoticeDialog<UICollectionGetPanelData>
{
    [Bind] private Text giftsText = null!;
    [Bind] private Node collectionParent = null!;

    private readonly List<IRewardEntity> views = [];
    private List<CollectionHistory> _gifts = [];

    protected override void OnOpen(IUIData? uiData)
    {
        _gifts = Data.Gifts;
        CTools.SetText(titleText, Texts.CollectionGiftsTitle);
        CTools.SetText(giftsText, Texts.CollectionGiftsDesc, _gifts.Count);
        ReleaseViews();
        foreach (var gift in _gifts)
        {
            var view = ItemGameObjectGenerator.Instance.GetCollectionItem(gift.ItemID, 1);
            view.Transform.SetParent(collectionParent);
            views.Add(view);
        }
    }

    protected override bool OnOKClick() => MarkSeen();

    protected override bool OnCloseClick() => MarkSeen();

    protected override void OnClose() => ReleaseViews();

    private bool MarkSeen()
    {
        var player = GameMokko.Interface.GetModel<UserInfoModel>();
        foreach (var gift in _gifts.Where(gift => gift.IsNew))
        {
            gift.IsNew = false;
            player.RemoveCollectionNewFlag(gift.HistoryId);
        }
        return true;
    }

    private void ReleaseViews()
    {
        views.ForEach(view => view.Release());
        views.Clear();
    }
}

public sealed class UICollectionGetPanelData : UIPanelData
{
    public List<CollectionHistory> Gifts = [];
    public bool IsOpenInMainPanel;
    public Vector2 TargetPos;
}
