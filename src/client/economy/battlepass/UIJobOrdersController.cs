using Message;
using System.Collections;
using Zarquet;

namespace Game.Mokko;

/// <summary>
/// The quest tab: daily quests and those of the period. One claim collects every finished quest; the panel asks for the
/// day's new quests at midnight, server time.
/// </summary>
public sealed class UIJobOrdersController : Component, IListSource
{
    private const float RowHeight = 150;

    /// <summary>Time for the claimed rows to be seen before the list is drawn again.</summary>
    private const float ClaimedPause = 0.5f;

    [Bind] private ListView scroller = null!;

    /// <summary>The row that the list is made of.</summary>
    private Template? cellController => scroller.Pattern;

    /// <summary>Where the rows' sprites lie.</summary>
    public string AtlasNew = "BattlePass/";

    private JobOrderDatas mDatas = new();

    private static BattlePassModel Model => GameMokko.Interface.GetModel<BattlePassModel>();

    public IReadOnlyList<JobOrderData> Quests => mDatas.mDatas;

    public void Init()
    {
        scroller.Source = this;
        UpdateJobDataAndView();
        UPDATE_BATTLEPASS_JOBORDER_RED_ROW();
    }

    public void UpdateJobDataAndView()
    {
        mDatas = Model.UpdateBattlePassData().JobOrderDatas;
        scroller.Reload();
    }

    /// <summary>Whether some quest is finished and not yet claimed; the result is also sent on the bus.</summary>
    public bool UPDATE_BATTLEPASS_JOBORDER_RED_ROW()
    {
        var red = mDatas.mDatas.Exists(quest => quest.IsClaimable());
        Bus.Send(Const.UPDATE_BATTLEPASS_JOBORDER_RED, red);
        return red;
    }

    /// <summary>Claims every finished quest. The panel stays masked until the list shows the outcome.</summary>
    public void GetAll()
    {
        var panel = UIKit.GetPanel<UIBattlePassPanel>();
        panel?.SetMask(true);
        HttpRequest.Send(MessageType.CompleteBattlePassQuest, new CompleteBattlePassQuestRequest())
            .For(this)
            .OnSuccess<CompleteBattlePassQuestResponse>(TakeClaim)
            .OnFailure(() => panel?.SetMask(false));
    }

    int IListSource.CountCells(ListView list) => mDatas.mDatas.Count;

    float IListSource.CellSize(ListView list, int index) => RowHeight;

    Node IListSource.GetCellView(ListView list, int index)
    {
        var row = list.Take<JobOrderCellController>(cellController);
        row.SetData(mDatas.mDatas[index], AtlasNew);
        return row.Node;
    }

    protected override void Awake()
    {
        this.Listen(Const.UPDATE_BATTLEPASS_JOBORDER_RED_ROW, () => UPDATE_BATTLEPASS_JOBORDER_RED_ROW());
        this.Listen(Const.JOBORDER_GET_ALL, GetAll);
    }

    private void TakeClaim(CompleteBattlePassQuestResponse reply)
    {
        var gained = new EXPData { level = reply.Level, exp = reply.Exp };
        Model.UpdateLoginModelLevelAndExp(gained);
        mDatas = Model.UpdateBattlePassData().JobOrderDatas;
        Bus.Send(Const.BATTLEPASS_TASK_ADD_EXP, gained);
        foreach (var row in scroller.Cells.Select(cell => cell.Get<JobOrderCellController>()))
        {
            if (row?.mStatus == JOBORDER_STATUS.DONE) row.GetReward();
        }

        UPDATE_BATTLEPASS_JOBORDER_RED_ROW();

        // Owned by the tab, so that it ends with the panel.
        this.AfterReal(ClaimedPause, () =>
        {
            scroller.Reload();
            UIKit.GetPanel<UIBattlePassPanel>()?.SetMask(false);
        });
    }
}
