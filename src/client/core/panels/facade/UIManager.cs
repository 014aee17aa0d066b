using GameLogic;

namespace Game.Mokko;

/// <summary>The interface services that every feature shares, in one file for each duty.</summary>
public sealed partial class UIManager : SceneSingleton<UIManager>
{
    private const int DragThresholdsPerScreen = 50;
    private const float TabletScale = 0.5f;

    /// <summary>How a request shows its progress and a network failure.</summary>
    public enum TipType
    {
        /// <summary>No loading panel; a failure is a floating tip.</summary>
        ShowTips = 0,

        /// <summary>The loading panels while it runs; a failure is a dialog.</summary>
        ShowLoading = 1,

        ShowNothing = 2,
    }

    private static SpriteAtlas tagAtlas => new(ZibbetsHelper.Instance.AssetPackage.Assets, SpriteFolders.Tags.TrimEnd('/'));

    /// <summary>The tag's icon, or null with a warning.</summary>
    public Sprite? GetTagSpriteFromAtlas(RowId tagId)
    {
        if (DataManager.Instance.getJson<TagJson>(tagId) is not { } tag) return null;
        var sprite = tagAtlas.GetSpriteSafe(tag.icon);
        if (sprite == null) Log.Warning("图集缺失" + tag.icon);
        return sprite;
    }

    public Sprite? GetTagSpriteByName(string name) => Zibbets.Load<Sprite>(SpriteFolders.Tags + name);

    /// <summary>Destroys the children at once, so that new ones can be counted and laid out in the same frame.</summary>
    public void ClearChildren(Node parent)
    {
        foreach (var child in parent.Children.Reverse().ToList()) child.DestroyNow();
    }

    protected override void Awake()
    {
        var model = Phone.Current.Device.Model.Trim();
        if (model.StartsWith("iph", StringComparison.OrdinalIgnoreCase)) Node.Scale = Vector2.One;
        if (model.StartsWith("ipa", StringComparison.OrdinalIgnoreCase)) Node.Scale = new Vector2(TabletScale);
        Input.DragThreshold = Screen.Height / DragThresholdsPerScreen;
    }
}
