/*
 * Lets a manager take a panel through its life and keep its loader and info with it.
 */
using Mokko.Engine;

namespace Zarquet;

/// <summary>A panel as its manager sees it.</summary>
public interface IPanel
{
    Node Node { get; }
    IPanelLoader? Loader { get; set; }
    PanelInfo? Info { get; set; }
    PanelState State { get; set; }

    void Init(IUIData? uiData = null);

    void Open(IUIData? uiData = null);

    void Show();

    void Hide();

    /// <summary>
    /// With false the node is kept, though UIPanel still gives its loader back.
    /// </summary>
    void Close(bool destroy = true);
}
