/*
 * Runs the scripted chat from the shared AiChatModel and the step kept in UserInfoModel. OnInit
 * loads the settings, fixes the chat key, draws what has been said so far and only then subscribes
 * to the messages. RefreshChatObj fetches the lines into datalist, from which the list takes its
 * count, heights and bubbles. Update counts down the ask timer and asks the server for the next
 * line when it runs out. A step of 0 stops both the refresh and the restart of the timer.
 */
using Zarquet;

namespace Game.Mokko;

/// <summary>
/// The scripted first chat with one NPC before the first companion: the server plays the NPC's lines step by step,
/// the player types or picks a suggestion, favour fills, and after the NPC's second line the screen blurs over to the
/// questionnaire.
/// </summary>
public sealed partial class UIAIChatIntroPanel : UIPanel, IListSource
{
    private const float replyOffset = -60;
    private const float SuggestionDelay = 0.5f;
    private const float HandOverDelay = 4;
    private const float FavorScale = 2000;
    private const float FavorFill = 0.2f;

    [Bind] private ListView chatList = null!;
    [Bind] private Template AutoReplyItem = null!;
    [Bind] private Template PlayerChatItem = null!;
    [Bind] private Template AIChatItem = null!;
    [Bind] private Text measureText = null!;
    [Bind] private InputField inputField = null!;
    [Bind] private Button btn_send = null!;
    [Bind] private Node MoveHelper = null!;
    [Bind] private Node mokkoObj = null!;
    [Bind] private Text text_name = null!;
    [Bind] private Image img_favor = null!;
    [Bind] private List<Node> heartVFX = null!;
    [Bind] private Node ChatDis = null!;

    private AiChatModel model = null!;
    private UserInfoModel player = null!;
    private NpcJson? npc;
    private ConfigJson settings = null!;
    private List<AiChatItem> datalist = [];
    /// <summary>
    /// Seconds until Update asks for the next line; they run only while updateTimer is set.
    /// </summary>
    private float askReplyTimer;
    private bool updateTimer;
    /// <summary>
    /// The helper's height before any keyboard showed. OnKeyboard starts from it each time, so
    /// repeated events do not add up.
    /// </summary>
    private float moveRestY;
    private Node? figure;

    private uint Step => player.chatGuideStep;

    public int CountCells(ListView list) => datalist.Count;

    public float CellSize(ListView list, int index) => UIChatBoxItem.HeightOf(datalist[index], measureText);

    public Node GetCellView(ListView list, int index)
    {
        var line = datalist[index];
        // The suggestion type is tested first, so such a row gets its own template whatever its
        // playerChat says.
        var pattern = line.mType == AiChatType.GuideAutoReply ? AutoReplyItem : line.playerChat ? PlayerChatItem : AIChatItem;
        var bubble = list.Take<UIChatBoxItem>(pattern);
        bubble.Init();
        // The time is cleared on the line's message before the bubble is given the line.
        line.mChatMessage.Time = null;
        bubble.SetData(line, index, true);
        return bubble.Node;
    }

    protected override void OnInit(IUIData? uiData)
    {
        model = GameMokko.Interface.GetModel<AiChatModel>();
        player = GameMokko.Interface.GetModel<UserInfoModel>();
        settings = DataManager.Instance.Config(Tuning.ChatIntro);
        npc = DataManager.Instance.getJson<NpcJson>(settings.value1);
        inputField.CharacterLimit = DataManager.Instance.Config(Tuning.ChatInput).value1;
        inputField.Submitted += OnSubmit;
        btn_send.Clicked += () => OnSubmit(inputField.Value);
        chatList.Source = this;
        moveRestY = MoveHelper.LocalPosition.Y;
        // The first id is 0 because the partner is an NPC; value1 is both its row and its chat
        // key.
        model.SetChatKey(0, (uint)settings.value1);
        datalist = model.ChatItems ?? [];
        ShowNpc();
        RefreshChatObj();
        // Lines already in the chat are counted here, so reopening restores favour and suggestions
        // without a reading delay. If there are two already, the hand-over begins at once.
        OnNewMessageArrive(0);
        ResetAskTimer();

        this.Listen<float>(Const.SERVEMESSAGE2AICHATINTROPANEL_REFRESHCHATLIST, OnNewMessageArrive);
        this.Listen(Const.ALL2AICHATINTROPANEL_REFRESHCHATLIST, RefreshChatObj);
        this.Listen<bool>(Const.ALL2AIGUIDEINTROPANEL_SETINPUTFIELD, canWrite => inputField.Interactable = canWrite);
        // The event belongs to a shared manager and not to this panel, so OnClose has to take the
        // handler off again.
        KeyboardManager.Instance.EventOnKeyboardHeightChanged += OnKeyboard;
    }

