/*
 * Moves between three companion screens and keeps the red marks on their tabs. Awake fetches the
 * models and wires the buttons; OnEnable then subscribes to two bus messages and refreshes the
 * marks, and OnDisable unsubscribes. A tab press runs MoveTo, which closes the screen named by
 * mType and opens the chosen one, while the close button does only the closing.
 */
using Game.Mokko;
using Zarquet;

namespace UI.Item;

/// <summary>
/// The tabs at the foot of the companion information, chat and wardrobe screens, for a screen that hosts this bar rather
/// than the companion screens' own. A tab on its own screen does nothing.
/// </summary>
public sealed class MokkoBottom : Component
{
    [Setting] public BottomType mType;

    [Bind] private Button petBtn = null!;
    [Bind] private Button chatBtn = null!;
    [Bind] private Button skinBtn = null!;
    [Bind] private Button closeBtn = null!;
    [Bind] private Node petRed = null!;
    [Bind] private Node chatRed = null!;
    [Bind] private Node skinRed = null!;

    private UserInfoModel _userInfoModel = null!;
    private AiChatModel _aiChatModel = null!;

    /// <summary>
    /// CloseHost casts these values by number to MokkoInfoBtnBottomItem.BottomType, so a number
    /// changed here alone would close a different screen.
    /// </summary>
    public enum BottomType
    {
        Pet = 0,
        Chat = 1,
        Skin = 2,
    }

    public void RefreshRedPoint()
    {
        petRed.Active = false;
        RefreshChatRed();
        RefreshSkinRed();
    }

    protected override void Awake()
    {
        _userInfoModel = GameMokko.Interface.GetModel<UserInfoModel>();
        _aiChatModel = GameMokko.Interface.GetModel<AiChatModel>();
        petBtn.Clicked += () => MoveTo<UIInfoDetailPanel>(BottomType.Pet);
        chatBtn.Clicked += () => MoveTo<UIAIChatPanel>(BottomType.Chat);
        skinBtn.Clicked += () => MoveTo<UIMokkoSkinSetPanel>(BottomType.Skin);
        closeBtn.Clicked += CloseHost;
    }

    protected override void OnEnable()
    {
        this.Listen(Const.WEBSOCKET_REFRESH_MODULES, RefreshSkinRed);
        this.Listen(Const.MODEL2AICHATPANEL_REFRESHAIFFRIENDLISTALLREDPOINT, RefreshChatRed);
        // Messages sent while the bar was disabled were not heard, so the marks are read afresh.
        // This needs the models that Awake fetched.
        RefreshRedPoint();
    }

    protected override void OnDisable() => this.StopListening();

    private void RefreshChatRed() => chatRed.Active = _aiChatModel.AIFriendInfos.Exists(partner => partner.redPoint);

    private void RefreshSkinRed() => skinRed.Active = _userInfoModel.Modules.Any(part => part.IsNew);

    private void MoveTo<T>(BottomType type) where T : UIPanel
    {
        // With mType at Chat, the chat tab stops here, while the skin tab goes on to close the
        // chat and open the wardrobe.
        if (type == mType) return;
        CloseHost();
        UIKit.OpenPanel<T>();
    }

    private void CloseHost() => MokkoInfoBtnBottomItem.CloseScreen((MokkoInfoBtnBottomItem.BottomType)mType);
}
