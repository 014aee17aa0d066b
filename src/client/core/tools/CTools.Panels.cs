using Game.Mokko;
using Zarquet;

// What is on the screen.
public static partial class CTools
{
    private const float PadAspect = 1.67f;
    private const int FirstEffectNameText = 1401;
    private const int FirstEffectDescriptionText = 1421;

    private static IEnumerable<IPanel> ShownPanels => UIKit.Table.All.Where(panel => panel.State == PanelState.Opening);

    public static bool IsPad() => (float)Screen.Height / Screen.Width < PadAspect;

    /// <summary>Whether the player sees the bare main screen, with no other panel and no guide over it.</summary>
    public static bool CheckInMainScene()
    {
        var guide = GameMokko.Interface.GetModel<GuideModel>();
        var panels = ShownPanels.Count(panel => panel.Info?.Level is UILevel.Common or UILevel.PopUI);
        return panels == 1 && !(guide.CheckInGuide() && guide.guideOpen);
    }

    /// <summary>Whether the panel of this name is in front of all others at the common level.</summary>
    public static bool CheckUIHighest(string panelName) =>
        ShownPanels.Where(panel => panel.Info?.Level == UILevel.Common).MaxBy(panel => panel.Node.SiblingIndex)?.Node.Name
        == panelName;

    /// <summary>Explains a tag effect, counted from 0, in a tip at this world position.</summary>
    public static void OnShowTagEffectDes(Vector2 position, int effectIndex) =>
        UIKit.OpenPanel<UITagTipPanel>(UILevel.PopUI, new UITagTipPanelData
        {
            pos = position,
            tagName = (uint)(FirstEffectNameText + effectIndex),
            tagDesc = (uint)(FirstEffectDescriptionText + effectIndex),
            useConfigColor = true,
        });

    /// <summary>The side guide that a panel starts on opening; always -1, since side guides have triggers of their own.</summary>
    public static int CheckScatteredPanel(string panelName) => -1;
}
