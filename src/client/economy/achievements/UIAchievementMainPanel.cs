using Zarquet;

namespace UI.Achievement;

/// <summary>The front page of the achievement book: one entrance per category.</summary>
public sealed class UIAchievementMainPanel : UIPanel
{
    [Bind] private Button closeBtn = null!;

    protected override void OnInit(IUIData? uiData) => closeBtn.Clicked += CloseSelf;
}
