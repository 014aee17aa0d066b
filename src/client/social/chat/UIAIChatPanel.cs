using Zarquet;

namespace Game.Mokko;

/// <summary>
/// Chat with the companions and the visiting NPCs: first the list of partners, then one conversation with its bubbles,
/// the line being written, the suggestions and the charges that lines cost. Everything it shows lives in the chat model.
/// </summary>
public sealed partial class UIAIChatPanel : UIPanel<UIAIChatPanelData>
{
    /// <summary>The NPC that the chat opens on when no conversation was opened before.</summary>
    public const uint FirstNpc = 1006;

    [Bind] private Node ChatPart = null!;
    [Bind] private ListView content_AIfriend = null!;
    [Bind] private Button btn_back = null!;
    [Bind] private Button btn_info = null!;
    [Bind] private Button listBackBtn = null!;
    [Bind] private Text text_name = null!;
    [Bind] private Node emptyText = null!;

    private AiChatModel _chatModel = null!;
    private UserInfoModel _userInfoModel = null!;
    private ChatMomentsModel _momentsModel = null!;
    private AIFriendInfo? friendInfo;
    private Message.MokkoInfo? mmokkoInfo;
    private uint mId;
    private string mMokkoName = "";
    private long mFaver = -1;

    private bool InConversation => ChatPart.Active;

    protected override void OnInit(IUIData? uiData)
    {
        _chatModel = GameMokko.Interface.GetModel<AiChatModel>();
        _userInfoModel = GameMokko.Interface.GetModel<UserInfoModel>();
        _momentsModel = GameMokko.Interface.GetModel<ChatMomentsModel>();
        content_AIfriend.Source = new PartnerList(this);
        listBackBtn.Clicked += CloseSelf;
        btn_back.Clicked += OnBackToNpcList;
        btn_info.Clicked += OnClickInfo;
        InitConversation();
        InitSending();
    }

    protected override void OnOpen(IUIData? uiData)
    {
        ChatPart.Active = false;
        emotionChange.Node.Active = false;
        _chatModel.UpdateAIFirendInfoList();
        ReloadPartners();
        Bus.Send(Const.PANEL2GUIDE_PANELOPEN);
        Bus.Send(Const.EVENT_METAVEREFFECT_KEY, false);
    }

    protected override void OnShow()
    {
        if (mUIData is not UIAIChatPanelData data) return;
        switch (data.mType)
        {
            case UIAIChatPanelData.ChatDataType.Top:
                OnOpenChatPart(new ChatPartInfo(data.mokkoId, data.npcId));
                break;
            case UIAIChatPanelData.ChatDataType.Bottom:
                OnOpenChatPart();
                break;
        }
    }

    protected override void OnHide() => _chatModel.chatObjActive = false;

    protected override void OnEnable()
    {
        this.Listen(Const.CHARGETIME_REFRESH, OnRefreshReplyPart);
        this.Listen<ChatPartInfo>(Const.ALL2AICHATPANEL_REFRESHCHATOBJ, OnOpenChatPart);
        this.Listen(Const.BOTTOM2AICHATPANEL_REFRESHCHATOBJ, OnOpenChatPart);
        this.Listen(Const.ALL2AICHATPANEL_CLOSECHATPART, OnBackToNpcList);
        this.Listen(Const.ALL2AICHATPANEL_REFRESHCHATLIST, RefreshSupperList);
        this.Listen<Message.AIChatMessage>(Const.ALL2AICHATPANEL_REFRESHEMOTION, ShowEmotionChange);
        this.Listen<bool>(Const.ALL2AICHATPANEL_PLAYERCANWRITE, canWrite => inputField.Interactable = canWrite);
        this.Listen(Const.MVP2ALL_UPDATEMVP, OnRefreshReplyPart);
        this.Listen(Const.MODEL2AICHATPANEL_REFRESHAIFRIENDINFO, OnRefreshAIFriendInfo);
    }

    protected override void OnDisable() => this.StopListening();

    protected override void OnBeforeDestroy()
    {
        KeyboardManager.Existing?.EventOnKeyboardHeightChanged -= OnKeyboardHeight;
        ReleaseFigure();
        base.OnBeforeDestroy();
    }

    /// <summary>Opens the conversation with the current partner, or with the first NPC before any was opened.</summary>
    public void OnOpenChatPart()
    {
        var npcId = _chatModel.GetCurChatKey() == 0 ? FirstNpc : _chatModel.curNpcId;
        var mokkoId = _chatModel.GetCurChatKey() == 0 ? 0 : _chatModel.curMokkoId;
        OnOpenChatPart(new ChatPartInfo(mokkoId, npcId));
    }

    public void OnOpenChatPart(ChatPartInfo info)
    {
        Bus.Send(Const.AIUI_OPEN, true);
        ResetScrollArea();
        RefreshChatObj(info);
        ChatPart.Active = true;
        var isNpc = friendInfo?.isNpc ?? info.mokkoId == 0;
        favorArea.Active = heartFrame.Active = isNpc;
        RefreshSupperList();
    }

    /// <summary>Back from a conversation to the list of partners.</summary>
    public void OnBackToNpcList()
    {
        Bus.Send(Const.AIUI_OPEN, false);
        ChatPart.Active = false;
        btn_goBottom.Node.Active = false;
        HttpRequest.Send(Message.MessageType.CloseAichat, null, UIManager.TipType.ShowNothing);
        _chatModel.chatObjActive = false;
        ReloadPartners(keepPosition: true);
    }

    private void ReloadPartners(bool keepPosition = false)
    {
        if (keepPosition) content_AIfriend.ReloadInPlace();
        else content_AIfriend.Reload();
        emptyText.Active = _chatModel.AIFriendInfos.Count == 0;
    }

    private void OnClickInfo()
    {
        if (friendInfo == null) return;
        if (friendInfo.isNpc)
        {
            UIKit.OpenPanel<UI.NPC.UINpcAutobiographyPanel>(UILevel.PopUI, new UI.NPC.UINpcAutobiographyPanelData { FriendInfo = friendInfo });
        }
        else
        {
            UIKit.OpenPanel<UIAIFriendInfoPanel>(PanelOpenType.Single, UILevel.PopUI, new UIAIFriendInfoPanelData(friendInfo));
        }
    }

    private void OnRefreshAIFriendInfo()
    {
        ReloadPartners(keepPosition: true);
        if (!InConversation) return;
        friendInfo = _chatModel.GetCurrentAIFriendInfo();
        ShowPartner();
        OnRefreshReplyPart();
    }

    /// <summary>The partners, one cell each.</summary>
    private sealed class PartnerList(UIAIChatPanel panel) : IListSource
    {
        public int CountCells(ListView list) => panel._chatModel.AIFriendInfos.Count;

        public Node GetCellView(ListView list, int index)
        {
            var cell = list.Take<UINpcFriendItem>();
            cell.SetData(panel._chatModel.AIFriendInfos[index]);
            return cell.Node;
        }
    }
}
