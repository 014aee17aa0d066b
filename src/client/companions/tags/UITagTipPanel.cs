/*
 * Shows a small tip with a title and a description at a height given by the opener. OnOpen sets
 * the background and the close button and announces the tip on the bus, ShowTagDes fills in the
 * words and places them, and OnHide sends the matching false. With a tag id the words come from
 * the tag's row and level; with id 0 they come from two text ids.
 */
using Zarquet;

namespace Game.Mokko;

/// <summary>Explains a tag or a tag effect, next to what the player holds.</summary>
public sealed class UITagTipPanel : UIPanel<UITagTipPanelData>
{
    private const string LevelColor = "#FEEF01";

    /// <summary>From the point that the tip belongs to, in world units.</summary>
    private static readonly Vector2 downPos = new(0, -0.8f);

    [Bind] private Image img_bg = null!;
    [Bind] private Text text_name = null!;
    [Bind] private Text text_des = null!;
    [Bind] private Button closeBtn = null!;

    public void OnClosePanel() => CloseSelf();

    protected override void OnInit(IUIData? uiData) => closeBtn.Clicked += OnClosePanel;

    protected override void OnOpen(IUIData? uiData)
    {
        ChangeBG(Data.bgPath ?? Const.TagTipPanelDefaultBGPath);
        closeBtn.Node.Active = Data.selfClose;
        Bus.Send(Const.TAGTIP2ALL_REFRESHCOVERBTN, true);
    }

    protected override void OnShow() => ShowTagDes();

    protected override void OnHide() => Bus.Send(Const.TAGTIP2ALL_REFRESHCOVERBTN, false);

    private void ChangeBG(string location) => img_bg.Sprite = Zibbets.Load<Sprite>(location);

    private void ShowTagDes()
    {
        var isTag = Data.tagId != 0;
        text_name.Value = isTag ? TagTitle() : DataManager.Instance.getLanguageJson(Data.tagName);
        text_des.Value = isTag
            ? CTools.GetTagDescTextByTagLevel(Data.tagId, Data.tagLevel)
            : CTools.WithoutStrength(DataManager.Instance.getLanguageJson(Data.tagDesc));
        // Only the height follows the opener's point, and X is always 0: a point at (3, 2) puts
        // the tip at (0, 1.2).
        text_name.Node.Parent!.Position = Data.pos with { X = 0 } + downPos;
    }

    private string TagTitle()
    {
        var title = DataManager.Instance.getJson<TagJson>(Data.tagId)?.name.ToLanguage() ?? "";
        if (Data.mokkoName != null) title += " " + TextFormat.StripTags(Data.mokkoName);
        // Level 0 means that no level is written after the name.
        return Data.tagLevel == 0 ? title : $"{title} <color={LevelColor}>{Texts.TagLevel.ToLanguage()}{Data.tagLevel}</color>";
    }
}
