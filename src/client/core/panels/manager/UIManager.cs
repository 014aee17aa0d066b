/*
 * An open takes a reusable panel from the table or loads and registers a new one, moves it to the
 * level asked for, and presents it. The table is the one UIKit holds, so both see the same panels.
 * Register runs Init, while Open and Show run each time a panel is presented. Destroy undoes
 * Register: it closes the panel, takes it out of the table and recycles its Info.
 */
namespace Zarquet;

/// <summary>
/// Opens, reuses, stacks and closes panels for <see cref="UIKit"/>. After every change it decides whether the map may be
/// dragged, and it announces opens and closes on the bus.
/// </summary>
public sealed partial class UIManager : IPanelManager
{
    /// <summary>
    /// The cast throws if UIKit has been given another kind of manager.
    /// </summary>
    public static UIManager Instance => (UIManager)UIKit.Manager;

    public UIManager() => Log.Info("currentUIRoot:" + UIRoot.Instance.Node);

    private static PanelTable Table => UIKit.Table;

    public IPanel OpenUI(PanelSearchKeys keys)
    {
        var panel = Reusable(keys) ?? CreateUI(keys);
        MoveToLevel(panel, keys.Level);
        panel.Node.MoveToFront();
        Present(panel, keys);
        Bus.Send(Const.ON_PANEL_OPEN);
        return panel;
    }

    public IPanel CreateUI(PanelSearchKeys keys) => Register(UIKit.LoadPanel(keys), keys);

    /// <summary>The keys must stay as they are until the panel has loaded.</summary>
    public void OpenUIAsync(PanelSearchKeys keys, Action<IPanel> onLoad)
    {
        // A reused panel reaches onLoad before this method returns, a new one only when it has
        // loaded.
        if (Reusable(keys) is { } existing) Finish(existing);
        else CreateUIAsync(keys, Finish);

        void Finish(IPanel panel)
        {
            MoveToLevel(panel, keys.Level);
            Present(panel, keys);
            // Runs even if the panel closed itself during Init, so the callback should check State
            // before using it.
            onLoad(panel);
        }
    }

    public void CreateUIAsync(PanelSearchKeys keys, Action<IPanel> onCreate) =>
        UIKit.LoadPanelAsync(keys, panel => onCreate(Register(panel, keys)));

    public UIPanel? GetUI(PanelSearchKeys keys) => Table.Oldest(keys) as UIPanel;

    public void CloseUI(PanelSearchKeys keys)
    {
        // Of several stacked panels that match, the newest is looked at, whereas GetUI, ShowUI and
        // HideUI take the oldest.
        if (Table.Newest(keys) is UIPanel { State: not PanelState.Closed } panel)
        {
            // A hidden panel stays in the table, where a later Single open can find it and skip
            // the loading.
            if (panel.reUse) HideUI(keys);
            else Destroy(panel);
            CheckMapCameraCanDrag();
        }
        // Sent on every call, even if no open panel matched the keys.
        Bus.Send(Const.ON_PANEL_CLOSE);
    }

    public void CloseAllUI()
    {
        // Loops over a copy, because Destroy removes panels from the table meanwhile.
        foreach (var panel in Table.All.ToList())
        {
            // An earlier panel may have closed this one on its way out.
            if (panel.State != PanelState.Closed) Destroy(panel);
        }
        CheckMapCameraCanDrag();
    }

    public void ShowUI(PanelSearchKeys keys)
    {
        if (Table.Oldest(keys) is not { } panel) return;
        panel.Show();
        CheckMapCameraCanDrag();
    }

    public void HideUI(PanelSearchKeys keys)
    {
        if (Table.Oldest(keys) is not { } panel) return;
        panel.Hide();
        CheckMapCameraCanDrag();
    }

    public void HideAllUI()
    {
        foreach (var panel in Table.All.ToList()) panel.Hide();
        CheckMapCameraCanDrag();
    }

    /// <summary>Forgets the panel without closing it.</summary>
    public void RemoveUI(PanelSearchKeys keys)
    {
        if (Table.Oldest(keys) is { } panel) Table.Remove(panel);
    }

    /// <summary>
    /// Null means that a new panel is needed: for every open that is not Single, and when the
    /// oldest match is already Closed.
    /// </summary>
    private static IPanel? Reusable(PanelSearchKeys keys) =>
        keys.OpenType == PanelOpenType.Single && Table.Oldest(keys) is { State: not PanelState.Closed } panel ? panel : null;

    private static IPanel Register(IPanel panel, PanelSearchKeys keys)
    {
        panel.Node.Name = string.IsNullOrEmpty(keys.GameObjName) ? panel.GetType().Name : keys.GameObjName;
        UIKit.SetDefaultSizeOfPanel(panel);
        UIRoot.Instance.SetLevelOfPanel(keys.Level, panel);
        panel.Info = PanelInfo.Allocate(keys);
        Table.Add(panel);
        // Init comes last, because a panel that looks itself up or closes itself there must
        // already have its Info and its place in the table.
        panel.Init(keys.UIData);
        return panel;
    }

    private static void MoveToLevel(IPanel panel, UILevel level)
    {
        // Register has already placed a new panel, so this matters for a reused one. Info is null
        // once Destroy has run.
        if (panel.Info != null && panel.Info.Level != level) UIRoot.Instance.SetLevelOfPanel(level, panel);
    }

    private static void Present(IPanel panel, PanelSearchKeys keys)
    {
        // A panel may close itself while it initialises.
        if (panel.State == PanelState.Closed) return;
        panel.Open(keys.UIData);
        panel.Show();
        CheckMapCameraCanDrag();
    }

    private static void Destroy(IPanel panel)
    {
        panel.Close();
        Table.Remove(panel);
        panel.Info?.Recycle();
        // Cleared so that the panel cannot go on reading an Info that has been given back.
        panel.Info = null;
    }
}
