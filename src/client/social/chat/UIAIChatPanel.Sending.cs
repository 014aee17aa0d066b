/*
 * Turns typed text or a picked suggestion into a line of the current chat, and switches the input
 * area between rest, keyboard and suggestions. InitSending wires the controls; both kinds of text
 * then end in OnPlayerSendMessage, which hands them to the model. Suggestions are fetched on
 * demand and remembered by their items until a line is sent or a conversation opens.
 * OnMoveChatPart makes the switches, with moveType as the state.
 */
using Message;
using Zarquet;

namespace Game.Mokko;

// The player's lines: typed, or picked from the partner's suggestions.
public sealed partial class UIAIChatPanel
{
    [Bind] private InputField inputField = null!;
    [Bind] private Button btn_send = null!;
    [Bind] private Button btn_keyboard = null!;
    [Bind] private Button btn_autoReply = null!;
    [Bind] private Button btn_idea = null!;
    [Bind] private Button btn_cancelUsePhoto = null!;
    [Bind] private Node autoReplyArea = null!;
    [Bind] private Node photoArea = null!;
    [Bind] private MainEmotionChangeItem emotionChange = null!;

    private List<UIAutoReplyItem> autoReplyTexts = [];
    private ChatMoveType moveType = ChatMoveType.Down;

    /// <summary>The player chose to type; asking for suggestions clears it.</summary>
    public bool playerReplyMark { get; private set; }

    public enum ChatMoveType
    {
        Down = 0,
        Keyboard = 1,
        AutoReply = 2,
    }

    public ChatMoveType MoveType => moveType;

    /// <summary>Sends a line: the given text, which is what was typed unless it is a suggestion.</summary>
    public void OnPlayerSendMessage(string text)
    {
        // Comes before the checks, so the suggestions close even when nothing is sent.
        OnMoveChatPart(ChatMoveType.Down);
        if (inputField.Value.Length == 0 && text.Trim().Length == 0) return;
        // A blocked word leaves the typed text in the field for the player to change.
        if (CTools.CheckHasBlockWord(inputField.Value))
        {
            UIManager.Instance.ShowTips(Texts.ChatBlockedWord.ToLanguage());
            return;
        }

        // A picked suggestion also goes as ordinary text, since recommend stays false; it is
        // therefore logged once accepted.
        _chatModel.CreateChatItem(text.Trim());
        _chatModel.SetChatItems();
        // CreateChatItem has used up the event ids, so the photo no longer goes with the next
        // line.
        photoArea.Active = false;
        inputField.Value = "";
        ClearAutoReply();
    }

    /// <summary>
    /// Call it once for a panel: a second call would add the handlers again.
    /// </summary>
    private void InitSending()
    {
        inputField.CharacterLimit = DataManager.Instance.Config(Tuning.ChatInput).value1;
        inputField.Submitted += OnPlayerSendMessage;
        inputField.Focused += () =>
        {
            playerReplyMark = true;
            OnMoveChatPart(ChatMoveType.Keyboard);
        };
        btn_send.Clicked += () => OnPlayerSendMessage(inputField.Value);
        btn_keyboard.Clicked += () => OnMoveChatPart(ChatMoveType.Keyboard);
        btn_autoReply.Clicked += OnAutoReplyClick;
        btn_idea.Clicked += OnAutoReplyClick;
        btn_cancelUsePhoto.Clicked += OnCancelPhoto;
        btn_unSend.Clicked += () => UIKit.OpenPanel<UIUnlockMvpPanel>(UILevel.PopUI);
        autoReplyTexts = [.. autoReplyArea.Children.Select(child => child.Get<UIAutoReplyItem>()).OfType<UIAutoReplyItem>()];
        for (var i = 0; i < autoReplyTexts.Count; i++) autoReplyTexts[i].index = (uint)i;
    }

    private void OnAutoReplyClick()
    {
        playerReplyMark = false;
        inputField.Unfocus();
        OnMoveChatPart(ChatMoveType.AutoReply);
        if (autoReplyTexts is not [var first, ..]) return;
        // Replies fill the items from the first on, so the first tells whether any are remembered.
        // If so, they are shown again without a request.
        if (first.haveMemory)
        {
            foreach (var item in autoReplyTexts) item.PlayShow();
            return;
        }

        var request = new RecommendReplyRequest { MokkoID = _chatModel.curMokkoId, NPCID = _chatModel.curNpcId };
        HttpRequest.Instance.PostRequestEnhanced(HttpRequest.Instance.BaseURL, MessageType.RecommendReply, request, tiptype: UIManager.TipType.ShowLoading)
            .For(this).Holding(btn_idea)
            .OnSuccess<RecommendReplyResponse>(reply =>
            {
                // Stops at the shorter list: with three items and two replies, the third item is
                // left untouched.
                for (var i = 0; i < autoReplyTexts.Count && i < reply.RecommendReply.Count; i++)
                {
                    autoReplyTexts[i].SetData(reply.RecommendReply[i], OnPlayerSendMessage, reply.Prompt);
                }
            });
    }

    /// <summary>
    /// Makes the next request for suggestions go to the server, as the remembered ones belong to an
    /// earlier point in the chat.
    /// </summary>
    private void ClearAutoReply()
    {
        foreach (var item in autoReplyTexts) item.ClearMemory();
    }

    private void OnMoveChatPart(ChatMoveType kind)
    {
        // Also ends a loop: Focus below can raise Focused, which calls this with Keyboard again.
        // That is why moveType is set before focusing.
        if (kind == moveType) return;
        moveType = kind;
        btn_autoReply.Node.Active = false;
        btn_keyboard.Node.Active = kind == ChatMoveType.AutoReply;
        autoReplyArea.Active = kind == ChatMoveType.AutoReply;
        if (kind == ChatMoveType.Keyboard && !inputField.IsFocused) inputField.Focus();
    }

    private void OnCancelPhoto()
    {
        photoArea.Active = false;
        // Keeps the partner but resets the event, story and moments ids to their default of 0.
        _chatModel.SetChatKey(_chatModel.curMokkoId, _chatModel.curNpcId);
    }

    /// <summary>The change of feeling or favour that the partner's last line brought.</summary>
    private void ShowEmotionChange(AIChatMessage message)
    {
        Log.Info("ShowEmotionChange====" + message.EmotionChanged + ";id===" + message.EmotionId);
        if (message.EmotionChanged == 0) return;
        // A negative number brings its own sign: 3 becomes "+3", -2 stays "-2".
        var change = message.EmotionChanged > 0 ? "+" + message.EmotionChanged : message.EmotionChanged.ToString(System.Globalization.CultureInfo.InvariantCulture);
        string? words = null;
        if (_chatModel.curMokkoId == 0) words = Texts.FavorChange.ToLanguage(change);
        else if (message.EmotionId is >= 1 and <= 3) words = (Texts.FirstEmotionName + ((int)message.EmotionId - 1) * 2).ToLanguage() + change;
        if (words != null) emotionChange.Show(words);
    }
}
