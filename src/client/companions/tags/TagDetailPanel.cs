using Zarquet;

namespace Game.Mokko;

/// <summary>
/// Over the companion's info: a row for each kind of effect, named on a plate that shows the level that the companion's
/// tags reach in it, with those tags. Holding a name or a tag explains it. It lives on the info panel's "TagDetailObj".
/// </summary>
public sealed class TagDetailPanel : Component
{
    private const string LevelPicture = "Texture/MokkoInfoDetail/UITagDetail/interface_Wexomanage_bg";
    private const float TipPlacingDelay = 0.3f;
    private const int FirstEffectName = 1401;
    private static readonly Vector2 TipRise = new(0, 1.6f);

    [Bind] private Button btn_close = null!;
    [Bind] private Button dim = null!;
    [Bind] private Text text_title = null!;
    [Bind] private ScrollView content_tagProperty = null!;
    [Bind] private Template item_tag = null!;

    private readonly string[] levelString = ["15", "13", "12", "11", "10", "14"];

    /// <summary>Another companion to list instead of the playing one.</summary>
    public Message.MokkoInfo? walletMokkoInfo { get; set; }

    private static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    public void OnClosePanel()
    {
        Node.Active = false;
        walletMokkoInfo = null;
    }

    public void RefreshView()
    {
        text_title.Value = Texts.TraitEffects.ToLanguage();
        for (var i = 0; i < content_tagProperty.Content.Children.Count; i++) RefreshTagProperty(i);
    }

    public List<uint> GetTags(int effect)
    {
        var playing = Player.PlayingMokkos is [var id, ..] ? Player.MokkosInfoDic.GetValueOrDefault(id) : null;
        var record = walletMokkoInfo ?? playing;
        return record == null ? [] : CTools.GetTagsByEffect(record.Tags.Select(tag => tag.Tag), effect);
    }

    public void OnShowTagDes(Vector3 point, int tagId) => UIKit.OpenPanel<UITagTipPanel>(UILevel.PopUI, new UITagTipPanelData
    {
        pos = new Vector2(point.X, point.Y),
        tagId = (uint)tagId,
        tagLevel = LevelOf((uint)tagId),
        useConfigColor = true,
    });

    public void OnHideTagEffectDes() => UIKit.ClosePanel<UITagTipPanel>();

    protected override void Awake()
    {
        btn_close.Clicked += OnClosePanel;
        dim.Clicked += OnClosePanel;
    }

    protected override void OnEnable() => RefreshView();

    private static uint LevelOf(uint tagId) =>
        Player.GetCurrentPlayingMokkoInfo()?.Tags.FirstOrDefault(tag => tag.Tag == tagId)?.Level ?? 0;

    private void RefreshTagProperty(int row)
    {
        var item = content_tagProperty.Content.Children[row];
        var name = item.Find("img_propertyName/text_name")!;
        name.Require<Text>().Value = (FirstEffectName + row).ToLanguage();
        HoldToExplain(name, row, (point, index) => CTools.OnShowTagEffectDes(new Vector2(point.X, point.Y), index));

        var tags = GetTags(row + 1);
        item.Find("bg/bg_empty")!.Active = tags.Count == 0;
        var chips = item.Find("bg/SV_Tag/Viewport/Content")!;
        UIManager.Instance.ClearChildren(chips);
        foreach (var tagId in tags)
        {
            var chip = item_tag.Instantiate<UITagItem>(chips);
            chip.SetData(tagId, TagClickType.None, level: LevelOf(tagId));
            HoldToExplain(chip.Node, (int)tagId, OnShowTagDes);
        }

        var level = CTools.CalculateTagsLevel(tags, row + 1, out _);
        item.Find("img_propertyName")!.Require<Image>().Sprite = Zibbets.Load<Sprite>(LevelPicture + levelString.TryGet(level));
    }

    // The tip goes above the finger; where that is is known once the rows have been laid out.
    private void HoldToExplain(Node node, int id, Action<Vector3, int> show)
    {
        var item = node.GetOrAdd<ClickEventItem>();
        item.SetClickType(ClickTypeEnum.TagDetailDes);
        item.SetMId(id);
        item.clickDownEvent_v3_int = show;
        item.clickUpEvent = OnHideTagEffectDes;
        this.AfterReal(TipPlacingDelay, () => item.SetLTagPos(new Vector3(node.Position + TipRise, 0)));
    }
}
