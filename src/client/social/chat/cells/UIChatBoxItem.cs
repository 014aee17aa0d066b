using Game.Mokko.EventGraph;
using Zarquet;

namespace Game.Mokko;

/// <summary>One line of a chat as a bubble: its words, the photo of an event line, and the marks for waiting and not sent.</summary>
public class UIChatBoxItem : ListCell
{
    public const float maxSize = 487;
    public const float offsetX = 90;
    public const float offsetY = 65;
    public const float picHeight = 221;
    public const float bgOffsetY = 30;
    public const float oneLineHeight = 50;
    private const float ShortestText = 75;
    private const float ShortestPhoto = 296;
    private const float PhotoGap = 5;

    [Bind] protected Image mItemBg = null!;
    [Bind] protected Text mText = null!;
    [Bind] protected Button bubbleBtn = null!;
    [Bind] protected Button? unread;
    [Bind] protected Node? replyingObj;
    [Bind] protected Node? mMsgPicMask;
    [Bind] protected Node? bg_prompt;
    [Bind] protected Text? text_prompt;
    [Bind] protected Button? copyBtn;
    [Bind] protected Button? closePromptBtn;

    protected AiChatItem? mInfo;
    protected int mIndex;
    protected string mDialog = "";
    protected bool _aiGuideBox;
    private Node? mPhoto;
    private bool inited;

    public AiChatItem? Line => mInfo;

    private static AiChatModel Model => GameMokko.Interface.GetModel<AiChatModel>();

    /// <summary>The height of the line's bubble in the list, measured with a text styled as the bubble's.</summary>
    public static float HeightOf(AiChatItem line, Text measurer)
    {
        if (line.mType == AiChatType.GuideAutoReply) return UIAIGuideAutoReplyItem.Height;
        var (_, height) = Measure(DialogOf(line), measurer);
        var bubble = height + offsetY;
        return line.mType == AiChatType.Event ? Math.Max(bubble + picHeight, ShortestPhoto) + bgOffsetY : Math.Max(bubble, ShortestText) + bgOffsetY;
    }

    /// <summary>The text's size: one line as wide as its words, more lines wrapped at the widest.</summary>
    public static (float Width, float Height) Measure(string dialog, Text text)
    {
        text.Value = dialog;
        var height = text.PreferredHeight(maxSize);
        var width = height <= oneLineHeight ? Math.Min(maxSize, text.PreferredWidth) : maxSize;
        return (width, height);
    }

    public virtual void Init()
    {
        if (inited) return;
        inited = true;
        bubbleBtn.Clicked += OnClickBubble;
        unread?.Clicked += Resend;
        copyBtn?.Clicked += CopyPromptText;
        closePromptBtn?.Clicked += ClosePromptUI;
    }

    public virtual void SetData(AiChatItem line, int index, bool guide)
    {
        (mInfo, mIndex, _aiGuideBox) = (line, index, guide);
        mDialog = DialogOf(line);
        bg_prompt?.Active = false;
        ShowWaiting();
        if (line.mType != AiChatType.GuideAutoReply) Layout(line);
        unread?.Node.Active = line.playerChat && line.unread;
    }

    public void ClosePromptUI() => bg_prompt?.Active = false;

    public void CopyPromptText()
    {
        if (text_prompt != null) Host.Current.Clipboard = text_prompt.Value;
    }

    protected override void OnDestroy() => ReleasePhoto();

    private static string DialogOf(AiChatItem line) => DataManager.Instance.ParseSpecialLanguageJson(line.mChatMessage.Text);

    private void ShowWaiting()
    {
        if (replyingObj == null || mInfo is not { } line) return;
        var waiting = !line.playerChat && (_aiGuideBox ? Model.CheckAiGuideNewestReply(line) && Model.introPanelShowReply : line.replying);
        replyingObj.Active = waiting;
        mItemBg.Node.Active = !waiting;
    }

    private void Layout(AiChatItem line)
    {
        var isEvent = line.mType == AiChatType.Event;
        mMsgPicMask?.Active = isEvent;
        var (width, height) = Measure(mDialog, mText);
        mText.Node.Size = new Vector2(width, height);
        var bubble = new Vector2(width + offsetX, height + offsetY);
        mItemBg.Node.Size = bubble;
        if (isEvent) ShowPhoto(line, bubble.Y);
    }

    private void ShowPhoto(AiChatItem line, float bubbleHeight)
    {
        if (mMsgPicMask == null) return;
        mMsgPicMask.LocalPosition = new Vector2(mMsgPicMask.LocalPosition.X, (bubbleHeight / 2) + PhotoGap + (picHeight / 2));
        ReleasePhoto();
        var story = DataManager.Instance.getJson<StoryJson>(line.storyId);
        var moment = GameMokko.Interface.GetModel<ChatMomentsModel>().GetEventInfoByMomentsId(line.momentsId);
        mPhoto = EventGraphManager.Instance.GetEventPhoto(
            (uint)(story?.pic ?? 0), moment?.MokkoModules.ToList(), null, mMsgPicMask, true, false, line.mChatMessage.NPCID != 0);
    }

    private void ReleasePhoto()
    {
        if (mPhoto == null) return;
        EventGraphManager.Existing?.ReleaseMokko(mPhoto);
        if (mPhoto.IsAlive) mPhoto.Destroy();
        mPhoto = null;
    }

    private void OnClickBubble()
    {
        if (mInfo is not { playerChat: false, replying: false } line || bg_prompt == null || text_prompt == null) return;
        bg_prompt.Active = true;
        text_prompt.Value = line.mChatMessage.Prompt;
    }

    private void Resend()
    {
        if (mInfo is not { } line) return;
        line.unread = false;
        unread?.Node.Active = false;
        Model.SendPlayerReplyToServe(line);
    }
}
