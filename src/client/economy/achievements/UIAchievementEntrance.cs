using Game.Mokko;
using Zarquet;

namespace UI.Achievement;

/// <summary>A category on the front page: how much of it is complete, and whether a reward waits in it.</summary>
public sealed class UIAchievementEntrance : Component
{
    /// <summary>Set in the layout.</summary>
    [Setting] public EAchievementType Type;

    [Bind] private Button btn = null!;
    [Bind] private Image progress = null!;
    [Bind] private Text percent = null!;
    [Bind] private Node redPoint = null!;

    protected override void Start()
    {
        btn.Clicked += Open;
        var records = GameMokko.Interface.GetModel<AchievementModel>().TypeGroupDic.GetValueOrDefault((int)Type);
        var share = AchievementBook.Share(records);
        progress.FillAmount = share / 100;
        percent.Value = AchievementBook.Percent(share);
        redPoint.Active = records?.Exists(record => record.IsWaitToClaim) ?? false;
    }

    private void Open()
    {
        UIKit.OpenPanel<UIAchievementDetailPanel>(new UIAchievementDetailPanelData { type = Type });
        UIKit.ClosePanel<UIAchievementMainPanel>();
    }
}
