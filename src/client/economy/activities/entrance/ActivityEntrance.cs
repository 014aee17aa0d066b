using Game.Mokko;
using Zarquet;

namespace UI.Activity;

/// <summary>The main screen's row of contest slots: one cell per activity, in the server's order, rebuilt on every change.</summary>
public sealed class ActivityEntrance : Component
{
    public const string SinglePKCell = "ActivityEntranceItemSinglePK";
    public const string GenericCell = "ActivityEntranceItem";

    [Bind] private List<Node> activitySlots = null!;

    private readonly List<ActivityEntranceItem> cells = [];
    private ActivityModel model = null!;

    protected override void Start()
    {
        model = GameMokko.Interface.GetModel<ActivityModel>();
        this.Listen(Const.WEBSOCKET_REFRESH_ACTIVITY, Rebuild);
        Rebuild();
    }

    private void Rebuild()
    {
        foreach (var cell in cells) cell.Node.Destroy();
        cells.Clear();
        var activities = model.Activities;
        for (var i = 0; i < activitySlots.Count; i++) activitySlots[i].Active = i < activities.Count;

        for (var i = 0; i < activitySlots.Count && i < activities.Count; i++)
        {
            var activity = activities[i];
            var template = ActivityModel.TypeOf(activity) == ActivityType.SinglePK ? SinglePKCell : GenericCell;
            var cell = Zibbets.Load<Template>(template)!.Instantiate<ActivityEntranceItem>(activitySlots[i]);

            // A cell that drops its ended activity has already had the row rebuilt without it.
            if (!cell.SetData(activity))
            {
                cell.Node.Destroy();
                return;
            }

            cell.Node.Scale = Vector2.One;
            cells.Add(cell);
        }
    }
}
