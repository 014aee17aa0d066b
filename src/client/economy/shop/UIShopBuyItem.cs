using Zarquet;

namespace Game.Mokko;

/// <summary>
/// What an offer or an amount of an item looks like: its picture, or a small figure in a suit when the offer dresses
/// one, and its name.
/// </summary>
public sealed class UIShopBuyItem : Component
{
    private const float SuitScale = 0.5f;

    [Bind] private Image icon = null!;
    [Bind] private Node suitRoot = null!;
    [Bind] private Text? descText = null;

    private Node? _suitMokko;

    /// <summary>The figure of a suit offer, while one is shown.</summary>
    public Node? SuitMokko => _suitMokko;

    public void SetData(int itemId, int count)
    {
        if (descText != null) descText.Value = DataManager.Instance.GetItemName(itemId).ToLanguage() + " X " + count;
        ShowPicture(itemId, DataManager.Instance.GetItemIcon(itemId));
    }

    public void SetData(CExchangeData row)
    {
        var config = row.Config;
        if (descText != null) descText.Value = config.name.ToLanguage();
        if (config.iconvalue.Count == 0)
        {
            ShowPicture(config.rewardid.FirstOrDefault(), config.icon);
            return;
        }

        icon.Node.Active = false;
        suitRoot.Active = true;
        ReleaseSuit();
        var parts = Outfits.Completed(config.iconvalue.Select(part => (uint)part));
        _suitMokko = AssembleMokkoManager.Instance.GetAssembleMokko(parts, isShowEffect: false, fromPool: true);
        _suitMokko.SetParent(suitRoot);
        _suitMokko.Scale = new Vector2(SuitScale);
        _suitMokko.LocalPosition = Vector2.Zero;
    }

    /// <summary>
    /// The location of an item's picture: a decoration shows its part, a face by its neutral expression; any other item
    /// its own icon under <paramref name="iconName"/>.
    /// </summary>
    public static string PicturePath(int itemId, string iconName)
    {
        var item = DataManager.Instance.getJson<ItemJson>(itemId);
        if (item?.type != ItemKinds.Wearable) return SpriteFolders.Items + iconName;
        var part = Outfits.Part((uint)item.valuegroup1.FirstOrDefault());
        if (part == null) return SpriteFolders.Items + iconName;
        return (ModuleType)part.type == ModuleType.Face
            ? $"{Const.MOKKO_EXPRESSION_PATH}{part.pic}/{PartArt.FaceName(part.pic)}"
            : Const.MOKKO_DECORATION_PATH + part.pic;
    }

    protected override void OnDestroy() => ReleaseSuit();

    private void ShowPicture(int itemId, string iconName)
    {
        ReleaseSuit();
        icon.Node.Active = true;
        suitRoot.Active = false;
        var path = PicturePath(itemId, iconName);
        if (Zibbets.Load<Sprite>(path) is { } sprite) icon.Sprite = sprite;
        else Log.Error("config error,itemIconPath======" + path);
    }

    private void ReleaseSuit()
    {
        AssembleMokkoManager.Existing?.ReleaseMokko(_suitMokko);
        _suitMokko = null;
    }
}
