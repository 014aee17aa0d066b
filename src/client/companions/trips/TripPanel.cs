using Zarquet;

namespace Game.Mokko.Travel;

/// <summary>A trip's explaining panel, which closes by playing its "close" state first.</summary>
public abstract class TripPanel<TData> : UIPanel<TData> where TData : class, IUIData, new()
{
    private const float CloseSeconds = 0.25f;

    [Bind] private Animator closeAni = null!;
    [Bind] private Button closeBtn = null!;
    [Bind] private Button okBtn = null!;

    protected static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    public void PlayCloseAnimation()
    {
        closeAni.SetBool("close", true);
        this.AfterReal(CloseSeconds, CloseSelf);
    }

    protected override void OnInit(IUIData? uiData)
    {
        closeBtn.Clicked += PlayCloseAnimation;
        okBtn.Clicked += PlayCloseAnimation;
    }

    /// <summary>The energy item's picture and name.</summary>
    protected static void ShowEnergy(Image icon, Text name, uint itemId)
    {
        icon.Sprite = Zibbets.Load<Sprite>(SpriteFolders.Items + DataManager.Instance.GetItemIcon(itemId));
        icon.Node.Scale = Vector2.One;
        name.Value = (DataManager.Instance.getJson<ItemJson>(itemId)?.name ?? 0).ToLanguage();
    }

    /// <summary>Shows the first chips with these tags, the lacking ones greyed, and hides the rest.</summary>
    protected static void ShowChips(IReadOnlyList<TravelTagItem> chips, IReadOnlyList<uint> owned, IReadOnlyList<uint> lacking)
    {
        for (var i = 0; i < chips.Count; i++)
        {
            var shown = i < owned.Count + lacking.Count;
            chips[i].Node.Active = shown;
            if (!shown) continue;
            var isOwned = i < owned.Count;
            chips[i].SetData(isOwned ? owned[i] : lacking[i - owned.Count], hideMark: true, isGray: !isOwned);
        }
    }

    /// <summary>The background for the level that the companion's tags reach in this effect.</summary>
    protected static void ShowLevel(SpriteAtlas atlas, Image background, IEnumerable<uint> tags, int effect) =>
        background.Sprite = atlas.GetSpriteSafe($"interface_Wexomanage_bg{CTools.CalculateTagsLevel(tags, effect, out _)}");

    protected static List<uint> TagsOfEffect(int effect) =>
        CTools.GetTagsByEffect(Player.GetCurrentPlayingMokkoInfo()?.Tags.Select(tag => tag.Tag) ?? [], effect);
}
