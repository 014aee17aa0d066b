using Message;
using Zarquet;
using TipType = Game.Mokko.UIManager.TipType;

namespace Game.Mokko;

/// <summary>Draws a piece of content into a picture, shows it, and shares or saves it.</summary>
public sealed partial class UISharePanel : UIPanel<UIPanelData>
{
    private const int PictureWidth = 750;
    private const string Album = "Mokko";

    [Bind] private Button closeBtn = null!;
    [Bind] private Button save = null!;
    [Bind] private Button share = null!;
    [Bind] private Image RawImage = null!;
    [Bind] private Node buttons = null!;
    [Bind] private Node eventButtons = null!;
    [Bind] private Button shareForEvent = null!;
    [Bind] private Button saveForEvent = null!;
    [Bind] private Button closeBtnForEvent = null!;
    [Bind] private Node saveEffect = null!;
    [Bind] private Image saveEffectRawImage = null!;
    [Bind] private Node SharePop = null!;
    [Bind] private Node shareReward = null!;
    [Bind] private Template contentLayout = null!;
    [Bind] private Image title = null!;

    private IShareContent? iShare;
    private UIShareContent? UISharePanelContent;
    private Texture? texture;

    public string SharedTextContent { get; private set; } = "";

    /// <summary>The picture as it was drawn, for tests and the gallery.</summary>
    public Texture? Picture => texture;

    /// <summary>What the picture was drawn from.</summary>
    public IShareContent? Content => iShare;

    protected override void OnInit(IUIData? uiData)
    {
        closeBtn.Clicked += OnClickClose;
        closeBtnForEvent.Clicked += OnClickClose;
        share.Clicked += () => Share(share);
        shareForEvent.Clicked += () => Share(shareForEvent);
        save.Clicked += () => Save(save);
        saveForEvent.Clicked += () => Save(saveForEvent);
        // The promise of a gift goes as soon as today's is given.
        this.Listen(Const.SHARE_COUNT_UPDATE, RefreshShareReward);
    }

    protected override void OnOpen(IUIData? uiData)
    {
        iShare = uiData as IShareContent;
        if (iShare == null)
        {
            Log.Error("UISharePanel needs something to share");
            CloseSelf();
            return;
        }

        // The layout lives outside the panel while it is drawn, so that only it makes the picture.
        UISharePanelContent = contentLayout.Instantiate<UIShareContent>(null);
        UISharePanelContent.Node.Active = true;
        UISharePanelContent.HideAll();
        eventButtons.Active = false;
        buttons.Active = true;
        closeBtn.Node.Active = true;
        closeBtnForEvent.Node.Active = false;
        saveEffect.Active = false;
        save.Interactable = saveForEvent.Interactable = true;
        ShowTitle(Texts.ShareTitle.ToLanguage());
        var height = iShare.GetHeight();
        UISharePanelContent.Node.Size = new Vector2(PictureWidth, height);
        iShare.RefreshView(UISharePanelContent, this);
        SharedTextContent = iShare.SharedContentText;
        buttons.AnchoredPosition = buttons.AnchoredPosition with { Y = iShare.GetBtnPosY() };
        RefreshShareReward();
        this.StartRoutine(Draw(height));
        Bus.Send(Const.PANEL2GUIDE_PANELOPEN);
    }

    protected override void OnClose()
    {
        iShare?.OnClose();
        iShare = null;
        UISharePanelContent?.Node.Destroy();
        UISharePanelContent = null;
        RawImage.Sprite = saveEffectRawImage.Sprite = null;
        texture?.Dispose();
        texture = null;
    }

    /// <summary>Names what is shared in place of the general title, until the panel opens again.</summary>
    public void ShowTitle(string text) => title.Node.Find("label")?.Get<Text>()?.Value = text;

    /// <summary>For the whole-story content, which has a row of buttons of its own.</summary>
    public void ShowEventButtons()
    {
        buttons.Active = false;
        closeBtn.Node.Active = false;
        closeBtnForEvent.Node.Active = true;
        eventButtons.Active = true;
    }

    public void PlaySharePop()
    {
        SharePop.Active = true;
        this.AfterReal(2f, () => SharePop.Active = false);
    }

    private System.Collections.IEnumerator Draw(int height)
    {
        // Pictures and figures settle in the first frame after they are made.
        yield return null;
        if (UISharePanelContent == null) yield break;
        texture = new Texture(PictureWidth, height);
        Renderer.DrawInto(texture, UISharePanelContent.Node);
        UISharePanelContent.Node.Active = false;
        RawImage.Sprite = new Sprite(texture);
        RawImage.Node.Height = RawImage.Node.Width * height / PictureWidth;
    }

    private void RefreshShareReward()
    {
        var rewarded = iShare is not (null or CommonShareUIData)
            && GameMokko.Interface.GetModel<UserInfoModel>().TodayShareCount < ShareTexts.Tuning.value2;
        shareReward.Active = rewarded;
    }

    private void OnClickClose()
    {
        Bus.Send(Const.CLOSE_SHAREPANEL);
        CloseSelf();
    }

    private static void LogShare(LogEventType type) =>
        HttpRequest.Send(MessageType.LogEvent, new LogEventRequest { Type = type }, TipType.ShowNothing);
}
