using Zarquet;

namespace Game.Mokko;

// The open conversation: who it is with, and the bubbles of its lines.
public sealed partial class UIAIChatPanel : IListSource
{
    private const string CompanionBackground = SpriteFolders.ChatBackgrounds + "bgWexo";
    private const float GoBottomFraction = 0.2f;

    // How far above the keyboard the newest line stays when the lines do not fill the view.
    private const float marginOffset = 45;

    [Bind] private ListView chatList = null!;
    [Bind] private Template PlayerChatItem = null!;
    [Bind] private Template AIChatItem = null!;
    [Bind] private Node scrollArea = null!;
    [Bind] private Image chatBg = null!;
    [Bind] private Node mokkoObj = null!;
    [Bind] private Image npcIcon = null!;
    [Bind] private Node favorArea = null!;
    [Bind] private Node heartFrame = null!;
    [Bind] private List<Image> hearts = null!;
    [Bind] private Button btn_goBottom = null!;
    [Bind] private Text measureText = null!;

    private Node? mMokko;
    private float scrollRestY;

    // The room left above the lines: negative when they fill the view.
    private float marginY;

    /// <summary>The bubbles of the open conversation, for tests and the gallery.</summary>
    public ListView ChatList => chatList;

    public int CountCells(ListView list) => _chatModel.TotalItemCount;

    public float CellSize(ListView list, int index) =>
        _chatModel.GetChatItemByIndex(index) is { } line ? UIChatBoxItem.HeightOf(line, measureText) : 0;

    public Node GetCellView(ListView list, int index)
    {
        var line = _chatModel.GetChatItemByIndex(index)!;
        var bubble = list.Take<UIChatBoxItem>(line.playerChat ? PlayerChatItem : AIChatItem);
        bubble.Init();
        bubble.SetData(line, index, false);
        return bubble.Node;
    }

    /// <summary>Shows the open conversation's lines from the newest, and acknowledges the partner's new ones.</summary>
    public void RefreshSupperList()
    {
        chatList.Reload();
        chatList.ScrollToEnd();
        if (InConversation) _chatModel.CheckUnreadMessage();
    }

    private void InitConversation()
    {
        chatList.Source = this;
        chatList.Moved += OnChatMoved;
        btn_goBottom.Clicked += () => chatList.ScrollToEnd();
        scrollRestY = scrollArea.AnchoredPosition.Y;
        KeyboardManager.Instance.EventOnKeyboardHeightChanged += OnKeyboardHeight;
    }

    private void RefreshChatObj(ChatPartInfo info)
    {
        _chatModel.SetChatKey(info.mokkoId, info.npcId, info.eventId, info.storyId, info.momentsId);
        emotionChange.Node.Active = false;
        mId = info.npcId != 0 ? info.npcId : info.mokkoId;
        friendInfo = _chatModel.GetCurrentAIFriendInfo();
        ShowPartner();
        inputField.Interactable = true;
        OnRefreshReplyPart();
        OnMoveChatPart(ChatMoveType.Down);
        ClearAutoReply();
        UIKit.ClosePanel<UIAIFriendInfoPanel>();
        _chatModel.chatObjActive = true;
        HttpRequest.Send(Message.MessageType.OpenAichat, null, UIManager.TipType.ShowNothing);
        _chatModel.ClearUnreadChatItems();
        photoArea.Active = info.eventId != 0;
    }

    private void ShowPartner()
    {
        var isNpc = _chatModel.curMokkoId == 0;
        mmokkoInfo = isNpc ? null : _userInfoModel.GetMokkoInfoByID(_chatModel.curMokkoId);
        mMokkoName = isNpc ? friendInfo?.name ?? "" : mmokkoInfo?.Nickname ?? "";
        mFaver = isNpc ? friendInfo?.favor ?? 0 : -1;
        text_name.Value = mMokkoName;
        favorArea.Active = mFaver >= 0;
        for (var i = 0; i < hearts.Count; i++)
        {
            var fill = ChatLooks.HeartFill(mFaver, i);
            hearts[i].FillAmount = fill;
            hearts[i].Node.Parent!.Active = fill > 0;
        }
        ShowFigure(isNpc);
    }

    private void ShowFigure(bool isNpc)
    {
        mokkoObj.Active = !isNpc && mmokkoInfo != null;
        npcIcon.Node.Active = isNpc;
        var row = isNpc ? DataManager.Instance.getJson<NpcJson>(_chatModel.curNpcId) : null;
        var background = row is { listimg.Length: > 0 } ? SpriteFolders.ChatBackgrounds + row.listimg : CompanionBackground;
        chatBg.Sprite = Zibbets.Load<Sprite>(background) ?? Zibbets.Load<Sprite>(CompanionBackground);
        if (row != null) npcIcon.Sprite = Zibbets.Load<Sprite>(HeadFigure.NpcIconPath + row.icon);
        if (!mokkoObj.Active || mmokkoInfo == null) return;

        if (mMokko is { IsAlive: true } && mMokko.Parent == mokkoObj) AssembleMokkoManager.Instance.ChangeAssembleMokko(mMokko, mmokkoInfo.Modules);
        else mMokko = AssembleMokkoManager.Instance.GetAssembleMokko(mmokkoInfo.MokkoID, mokkoObj);
    }

    private void ReleaseFigure()
    {
        AssembleMokkoManager.Existing?.ReleaseMokko(mMokko);
        mMokko = null;
    }

    private void ResetScrollArea()
    {
        var at = scrollArea.AnchoredPosition;
        scrollArea.AnchoredPosition = new Vector2(at.X, scrollRestY);
    }

    // The soft keyboard lifts the lines so that the newest stay above it; lines that leave room above them are
    // lifted only by what the room does not take up.
    private void OnKeyboardHeight(int height)
    {
        if (!Node.ActiveInScene) return;
        if (height <= 0)
        {
            ResetScrollArea();
            return;
        }
        marginY = RoomAboveLines();
        var lift = KeyboardLift(height, marginY);
        var at = scrollArea.AnchoredPosition;
        scrollArea.AnchoredPosition = new Vector2(at.X, scrollRestY + lift);
    }

    /// <summary>How far the lines rise over a keyboard this high, given the room above them.</summary>
    public static float KeyboardLift(float height, float room) => room >= 0 ? Math.Max(height - room + marginOffset, 0) : height;

    // Only lines that fit in the view are summed: once they overflow, the scroll range says how far.
    private float RoomAboveLines()
    {
        if (chatList.Range > 0) return -chatList.Range;
        var count = _chatModel.TotalItemCount;
        var lines = chatList.Padding.Total.Y + (chatList.Gap * Math.Max(count - 1, 0));
        for (var i = 0; i < count; i++) lines += CellSize(chatList, i);
        return chatList.ViewLength - lines;
    }

    private void OnChatMoved()
    {
        btn_goBottom.Node.Active = chatList.Range > 0 && 1 - chatList.Fraction > GoBottomFraction;
    }
}
