using Zarquet;

namespace Game.Mokko;

/// <summary>Says that something needs the premium track, and leads to the battle pass.</summary>
public sealed class UIUnlockMvpPanel : UIPanel
{
    [Bind] private Button btn_unlock = null!;
    [Bind] private Button btn_cancel = null!;

    protected override void OnInit(IUIData? uiData)
    {
        btn_cancel.Clicked += CloseSelf;
        btn_unlock.Clicked += () =>
        {
            var model = GameMokko.Interface.GetModel<BattlePassModel>();
            model.UpdateCalendarData();
            UIKit.OpenPanel<UIBattlePassPanel>(UILevel.Common, model.UpdateBattlePassData());
            CloseSelf();
        };
    }
}
