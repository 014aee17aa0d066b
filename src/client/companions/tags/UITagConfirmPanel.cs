using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>
/// What a ball brought: one new tag, or a new tag in place of an old one, with what that does to the effects and to the
/// companion's identity, and the choice to keep it or give it up for a fee.
/// </summary>
public sealed partial class UITagConfirmPanel : UIPanel<UITagConfirmPanelData>
{
    private const string LostColor = "#F33480";

    [Bind] private Node bg_change = null!;
    [Bind] private Node bg_new = null!;

    private List<EXPballTag> tagChangeList = [];

    public bool isNewOne { get; private set; }
    public bool giveUpFeeEnough { get; private set; }
    public bool careerChanged { get; private set; }

    private static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    /// <summary>Whether the guide may show the new effect: one new tag that has an effect.</summary>
    public bool ScatteredGuideEvent() => tagChangeList is [var only] && Row(only.Tag)?.tageffectid is >= 1 and <= 8;

    public void OnConfirmKeep() { }

    public void OnClosePanel()
    {
        CloseSelf();
        Bus.Send(Const.TAGCONFIRM2GUIDE_GETNEWEFFECTTAG);
    }

    protected override void OnInit(IUIData? uiData)
    {
        OnChangeIsNewTag(Data.tagChangeList);
        this.Listen<List<EXPballTag>>(Const.LINE2TAGUPDATE_ISNEWTAG, OnChangeIsNewTag);
        this.Listen(Const.ALL2TAGCONFIRM_REFRESHGIVEUPTIP, RefreshGiveUpTip);
        WireButtons();
    }

    protected override void OnShow()
    {
        RefreshView();
        Bus.Send(Const.PANEL2GUIDE_PANELOPEN);
    }

    private static TagJson? Row(uint tagId) => DataManager.Instance.getJson<TagJson>(tagId);

    private static string NameOf(uint tagId) => (Row(tagId)?.name ?? 0).ToLanguage();

    private void OnChangeIsNewTag(List<EXPballTag> changes)
    {
        tagChangeList = changes;
        if (changes.Count is 1 or 2) isNewOne = changes.Count == 1;
    }

    private void RefreshView()
    {
        bg_new.Active = isNewOne;
        bg_change.Active = !isNewOne;
        if (isNewOne && tagChangeList.Count >= 1) RefreshNewPanel();
        else if (tagChangeList.Count >= 2) RefreshChangePanel();
    }

    private static void ShowBall(Image image, uint tagId) => image.Sprite = ExpballPictures.SlotPicture(tagId);
}
