/*
 * Pages through the steps of one chain. OnOpen takes the chain and starts at the step that
 * GetCurShowIndex picks, which also sorts the steps by id; the arrows then move by one. All of
 * them go through Show, which keeps the current index within the chain.
 */
using Game.Mokko;
using Zarquet;

namespace UI.Achievement;

/// <summary>The steps of one chain, one at a time, starting at the step that the list shows.</summary>
public sealed class UIAchievementLookPanel : UIPanel<UIAchievementLookPanelData>
{
    [Bind] private Image icon = null!;
    [Bind] private Text content = null!;
    [Bind] private Text desc = null!;
    [Bind] private Text completeText = null!;
    [Bind] private Node grayText = null!;
    [Bind] private Node normalBg = null!;
    [Bind] private Node completeBg = null!;
    [Bind] private Button closebtn = null!;
    [Bind] private Button leftBtn = null!;
    [Bind] private Button rightBtn = null!;

    private CAchievementGroupData curData = new();
    private int curShowIndex;

    protected override void OnInit(IUIData? uiData)
    {
        closebtn.Clicked += CloseSelf;
        leftBtn.Clicked += () => Show(curShowIndex - 1);
        rightBtn.Clicked += () => Show(curShowIndex + 1);
    }

    protected override void OnOpen(IUIData? uiData)
    {
        curData = Data.data;
        Show(curData.GetCurShowIndex());
    }

    private void Show(int index)
    {
        // Also covers an empty chain, whose start index is -1: nothing is drawn.
        if (index < 0 || index >= curData.dataList.Count) return;
        curShowIndex = index;
        var step = curData.dataList[index];
        icon.Sprite = AchievementSprites.Book(step.Config.image);
        // Raised to 0 before the cast, since a negative target would wrap to a huge unsigned
        // number.
        var target = CTools.ShowCount((uint)Math.Max(0, step.Config.value));
        content.Value = step.Config.name.ToLanguage(target);
        desc.Value = step.Config.language.ToLanguage(target);
        // Filled in for an incomplete step too, but the text is hidden for it below.
        completeText.Value = Texts.AchievementCompletedOn.ToLanguage(AchievementBook.Date(step.Time, "yyyy/MM/dd"));
        // In a chain of three, index 0 hides the left arrow and index 2 the right one.
        leftBtn.Node.Active = index > 0;
        rightBtn.Node.Active = index < curData.dataList.Count - 1;
        normalBg.Active = grayText.Active = !step.IsComplete;
        completeBg.Active = completeText.Node.Active = step.IsComplete;
    }
}
