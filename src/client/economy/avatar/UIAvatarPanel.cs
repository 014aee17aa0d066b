using Game.Mokko;
using UI.Setting;
using Zarquet;

namespace UI.Avatar;

/// <summary>
/// Chooses the head picture, a piece of a scrapbook photo cut out by a circle, and the frame drawn around it. Two tabs:
/// the photos with their crop view, and the frames.
/// </summary>
public sealed partial class UIAvatarPanel : UIPanel
{
    /// <summary>Where the frames' templates are, by the icon name of their item.</summary>
    public const string res = "New/Prefabs/AvatarFrame/";

    private const int PhotoTab = 0;
    private const int FrameTab = 1;

    // A list that is out of the way stays alive, so that it keeps its place and its photos.
    private const float Aside = 10000;

    [Bind] private Node headRoot = null!;
    [Bind] private Node FrameRoot = null!;
    [Bind] private Text Desc = null!;
    [Bind] private Button btn_close = null!;
    [Bind] private Button AvatarBtn = null!;
    [Bind] private Button FrameBtn = null!;
    [Bind] private Node TypeAvatar = null!;
    [Bind] private Node TypeFrame = null!;
    [Bind] private UIAvatarListController AvatarList = null!;
    [Bind] private Node AvatarSelectPanel = null!;
    [Bind] private UIFrameListController FrameList = null!;

    private int listType;
    private Node? AvatarFrame;

    private static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    protected override void OnInit(IUIData? uiData)
    {
        this.Listen<string>(Const.CHANGE_AVATAR_FRAME, CHANGE_AVATAR_FRAME);
        btn_close.Clicked += LeaveOrClose;
        FrameBtn.Clicked += () => ShowTab(FrameTab, Texts.FrameTabHint);
        AvatarBtn.Clicked += () => ShowTab(PhotoTab, Texts.PhotoTabHint);
        SelectBtn.Clicked += TakeCrop;
        AvatarOKBtn.Clicked += SendHeadpic;
        AvatarList.panel = this;
        Desc.Value = Texts.PhotoTabHint.ToLanguage();
        InitAvatar();
        InitFrame();
        isAvatarSelected = false;
        ChangeList(PhotoTab);
    }

    /// <summary>Shows one tab; the crop view belongs to the photo tab.</summary>
    public void ChangeList(int type)
    {
        listType = type;
        var photos = type == PhotoTab && !isAvatarSelected;
        Place(AvatarList.Node, photos);
        Place(AvatarSelectPanel, type == PhotoTab);
        Place(FrameList.Node, type == FrameTab);
        if (type == PhotoTab) FrameList.Deselect();
    }

    /// <summary>Shows the frame of that template around the own head picture.</summary>
    public void CHANGE_AVATAR_FRAME(string path)
    {
        AvatarFrame?.Destroy();
        AvatarFrame = Zibbets.Load<Template>(path)?.Instantiate(FrameRoot);
        AvatarFrame?.LocalPosition = Vector2.Zero;
        AvatarFrame?.Scale = Vector2.One;
    }

    private static void Place(Node node, bool shown) => node.AnchoredPosition = node.AnchoredPosition with { X = shown ? 0 : Aside };

    private void ShowTab(int type, int hint)
    {
        TypeAvatar.Active = type == PhotoTab;
        TypeFrame.Active = type == FrameTab;
        ChangeList(type);
        Desc.Value = hint.ToLanguage();
    }

    private void InitAvatar() => CTools.SetAvatar(CTools.OwnHeadpic(Player), CTools.OwnParts(), null, headRoot);

    private void InitFrame()
    {
        if (Player.HeadpicStyle != 0) CHANGE_AVATAR_FRAME(res + DataManager.Instance.GetItemIcon(Player.HeadpicStyle));
    }

    // The frame tab and the photo list lead back to the settings; the crop view leads back to the photo list.
    private void LeaveOrClose()
    {
        if (listType == FrameTab || !isAvatarSelected)
        {
            UIKit.OpenPanel<UISettingPanel>();
            CloseSelf();
            return;
        }

        LeaveCropView();
    }
}
