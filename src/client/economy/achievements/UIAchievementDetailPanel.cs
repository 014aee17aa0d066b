/*
 * Lists the chains of one category and claims their rewards. OnOpen takes the category from the
 * panel's data, builds the chains and reloads the list, which then asks this panel for its count,
 * sizes and rows. A tap on a row either sends a claim or opens the chain's steps. The chains are
 * new on each open but hold the model's own records, so flags set after a claim are also seen by
 * the model's other readers.
 */
using Game.Mokko;
using Message;
using Zarquet;

namespace UI.Achievement;

/// <summary>
/// The chains of one category. They are built once per open from the model's records, so a claim's flags show at once
/// and a refresh meanwhile leaves the list as it was.
/// </summary>
public sealed class UIAchievementDetailPanel : UIPanel<UIAchievementDetailPanelData>, IListSource
{
    private const float CellHeight = 316;

    [Bind] private Button closeBtn = null!;
    [Bind] private List<Node> themList = null!;
    [Bind] private Text titleText = null!;
    [Bind] private ListView scroller = null!;
    [Bind] private Template rowTemplate = null!;
    [Bind] private Node empty = null!;

    private List<CAchievementGroupData> dataList = [];
    private AchievementModel model = null!;

    public EAchievementType CurType { get; private set; }

    protected override void OnInit(IUIData? uiData)
    {
        closeBtn.Clicked += Back;
        scroller.Source = this;
        model = GameMokko.Interface.GetModel<AchievementModel>();
    }

    protected override void OnOpen(IUIData? uiData)
    {
        CurType = Data.type;
        // The categories count from 1 and the list from 0: category 3 turns on index 2, and its
        // title is text 129101 + 3 - 1 = 129103.
        for (var i = 0; i < themList.Count; i++) themList[i].Active = i == (int)CurType - 1;
        titleText.Value = (Texts.AchievementCategoryFirst + (int)CurType - 1).ToLanguage();
        // A category without achievements has no entry; Chains turns the null into an empty list,
        // and the empty notice shows.
        dataList = AchievementBook.Chains(model.TypeGroupDic.GetValueOrDefault((int)CurType));
        empty.Active = dataList.Count == 0;
        scroller.Reload();
    }

    public int CountCells(ListView list) => dataList.Count;

    public float CellSize(ListView list, int index) => CellHeight;

    public Node GetCellView(ListView list, int index)
    {
        var row = list.Take<UIAchievementDetailItem>(rowTemplate);
        row.SetData(dataList[index], index);
        // Assigned, not added, so a row holds one handler however often it is filled.
        row.EventOnClick = OnClickCompletBtn;
        return row.Node;
    }

    private void Back()
    {
        UIKit.OpenPanel<UIAchievementMainPanel>();
        CloseSelf();
    }

    /// <summary>Claims the first waiting step of the row's chain, or else shows the chain's steps.</summary>
    private void OnClickCompletBtn(UIAchievementDetailItem row)
    {
        if (!row.CurData.IsHasRewardWaitToClaim)
        {
            UIKit.OpenPanel<UIAchievementLookPanel>(new UIAchievementLookPanelData { data = row.CurData });
            return;
        }

        // Taken before the request, so that the reply marks the step that was claimed even if the
        // row shows another by then.
        var step = row.CurData.dataList[row.ItemIndex];
        HttpRequest.Send(MessageType.ReceiveAchievementRewards, new ReceiveAchievementRewardsRequest { Id = step.Id })
            .For(this)
            .OnSuccess<ItemRewards>(rewards => OnClaimed(row, step, rewards));
    }

    private void OnClaimed(UIAchievementDetailItem row, CAchievementData step, ItemRewards rewards)
    {
        step.IsRewardReceived = true;
        step.IsNew = false;
        // The row may hold another chain when the reply comes; it is redrawn only if the step is
        // still in its chain.
        if (row.CurData.dataList.Contains(step)) row.OnClaimRewardRefresh();
        // Sent after the flags are set, so that listeners find the step claimed and no longer new.
        Bus.Send(Const.EVENT_REFRESHACHIEVEMENT_KEY);
        UIKit.OpenPanel<UIScarpBooKMainPanel>(new UIScarpBooKMainPanelData
        {
            enterType = E_OpenScarpBookType.GetNewBook,
            newBookIdList = [step.Id],
            itemRewards = rewards,
            isFromJW = false,
        });
    }
}
