using GameLogic.Utils;
using Zarquet;

namespace Game.Mokko;

// Tips and the loading panels.
public sealed partial class UIManager
{
    /// <summary>Floats a text for a few seconds. Several can be up at once.</summary>
    public void ShowTips(string text, UILevel level = UILevel.PopUI) =>
        UIKit.OpenPanel<UITips>(level, new UITipsData(text), PanelOpenType.Multiple);

    public void OpenSimpleInfoPanel(string title, string description) =>
        UIKit.OpenPanel<UITipsPanel>(new SimpleUIPanelData<List<string>>([title, description]));

    /// <summary>Covers everything until <see cref="HideLoading"/>. Opens are not counted: the first hide ends it.</summary>
    public void ShowLoading() => UIKit.OpenPanel<UILoading>(UILevel.AlwayTop);

    public void HideLoading() => UIKit.ClosePanel<UILoading>();

    /// <summary>Stops the pointer without showing anything, for a wait that should be too short to see.</summary>
    public void ShowCommonLoading() => UIKit.OpenPanel<UIViewlessLoading>();

    public void HideCommonLoading() => UIKit.GetPanel<UIViewlessLoading>()?.CloseSelf();
}