    protected override void OnClose() => KeyboardManager.Existing?.EventOnKeyboardHeightChanged -= OnKeyboard;

    protected override void OnBeforeDestroy()
    {
        AssembleMokkoManager.Existing?.ReleaseMokko(figure);
        base.OnBeforeDestroy();
    }

    protected override void Update()
    {
        if (!updateTimer) return;
        askReplyTimer -= Time.Delta;
        if (askReplyTimer > 0) return;
        // Cleared before asking, so one countdown sends one request; ResetAskTimer must run before
        // another can follow.
        updateTimer = false;
        AskNextLine();
    }

    private void ShowNpc()
    {
        if (npc == null) return;
        text_name.Value = npc.name.ToLanguage();
        figure = AssembleMokkoManager.Instance.GetAssembleMokko(npc.modules.Select(part => (uint)part));
        figure.SetParent(mokkoObj);
        figure.LocalPosition = Vector2.Zero;
        figure.Layer = Layer.UI;
    }

    private void RefreshChatObj()
    {
        Log.Warning("刷新列表------------------");
        // The model is shared, so the key is set anew before ChatItems is read.
        model.SetChatKey(0, (uint)settings.value1);
        if (Step == 0) return;
        Log.Info("RefreshChatObj------------------");
        datalist = model.ChatItems ?? [];
        chatList.Reload();
        // Scrolling follows the reload, since only then does the end of the list include the new
        // line.
        chatList.ScrollToEnd();
        model.CheckUnreadMessage();
    }

    // Without a step under way there is no script to ask the next line of.
    private void ResetAskTimer()
    {
        if (Step == 0) return;
        var wait = DataManager.Instance.getJson<AiGuideJson>(Step)?.wait ?? 0;
        // A missing row or a wait of 0 leaves the timer at what it was. If that is 0 or less, the
        // next Update asks at once.
        if (wait != 0) askReplyTimer = wait;
        updateTimer = true;
    }

    private void AskNextLine()
    {
        Log.Warning($"要服务器发下一条消息： {Step}");
        HttpRequest.Send(Message.MessageType.ChooseRecommendReply, new Message.ChooseRecommendReplyRequest { Index = 0 });
    }

    private void OnKeyboard(int height)
    {
        // The height is taken as a share of the screen and scaled to 1624. With a rest height of
        // 0, a keyboard of 900 on a screen of 2436 gives 600, less 60 is 540. The result never
        // goes below 0.
        var lift = Math.Max(moveRestY + (height / (float)Screen.Height * 1624) + replyOffset, 0);
        MoveHelper.LocalPosition = new Vector2(MoveHelper.LocalPosition.X, lift);
    }

    private void OnSubmit(string text)
    {
        if (inputField.Value.Length == 0 && text.Length == 0) return;
        // The field stays locked until OnNewMessageArrive or the input-field message opens it,
        // which keeps the player to one line at a time.
        inputField.Interactable = false;
        // The suggestions go before the player's line is added, so they do not stay above it.
        model.RemoveAutoReplyItemInDic();
        model.CreateChatItem(text);
        RefreshChatObj();
        inputField.Value = "";
    }
}
