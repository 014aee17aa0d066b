using Message;

namespace Game.Mokko;

/// <summary>One category on the collections panel: its name, how much of it is held, and whether a reward waits.</summary>
public sealed class UICollectionCategoryItem : Component
{
    private static readonly Color Full = new(1, 0.92156863f, 0.015686275f, 1);

    [Bind] private Text countTxt = null!;
    [Bind] private Node red = null!;
    [Bind] private Text groupNameTxt = null!;
    [Bind] private Image progress = null!;
    [Bind] private Image icon = null!;

    private Action<UICollectionCategoryItem>? clickCB;

    // The tile is its own button, so that a step of the tutorial that points at it is done by its tap.
    private Button btn => Node.Require<Button>();

    public uint CategoryID { get; private set; }

    public void SetData(uint categoryId, Action<UICollectionCategoryItem> onClick)
    {
        (CategoryID, clickCB) = (categoryId, onClick);
        btn.SetAction(() => clickCB?.Invoke(this));
        groupNameTxt.Value = DataManager.Instance.getJson<EventtypeJson>(categoryId)?.name.ToLanguage() ?? "";
        icon.Sprite = Zibbets.Load<Sprite>(DataManager.Instance.getJson<CollectJson>(categoryId)?.typeicon ?? "");
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        var player = GameMokko.Interface.GetModel<UserInfoModel>();
        var season = DataManager.Instance.getJson<SeasonJson>(player.CollectionSeasonID);
        var have = CollectionRules.CategoryCount(player.Collections, CategoryID);
        var target = CollectionRules.Target(season, CategoryID);
        countTxt.Value = $"{have}/{target}";
        countTxt.Color = have == target ? Full : Color.White;
        progress.FillAmount = CollectionRules.Fill(have, target);
        UpdateRed();
    }

    public void UpdateRed() =>
        red.Active = CategoryID != 0 && GameMokko.Interface.GetModel<UserInfoModel>().GetCollectionTypeRed(CategoryID);

    protected override void Start() => this.Listen(Const.WEBSOCKET_REFRESH_ITEM, UpdateRed);
}
