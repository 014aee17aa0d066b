using Game.Mokko;
using Message;
using Zarquet;

namespace UI.Achievement;

/// <summary>
/// The always-on layer where completed achievements are announced, one banner at a time. Each is first marked seen on the
/// server; while that request or a banner is under way, a refresh only queues what it brings.
/// </summary>
public sealed class UIAchievementCompletedPopPanel : UIPanel
{
    [Bind] private UIAchievementCompletedPopItem popItem = null!;

    private readonly Queue<uint> mPopQueque = [];
    private List<CAchievementData> dataList = [];
    private AchievementModel model = null!;

    /// <summary>A request or a banner is under way; the next check waits for its end.</summary>
    public bool IsBusy { get; private set; }

    protected override void OnInit(IUIData? uiData)
    {
        popItem.Node.Active = false;
        model = GameMokko.Interface.GetModel<AchievementModel>();
        this.Listen(Const.EVENT_REFRESHACHIEVEMENT_KEY, OnAchievementCompleted);
    }

    protected override void OnOpen(IUIData? uiData) => OnAchievementCompleted();

    protected override void OnClose()
    {
        popItem.Node.Active = false;
        this.StopListening(Const.EVENT_REFRESHACHIEVEMENT_KEY);
    }

    private void OnAchievementCompleted()
    {
        dataList = model.AchievementList.FindAll(record => record is { IsNew: true, IsWaitToClaim: true });
        foreach (var record in dataList.Where(record => !mPopQueque.Contains(record.Id))) mPopQueque.Enqueue(record.Id);
        if (IsBusy) return;
        if (dataList.Count == 0 || !mPopQueque.TryDequeue(out var id))
        {
            popItem.Node.Active = false;
            return;
        }

        IsBusy = true;
        HttpRequest.Send(MessageType.RemoveAchievementNewTag, new RemoveAchievementNewTagRequest { Id = id })
            .For(this)
            .OnSuccess(() => popItem.Pop(id, OnBannerGone))
            .OnFailure(() => IsBusy = false);
    }

    private void OnBannerGone()
    {
        IsBusy = false;
        OnAchievementCompleted();
    }
}
