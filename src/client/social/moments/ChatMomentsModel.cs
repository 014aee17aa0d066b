using Google.Protobuf.WellKnownTypes;
using Message;

namespace Game.Mokko;

/// <summary>Every chat moment received since login. Views share the records and mark them as seen in place.</summary>
public sealed partial class ChatMomentsModel : AbstractModel
{
    /// <summary>The owner of the moments that belong to no companion.</summary>
    public const uint World = 0;

    private readonly Dictionary<uint, List<EventInfo>> allMokoEventInfoDic = [];
    private readonly List<EventInfo> curMokoEventList = [];
    private UserInfoModel? _userInfoModel;

    /// <summary>The moments of each companion and of the <see cref="World"/>, newest first.</summary>
    public IReadOnlyDictionary<uint, List<EventInfo>> AllMokoEventInfoDic => allMokoEventInfoDic;

    /// <summary>The series of the current list as of the last merge, by their start time; each newest first.</summary>
    public Dictionary<Timestamp, List<EventInfo>> EventCatenaDic { get; } = [];

    /// <summary>The world's moments and the playing companion's, newest first. Each read refills the same list.</summary>
    public List<EventInfo> CurMokoEventList
    {
        get
        {
            curMokoEventList.Clear();
            curMokoEventList.AddRange(allMokoEventInfoDic.GetValueOrDefault(World) ?? []);
            curMokoEventList.AddRange(MomentsOfPlayingCompanion());
            SortNewestFirst(curMokoEventList);
            return curMokoEventList;
        }
    }

    private UserInfoModel Player => _userInfoModel ??= GetModel<UserInfoModel>();

    /// <summary>Adds new moments and replaces changed ones.</summary>
    public void HandleRefreshMoment(IReadOnlyList<EventInfo>? moments)
    {
        if (moments is null or []) return;
        foreach (var mokko in Player.Mokkos) allMokoEventInfoDic.TryAdd(mokko.MokkoID, []);
        foreach (var moment in moments) Store(moment);
        foreach (var owned in allMokoEventInfoDic.Values) SortNewestFirst(owned);

        UpdateEventCatenaInfo();
        SendEventGetReport();
        Bus.Send(Const.EVENT_REFRESH);
    }

    /// <summary>Looks in the current list only.</summary>
    public EventInfo? GetEventInfoByMomentsId(uint momentsId)
    {
        var found = CurMokoEventList.Find(moment => moment.MomentsId == momentsId);
        if (found == null) Log.Warning($"没有找到 momentsId:{momentsId} 对应的 eventInfo");
        return found;
    }

    public void UpdateEventCatenaInfo()
    {
        EventCatenaDic.Clear();
        var series = CurMokoEventList.Where(moment => moment.CatenaStartTime != null).GroupBy(moment => moment.CatenaStartTime);
        foreach (var moments in series) EventCatenaDic[moments.Key] = [.. moments];
    }

    public void Release()
    {
        allMokoEventInfoDic.Clear();
        EventCatenaDic.Clear();
        curMokoEventList.Clear();
    }

    protected override void OnInit() => LocalSettingHelper.SetObject(Const.EVENT_CONFIRM_KEY, new List<Timestamp>());

    /// <summary>A stable sort, so that moments of one time do not change places between two reads.</summary>
    private static void SortNewestFirst(List<EventInfo> moments)
    {
        var sorted = moments.OrderByDescending(moment => moment.Time).ToArray();
        moments.Clear();
        moments.AddRange(sorted);
    }

    private List<EventInfo> MomentsOfPlayingCompanion()
    {
        if (Player.PlayingMokkos is not [var playing and not World, ..]) return [];
        if (allMokoEventInfoDic.TryGetValue(playing, out var moments)) return moments;
        Log.Warning("AllMokoEventInfoDic dont has key===" + playing);
        return [];
    }

    private void Store(EventInfo moment)
    {
        allMokoEventInfoDic.TryAdd(moment.MokkoID, []);
        var owned = allMokoEventInfoDic[moment.MokkoID];
        var place = owned.FindIndex(held => held.MomentsId == moment.MomentsId);
        if (place < 0) owned.Add(moment);
        else owned[place] = moment;
    }
}
