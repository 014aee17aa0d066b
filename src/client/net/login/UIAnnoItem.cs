/*
 * Shows one announcement as a row that is either folded to a fixed height or as tall as its
 * content. SetItemAnnoView has to come first, as it supplies the data and the resize action. Every
 * change then ends in Arrange, which sets the height and tells the parent.
 */
using Message;

namespace Game.Mokko;

/// <summary>One announcement: a title that folds its picture and text in and out.</summary>
public sealed class UIAnnoItem : Component
{
    private const float CollapsedHeight = 90;
    private const string PictureFolder = "New/Textures/LoginAnnoPic/";

    [Bind] private Button titleBtn = null!;
    [Bind] private Text titleTxt = null!;
    [Bind] private Node arrow = null!;
    [Bind] private Node Content = null!;
    [Bind] private Node img_BG = null!;
    [Bind] private Image contentImg = null!;
    [Bind] private Text contentTxt = null!;

    private Action? refreshParentAct;
    private bool showDetail;
    private Announcement? mData;

    /// <summary>Shows the announcement folded. The action runs whenever the row's height has changed.</summary>
    public void SetItemAnnoView(Announcement announcement, Action? onResized)
    {
        mData = announcement;
        refreshParentAct = onResized;
        // Without a picture name the sprite is null, and Arrange then keeps the picture's node
        // hidden.
        contentImg.Sprite = announcement.Picname.Length > 0 ? Zibbets.Load<Sprite>(PictureFolder + announcement.Picname) : null;
        // Set before RefreshTexts, which arranges the row by this value.
        showDetail = false;
        RefreshTexts();
    }

    /// <summary>Folds or unfolds the row; with a reset it always ends unfolded.</summary>
    public void UpdateItemView(bool reset = false)
    {
        // A plain call turns false into true and true into false; a reset gives true from either.
        showDetail = reset || !showDetail;
        Arrange();
    }

    protected override void Awake()
    {
        titleBtn.Clicked += () => UpdateItemView();
        this.Listen(Const.SETTING2ALL_CHANGELANGUAGE, RefreshTexts);
    }

    private void RefreshTexts()
    {
        // The language can change before the row has been given an announcement.
        if (mData == null) return;
        titleTxt.Value = DataManager.Instance.getLanguageJson(mData.Title, titleTxt);
        contentTxt.Value = DataManager.Instance.getLanguageJson(mData.Content, contentTxt);
        Arrange();
    }

    private void Arrange()
    {
        img_BG.Active = showDetail && contentImg.Sprite != null;
        contentTxt.Node.Active = showDetail;
        arrow.Angle = showDetail ? 0 : 90;
        // The content is laid out before its height is read, and the parent is told last, once the
        // row has its new height.
        Layout.Rebuild(Content);
        Node.Height = showDetail ? Content.Height : CollapsedHeight;
        refreshParentAct?.Invoke();
    }
}
