using Zarquet;

namespace Game.Mokko;

/// <summary>
/// The tabs at the foot of the three companion screens. Each screen's bar knows which screen it is on; another tab closes
/// that screen and opens its own.
/// </summary>
public sealed class MokkoInfoBtnBottomItem : Component
{
    private const string TabSprites = "panels/Tabs/";

    /// <summary>The lower-case names of the tabs, by <see cref="BottomType"/>.</summary>
    private static readonly string[] TabNames = ["pet", "chat", "skin"];

    [Setting] public BottomType mType;

    [Bind] private Button petBtn = null!;
    [Bind] private Button chatBtn = null!;
    [Bind] private Button skinBtn = null!;
    [Bind] private Button closeBtn = null!;
    [Bind] private List<Node> bgArry = null!;
    [Bind] private List<Image> buttonBgArry = null!;
    [Bind] private Node skinRed = null!;
    [Bind] private Node chatRed = null!;

    public enum BottomType
    {
        Pet = 0,
        Chat = 1,
        Skin = 2,
    }

    private static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    public void SetBtnStateInfo()
    {
        foreach (var (index, highlight) in bgArry.Index()) highlight.Active = index == (int)mType;
        foreach (var (index, tab) in buttonBgArry.Index())
        {
            var name = $"{TabNames[index]}_{(index == (int)mType ? 'l' : 's')}";
            if (Zibbets.Load<Sprite>(TabSprites + name) is not { } sprite) continue;
            tab.Sprite = sprite;
            tab.SetNativeSize();
        }
    }

    public void RefreshView() => skinRed.Active = Player.Modules.Any(part => part.IsNew);

    public void RefreshAIChatRedPoint() =>
        chatRed.Active = GameMokko.Interface.GetModel<AiChatModel>().AIFriendInfos.Any(partner => partner.redPoint);

    protected override void Awake()
    {
        petBtn.Clicked += OnClickPetBtn;
        chatBtn.Clicked += OnClickChatBtn;
        skinBtn.Clicked += OnClickSkinBtn;
        closeBtn.Clicked += OnClickCloseBtn;
        this.Listen(Const.WEBSOCKET_REFRESH_MODULES, RefreshView);
        this.Listen(Const.MODEL2AICHATPANEL_REFRESHAIFFRIENDLISTALLREDPOINT, RefreshAIChatRedPoint);
    }

    protected override void OnEnable()
    {
        SetBtnStateInfo();
        RefreshView();
        RefreshAIChatRedPoint();
    }

    private void OnClickPetBtn() => MoveTo<UIInfoDetailPanel>(BottomType.Pet);

    private void OnClickChatBtn() => MoveTo<UIAIChatPanel>(BottomType.Chat);

    private void OnClickSkinBtn() => MoveTo<UIMokkoSkinSetPanel>(BottomType.Skin);

    private void OnClickCloseBtn() => CloseSelfPanel();

    // The tab already open stays as it is.
    private void MoveTo<T>(BottomType type) where T : UIPanel
    {
        if (mType == type) return;
        CloseSelfPanel();
        UIKit.OpenPanel<T>();
    }

    private void CloseSelfPanel() => CloseScreen(mType);

    /// <summary>Closes the companion screen of that kind: the one that a bar of that kind stands on.</summary>
    public static void CloseScreen(BottomType type)
    {
        switch (type)
        {
            case BottomType.Pet:
                UIKit.ClosePanel<UIInfoDetailPanel>();
                break;
            case BottomType.Chat:
                UIKit.ClosePanel<UIAIChatPanel>();
                break;
            case BottomType.Skin:
                UIKit.ClosePanel<UIMokkoSkinSetPanel>();
                break;
        }
    }
}
