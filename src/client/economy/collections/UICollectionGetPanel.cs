using Game.Mokko;
using Message;
using Zarquet;

namespace UI.UICollection;

/// <summary>
/// Presents received collection items one at a time. Each tap tells the server that the item was seen, which takes it
/// into the collection; over the main screen the item first flies into the collection button.
/// </summary>
public sealed class UICollectionGetPanel : UIPanel<UICollectionGetPanelData>
{
    private const float FlightSeconds = 0.5f;
    private const float NextGiftSeconds = 1.5f;
    private const float LandedScale = 0.2f;
    private static readonly Vector2 HomePosition = new(0, 143);

    [Bind] private Text tittle = null!;
    [Bind] private Text tittle_1 = null!;
    [Bind] private Text itemName = null!;
    [Bind] private Text desc = null!;
    [Bind] private Text btnText = null!;
    [Bind] private Text extraScore = null!;
    [Bind] private Button claimBtn = null!;
    [Bind] private Image itemIcon = null!;
    [Bind] private Node newFlag = null!;
    [Bind] private Node starLvlAnim = null!;
    [Bind] private Node[] stars = null!;
    [Bind] private Node collectionTrans = null!;
    [Bind] private Node collectionParent = null!;
    [Bind] private Node mainTrans = null!;

    /// <summary>The easings of the flight: across, up and down, and the shrinking.</summary>
    public Ease jumpCurveX = Ease.InQuad;

    /// <inheritdoc cref="jumpCurveX"/>
    public Ease jumpCurveY = Ease.OutBack;

    /// <inheritdoc cref="jumpCurveX"/>
    public Ease jumpCurveScale = Ease.InSine;

    private List<CollectionHistory> _gifts = [];
    private int _index;

    // Taps wait for the gift on screen: one that was never shown is never cleared.
    private bool waiting;

    /// <summary>The gift on screen.</summary>
    public int Shown { get; private set; }

    protected override void OnInit(IUIData? uiData) => claimBtn.Clicked += OnTap;

    protected override void OnOpen(IUIData? uiData)
    {
        StopFlight();
        (_index, _gifts) = (0, Data.Gifts);
        if (_gifts.Count > 0) ShowGift(0);
    }

    // Nothing that was waiting may touch the panel once it is gone or opened for other gifts.
    protected override void OnClose() => StopFlight();

    private void ShowGift(int gift)
    {
        (Shown, waiting) = (gift, false);
        collectionTrans.Active = mainTrans.Active = true;
        Node.Active = false;
        Node.Active = true;

        var entry = _gifts[gift];
        var item = DataManager.Instance.getJson<ItemJson>(entry.ItemID);
        var held = GameMokko.Interface.GetModel<UserInfoModel>().AllCollections.Find(held => held.ItemID == entry.ItemID)?.Count ?? 0;
        newFlag.Active = held == 0;
        itemIcon.Sprite = CollectionSprites.Item(entry.ItemID);
        itemName.Value = item?.name.ToLanguage() ?? "";
        desc.Value = item?.des.ToLanguage() ?? "";
        extraScore.Node.Active = held != 0 && entry.Source is CollectionSource.FromEvent or CollectionSource.FromPick or CollectionSource.FromPack;
        extraScore.Value = Texts.CollectionGiftExtraScore.ToLanguage(item?.value4 ?? 0);
        btnText.Value = Texts.CollectionGiftOk.ToLanguage();
        tittle.Value = tittle_1.Value = Texts.CollectionGiftTitle.ToLanguage();
        foreach (var star in stars) star.Active = false;
        starLvlAnim.PlayClip($"Collection/CollectionStarLevel{Math.Clamp(item?.quality ?? 1, 1, stars.Length)}");
    }

    private void OnTap()
    {
        if (waiting) return;
        var (gift, next, count) = (_index, _index + 1, _gifts.Count);
        _index = next;
        if (count == 0 || gift < 0 || gift >= count)
        {
            CloseSelf();
            return;
        }

        // Seen here at once, so that the main screen's notices move on; the server's refresh has the last word.
        waiting = true;
        _gifts[gift].IsNew = false;
        GameMokko.Interface.GetModel<UserInfoModel>().RemoveCollectionNewFlag(_gifts[gift].HistoryId)
            .For(this)
            .OnSuccess(() => Seen(next, count))

            // A gift that the server did not take keeps its new mark there and comes back later; this one moves on.
            .OnFailure(() => ShowNextOrClose(next, count));
    }

    private void Seen(int next, int count)
    {
        if (Data.IsOpenInMainPanel) Fly();
        this.AfterReal(NextGiftSeconds, () => ShowNextOrClose(next, count));
    }

    private void ShowNextOrClose(int next, int count)
    {
        if (next < count) ShowGift(next);
        else CloseSelf();
    }

    private void Fly()
    {
        collectionTrans.SetParent(Node, keepWorld: true);
        mainTrans.Active = false;
        collectionTrans.MoveX(Data.TargetPos.X, FlightSeconds).Eased(jumpCurveX).OwnedBy(this);
        collectionTrans.MoveY(Data.TargetPos.Y, FlightSeconds).Eased(jumpCurveY).OwnedBy(this);
        collectionTrans.ScaleTo(LandedScale, FlightSeconds).Eased(jumpCurveScale).OwnedBy(this).OnComplete(() =>
        {
            Land();
            Bus.Send(Const.ON_COLLECTION_ARRIVED);
        });
    }

    private void Land()
    {
        collectionTrans.Active = false;
        collectionTrans.Scale = Vector2.One;
        collectionTrans.SetParent(collectionParent);
        collectionTrans.LocalPosition = HomePosition;
    }

    private void StopFlight()
    {
        this.StopRoutines();
        this.KillTweens();
        if (collectionTrans.Parent != collectionParent) Land();
        waiting = false;
    }
}

public sealed class UICollectionGetPanelData : UIPanelData
{
    public List<CollectionHistory> Gifts = [];
    public bool IsOpenInMainPanel;

    /// <summary>Where a seen item flies to, in world units.</summary>
    public Vector2 TargetPos;
}
