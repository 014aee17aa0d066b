/*
 * Shows the achievement of one album page: its picture, its chain title with the level, and its
 * description with the target number. The page comes in through the panel data. OnInit wires both
 * buttons to close the panel, and OnOpen fills the widgets from the achievement's row.
 */
using Game.Mokko;
using Zarquet;

namespace UI.ScarpBooK;

public sealed class UIAchievementPanelData : UIPanelData
{
    public CScarpBook? data { get; init; }
}

/// <summary>The achievement behind a page of the album.</summary>
public sealed class UIAchievementPanel : UIPanel<UIAchievementPanelData>
{
    [Bind] private Image icon = null!;
    [Bind] private Text content = null!;
    [Bind] private Text desc = null!;
    [Bind] private Button closebtn = null!;
    [Bind] private Button sureBtn = null!;

    private CScarpBook? curData;

    protected override void OnInit(IUIData? uiData)
    {
        closebtn.Clicked += CloseSelf;
        sureBtn.Clicked += CloseSelf;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        curData = Data.data;
        // Without a page or a row the panel still opens, and its widgets keep what they held.
        if (curData == null || DataManager.Instance.getJson<AchievementJson>(curData.AchievementId) is not { } row) return;
        icon.Sprite = AchievementSprites.Book(row.image);
        var level = GameMokko.Interface.GetModel<AchievementModel>().GetCurIndexInThisType(curData.AchievementId);
        content.Value = Texts.AchievementChainLevel.ToLanguage(row.listname.ToLanguage(), level);
        // The floor of 0 keeps a negative value from wrapping in the cast to uint.
        desc.Value = row.language.ToLanguage(CTools.ShowCount((uint)Math.Max(0, row.value)));
    }
}
