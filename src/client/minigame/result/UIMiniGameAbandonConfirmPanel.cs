using Game.Mokko.MiniGame;
using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>Asks before a lost round is given up while the single-player contest runs, and shows what the round cleared.</summary>
public sealed class UIMiniGameAbandonConfirmPanel : UIPanel<UIMiniGameAbandonConfirmPanelData>
{
    [Bind] private Text titleText = null!;
    [Bind] private Text numText = null!;
    [Bind] private Button confirmBtn = null!;
    [Bind] private Button cancelBtn = null!;
    [Bind] private Button closeBtn = null!;

    protected override void OnInit(IUIData? uiData)
    {
        closeBtn.Clicked += OnClickCloseBtn;
        cancelBtn.Clicked += OnClickCancelBtn;
        confirmBtn.Clicked += OnClickConfirmBtn;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        numText.Value = "X" + Data.num;
        var contest = GameMokko.Interface.GetModel<ActivityModel>().GetActivityByType(ActivityType.SinglePK);
        titleText.Value = DataManager.Instance.getJson<ActivityJson>(contest?.ActivityId ?? 0)?.name.ToLanguage() ?? "";
    }

    public void OnClickCloseBtn() => CloseSelf();

    public void OnClickCancelBtn() => CloseSelf();

    /// <summary>Gives up the lost round and goes back to the main screen, as the result panel's leave does.</summary>
    public void OnClickConfirmBtn()
    {
        var needed = DataManager.Instance.GetEnergyBlockLevelNeedHome(Data.curLevel);
        if (GameMokko.Interface.GetModel<HomeModel>().HomeLevel < needed) UIKit.OpenPanel<UIBecomeStrongerPanel>(new UIPanelData());
        UIKit.ClosePanel<UIMiniGameResultPanel>();
        UIMiniGameRoundPanel.BackToMainScreen();
        CloseSelf();
    }
}

public sealed class UIMiniGameAbandonConfirmPanelData : UIPanelData
{
    public uint curLevel;

    /// <summary>Cells cleared in the round.</summary>
    public int num;
}
