using Game.Mokko;
using Zarquet;

namespace UI.UIDecoration;

/// <summary>
/// Presents one decoration that a draw brought: its picture, words and quality, and the points that a duplicate turned
/// into. Alone it offers to claim or try it on; as one of ten it goes on, or skips to the summary.
/// </summary>
public sealed class UIGettingDecorationPopUpPanel : UIPanel<UIGettingDecorationPopUpPanelData>
{
    private const string DescriptionColor = "#B7D0E2";
    private const string ThemeHeaderColor = "#60FFB2";

    [Bind] private List<Node> qualityEffects = null!;
    [Bind] private Image DecorationIcon = null!;
    [Bind] private Text DecorationName = null!;
    [Bind] private Text Describe = null!;
    [Bind] private Text themeTypeTxt = null!;
    [Bind] private Node ConversinPoint = null!;
    [Bind] private Text ConvertValueText = null!;
    [Bind] private Button ShareBtn = null!;
    [Bind] private Button ClaimBtn = null!;
    [Bind] private Button TryOnBtn = null!;
    [Bind] private Button Skip = null!;
    [Bind] private Button Click = null!;
    [Bind] private Node Anim = null!;

    // The gem gauge and its tip belong to the layout; no draw fills them.
    [Bind] private Node GemBar = null!;
    [Bind] private Image GemBarProgressValue = null!;
    [Bind] private Text ProgressMax = null!;
    [Bind] private Node Tips = null!;

    /// <summary>The clips of a single result and of one of ten.</summary>
    public string singleAnim = "";

    public string tenAnim = "";

    protected override void OnInit(IUIData? uiData)
    {
        ShareBtn.Clicked += Share;
        ClaimBtn.Clicked += CloseSelf;
        TryOnBtn.Clicked += () =>
        {
            CloseSelf();
            UIKit.OpenPanel<UIMokkoSkinSetPanel>();
        };
        Click.Clicked += () =>
        {
            Data.Continue?.Invoke();
            CloseSelf();
        };
        Skip.Clicked += () =>
        {
            Data.Skip?.Invoke();
            CloseSelf();
        };
    }

    protected override void OnOpen(IUIData? uiData)
    {
        Bus.Send(Const.PANEL2GUIDE_PANELOPEN);
        var item = DataManager.Instance.getJson<ItemJson>(Data.ItemID) ?? new ItemJson();
        DrawReveal.ShowButtons(Data.SingleDraw, Click, Skip, ClaimBtn, TryOnBtn);

        // A share opens over the pop-up; one of ten only goes on, so that the reveal never waits behind it.
        ShareBtn.Node.Active = Data.SingleDraw;
        GemBar.Active = Tips.Active = false;
        GemBarProgressValue.FillAmount = 0;
        ProgressMax.Value = "";
        Anim.PlayClip(Data.SingleDraw ? singleAnim : tenAnim);
        DrawReveal.PlayRevealSound(item.quality);

        DecorationName.Value = UIPropertyPanel.GetName(Data.ItemID);
        themeTypeTxt.Value = (DataManager.Instance.getJson<EventtypeJson>(item.value7)?.name ?? 0).ToLanguage();
        Describe.Value = CTools.ConcatString(
            UIPropertyPanel.AddColorToStr(DescriptionColor, item.des.ToLanguage()),
            item.propdes == 0 ? "" : UIPropertyPanel.GetPropDes(Data.ItemID, true, false),
            UIPropertyPanel.GetThemeDescNoColor(Data.ItemID, true, true, ThemeHeaderColor)).TrimEnd('\n');
        ConversinPoint.Active = Data.AlreadyHave;
        ConvertValueText.Value = item.value2.ToString(System.Globalization.CultureInfo.InvariantCulture);
        DrawReveal.ShowQuality(qualityEffects, item.quality);

        var partId = item.valuegroup1.FirstOrDefault();
        DecorationIcon.ShowPart((uint)partId);
        var playing = GameMokko.Interface.GetModel<UserInfoModel>().GetCurrentPlayingMokkoInfo();
        TryOnBtn.Interactable = playing == null || !playing.OriginalModules.Contains((uint)partId);
    }

    private void Share()
    {
        var texts = DataManager.Instance.Config(Tuning.TimeoutsAndShareTexts).valuegroup3;
        var text = texts.Count == 0 ? "" : texts[Chance.Range(0, texts.Count)].ToLanguage();
        var size = DecorationIcon.Node.Size;
        // Above the pop-up, which stays open beneath it.
        UIKit.OpenPanel<UISharePanel>(UILevel.PopUI,
            new DecorationShareUIData(DecorationIcon.Sprite, DecorationName.Value, (size.X, size.Y), text));
    }
}
