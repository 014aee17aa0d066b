using System.Globalization;
using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>
/// A companion's card: its figure and name, how the player met it, and four rows of what they have shared, each with
/// stars earned by thresholds: days together, stories lived, home scenes and achievements.
/// </summary>
public sealed class UIAIFriendInfoPanel : UIPanel<UIAIFriendInfoPanelData>
{
    private const string DateFormat = "MM/dd/yyyy";

    private static readonly string[] starNames =
    [
        "AIChatAtlasFolder_Interface_ai_icon4", "AIChatAtlasFolder_Interface_ai_icon5", "AIChatAtlasFolder_Interface_ai_icon6",
        "AIChatAtlasFolder_Interface_ai_icon7", "AIChatAtlasFolder_Interface_ai_icon8",
    ];

    [Bind] private Button btn_close = null!;
    [Bind] private Node mokkoObj = null!;
    [Bind] private Text text_name = null!;
    [Bind] private List<Text> MokkoTexts = null!;
    [Bind] private List<Image> starImgs = null!;
    [Bind] private Node mokkoPart = null!;
    [Bind] private Node NpcPart = null!;
    [Bind] private Text text_npcStory = null!;
    [Bind] private Node npcObj = null!;

    private ConfigJson config55 = null!;
    private ConfigJson config57 = null!;
    private Node? mMokko;

    public static string StarSprite(int star) => starNames[star];

    protected override void OnInit(IUIData? uiData)
    {
        config55 = DataManager.Instance.Config(Tuning.FriendshipStars);
        config57 = DataManager.Instance.Config(Tuning.AchievementStars);
        btn_close.Clicked += CloseSelf;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        if (Data.friendInfo == null) return;
        ShowFigure();
        ShowTexts();
    }

    protected override void OnClose()
    {
        AssembleMokkoManager.Existing?.ReleaseMokko(mMokko);
        mMokko = null;
    }

    private void ShowFigure()
    {
        npcObj.Active = Data.mId == UIAIChatPanel.FirstNpc;
        mMokko = AssembleMokkoManager.Instance.GetAssembleMokko(Data.mId, mokkoObj, oldObj: mMokko);
    }

    private void ShowTexts()
    {
        mokkoPart.Active = !Data.isNpc;
        NpcPart.Active = Data.isNpc;
        if (Data.isNpc)
        {
            var row = Data._npcInfo;
            text_npcStory.Value = row?.introduce.ToLanguage() ?? "";
            DataManager.Instance.ChangeFont(text_npcStory);
            text_name.Value = row?.name.ToLanguage() ?? Data.friendInfo?.name ?? "";
            MokkoTexts[0].Value = Texts.NpcMeeting.ToLanguage(DateOf(Data.friendInfo?.npcInfo?.MeetTime));
            return;
        }

        if (Data._mokkoInfo is not { } companion) return;
        text_name.Value = companion.Nickname;
        MokkoTexts[0].Value = MeetingText(companion).ToLanguage(DateOf(companion.MeetTime));
        var days = ChatLooks.DaysTogether(DataManager.Instance.ServerTime, companion.MeetTime);
        var scenes = GameMokko.Interface.GetModel<HomeModel>().HomeInfo.Scene.Count;
        var achievements = GameMokko.Interface.GetModel<AchievementModel>().AchievementList.Count(entry => entry.IsComplete);
        ShowRow(1, days, config55.valuegroup1, Texts.ChatDays, companion.Nickname);
        ShowRow(2, companion.EventCount, config55.valuegroup2, Texts.ChatEvents, companion.Nickname);
        ShowRow(3, scenes, config55.valuegroup3, Texts.ChatScenes, companion.Nickname);
        ShowRow(4, achievements, config57.valuegroup3, Texts.ChatAchievements, companion.Nickname);
    }

    private void ShowRow(int row, long value, List<int> thresholds, int text, string nickname)
    {
        MokkoTexts[row].Value = text.ToLanguage(nickname, value);
        if (ChatLooks.Star(value, thresholds) is { } star) starImgs[row - 1].Sprite = Zibbets.Load<Sprite>(starNames[star]);
    }

    // The texts of the meeting types follow the first; one that has none keeps the first.
    private static int MeetingText(MokkoInfo companion) =>
        companion.Meettype is >= MeetType.MeetFirstMokko and <= MeetType.MeetTrade ? Texts.FirstMeeting + (int)companion.Meettype : Texts.FirstMeeting;

    private static string DateOf(Google.Protobuf.WellKnownTypes.Timestamp? time) =>
        time == null ? "" : time.ToDateTime().ToLocalTime().ToString(DateFormat, CultureInfo.InvariantCulture);
}

public sealed class UIAIFriendInfoPanelData : UIPanelData
{
    public UIAIFriendInfoPanelData() { }

    public UIAIFriendInfoPanelData(AIFriendInfo partner)
    {
        friendInfo = partner;
        isNpc = partner.isNpc;
        mId = partner.id;
        if (isNpc) _npcInfo = DataManager.Instance.getJson<NpcJson>(partner.id);
        else _mokkoInfo = GameMokko.Interface.GetModel<UserInfoModel>().GetMokkoInfoByID(partner.id);
    }

    public bool isNpc;
    public uint mId;
    public MokkoInfo? _mokkoInfo;
    public NpcJson? _npcInfo;
    public AIFriendInfo? friendInfo;
}
