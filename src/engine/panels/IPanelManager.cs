namespace Zarquet;

/// <summary>
/// Opens and closes panels for <see cref="UIKit"/>. The game supplies it, with its own rules around each change.
/// </summary>
public interface IPanelManager
{
    IPanel OpenUI(PanelSearchKeys keys);

    UIPanel? GetUI(PanelSearchKeys keys);

    void CloseUI(PanelSearchKeys keys);

    void CloseAllUI();
}
