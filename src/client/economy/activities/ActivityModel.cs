using Message;

namespace Game.Mokko;

/// <summary>The time-limited contests that the server runs for the player.</summary>
public sealed class ActivityModel : AbstractModel
{
    private readonly List<uint> shownPopUps = [];

    /// <summary>The very list that the server last sent; empty before the first.</summary>
    public IList<Activity> Activities { get; set; } = [];

    public void UpdateData(IList<Activity> activities) => Activities = activities;

    public Activity? GetActivityByType(ActivityType type) =>
        Activities.FirstOrDefault(activity => TypeOf(activity) == type);

    public Activity? GetActivityByID(uint id) => Activities.FirstOrDefault(activity => activity.ActivityId == id);

    /// <summary>The kind of the activity's table row; null without a row.</summary>
    public static ActivityType? TypeOf(Activity activity) =>
        (ActivityType?)DataManager.Instance.getJson<ActivityJson>(activity.ActivityId)?.type;

    public bool CheckActivityInOpenTime(Activity? activity) => DataManager.Instance.ServerTime < activity?.EndTime?.ToDateTime();

    /// <summary>Whether an opponent has been matched.</summary>
    public bool CheckActivityBeginning(Activity? activity) => !string.IsNullOrEmpty(activity?.PkNickname);

    /// <summary>Whether the activity's panel has been opened since the game started.</summary>
    public bool CheckActivityPopUpShowed(uint id) => shownPopUps.Contains(id);

    public void OnActivityPopUpShowed(uint id) => shownPopUps.Add(id);

    /// <summary>Asks for an opponent. The callback runs if the server agrees; the opponent comes with the next refresh.</summary>
    public ServerCall BeginActivity(uint id, Action? callback = null) =>
        HttpRequest.Send(MessageType.BeginActivity, new BeginActivityRequest { ActivityId = id })
            .OnSuccess(() => callback?.Invoke());

    /// <summary>Claims an ended contest. The callback runs if the server agrees, before the rewards are shown.</summary>
    public ServerCall ClaimReward(uint id, Action? callback = null) => HttpRequest.Instance.Post(
        MessageType.ReceiveActivityReward, new ReceiveActivityRewardRequest { ActivityId = id }, reply =>
        {
            if (reply.IsSuccess) callback?.Invoke();
            var rewards = reply.Body<ItemRewards>().ToItemInfos();
            if (rewards.Count > 0) UIManager.Instance.OpenRewardsGetPanel(rewards);
        });
}
