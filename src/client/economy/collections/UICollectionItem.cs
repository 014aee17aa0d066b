using UI.UICollection;

namespace Game.Mokko;

/// <summary>A collection item on the category page: its picture, or its silhouette while it is not held.</summary>
public sealed class UICollectionItem : Component
{
    private static readonly Color UnlitStar = new(0.5f, 0.5f, 0.5f);

    [Bind] private Image icon = null!;
    [Bind] private Button btn = null!;
    [Bind] private Node red = null!;
    [Bind] private Text count = null!;
    [Bind] private Image[] stars = null!;

    public int index { get; private set; }
    public uint CollectionItemId { get; private set; }

    public Image Icon => icon;

    /// <summary>The new mark is never shown here: <paramref name="showRed"/> is kept for callers that pass it.</summary>
    public void SetData(int column, uint itemId, Action<UICollectionItem, int> onClick, bool showRed, bool starAlwaysLight)
    {
        (index, CollectionItemId) = (column, itemId);
        btn.SetAction(() => onClick(this, index));
        var held = Held() != null;

        // Grey turns the picture into its dark shape, which keeps the item a riddle until it is found.
        icon.Grey = !held;
        icon.Color = held ? Color.White : Color.Black;
        icon.Sprite = CollectionSprites.Item(itemId);
        var quality = DataManager.Instance.GetItemQuality(itemId);
        for (var star = 0; star < stars.Length; star++)
        {
            stars[star].Node.Active = star < quality;
            stars[star].Color = held || starAlwaysLight ? Color.White : UnlitStar;
        }

        red.Active = false;
        RefreshCount();
    }

    public void RefreshCount() => count.Value = Held() is { Count: > 1 } entry ? $"+{entry.Count}" : "";

    public void Release() => Node.Destroy();

    private Message.Collection? Held() =>
        GameMokko.Interface.GetModel<UserInfoModel>().AllCollections.Find(entry => entry.ItemID == CollectionItemId);

    protected override void Awake() => this.Listen(Const.WEBSOCKET_REFRESH_ITEM, RefreshCount);
}
