/*
 * Leads from a locked reward to UIMVPRewardsPanel, filled with the current period and the premium
 * rewards, and then closes itself.
 */
using Game.Mokko;
using Zarquet;

namespace UI.UIBattlePass;

/// <summary>Shown for a locked premium reward: leads to the premium track's overview.</summary>
public sealed class UITipToGetMvpPanel : UIPanel
{
    [Bind] private Button closeBtn = null!;
    [Bind] private Button bgBtn = null!;
    [Bind] private Button buyBtn = null!;

    protected override void OnInit(IUIData? uiData)
    {
        closeBtn.Clicked += CloseSelf;
        bgBtn.Clicked += CloseSelf;
        buyBtn.Clicked += OpenOverview;
    }

    private void OpenOverview()
    {
        var pass = GameMokko.Interface.GetModel<BattlePassModel>().UpdateBattlePassData().performanceData;
        // Ownership is read at the click: if the track has been bought meanwhile, nothing opens
        // and the tip stays until it is closed.
        if (pass.is_mvp) return;
        UIKit.OpenPanel<UIMVPRewardsPanel>(UILevel.Common, new UIMVPRewardsData
        {
            periodID = pass.period_id,
            items = DataManager.Instance.GetBattlePassAllMVPSpecialRewardInfo(),
        });
        CloseSelf();
    }
}
