using GameLogic.Utils;
using Zarquet;

namespace Game.Mokko;

/// <summary>Explains something under a title. Opened again while it is open, it keeps its first texts.</summary>
public sealed class UITipsPanel : UIPanel<SimpleUIPanelData<List<string>>>
{
    [Bind] private Button closeButton = null!;
    [Bind] private Text tipsText = null!;
    [Bind] private Text titleText = null!;

    protected override void OnInit(IUIData? uiData)
    {
        titleText.Value = Data.obj.TryGet(0) ?? "";
        tipsText.Value = Data.obj.TryGet(1) ?? "";
        closeButton.Clicked += CloseSelf;
    }
}
