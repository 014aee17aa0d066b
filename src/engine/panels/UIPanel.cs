using Mokko.Engine;

namespace Zarquet;

/// <summary>
/// A screen or pop-up, made from the template named after its class. <see cref="OnInit"/> runs once per instance and
/// <see cref="OnOpen"/> at every open. Its listeners, tweens and delayed calls end when it is destroyed.
/// </summary>
public abstract class UIPanel : Component, IPanel
{
    /// <summary>Closing hides the panel, to be shown again by the next open, instead of destroying it.</summary>
    public bool reUse;

    /// <summary>Played at every open.</summary>
    public SoundClip? openSound;

    /// <summary>The record given when the panel was made.</summary>
    protected IUIData? mUIData;

    private Action? mOnClosed;

    public IPanelLoader? Loader { get; set; }
    public PanelInfo? Info { get; set; }
    public PanelState State { get; set; }

    public void Init(IUIData? uiData = null)
    {
        mUIData = uiData;
        Receive(uiData);
        OnInit(uiData);
    }

    public void Open(IUIData? uiData = null)
    {
        PlayOpenSound();
        State = PanelState.Opening;
        Receive(uiData);
        OnOpen(uiData);
    }

    public virtual void Show()
    {
        if (State == PanelState.Closed) return;
        Node.Active = true;
        OnShow();
    }

    public virtual void Hide()
    {
        State = PanelState.Hide;
        OnHide();
        Node.Active = false;
    }

    // Each step is guarded, so that a fault in one cannot leave a dead panel covering the screen.
    void IPanel.Close(bool destroy)
    {
        Info?.UIData = mUIData;
        (var onClosed, mOnClosed) = (mOnClosed, null);
        Log.Guard(onClosed);
        Log.Guard(Hide);
        State = PanelState.Closed;
        Log.Guard(OnClose);
        if (destroy) Node.Destroy();
        Loader?.Unload();
        if (Loader != null) UIKit.PanelLoaderPool.RecycleLoader(Loader);
        Loader = null;
        mUIData = null;
    }

    /// <summary>Closes this very panel, even when others of its class are open.</summary>
    public void CloseSelf() => UIKit.ClosePanel(this);

    /// <summary>Runs the action once, when the panel closes.</summary>
    public void OnClosed(Action action) => mOnClosed = action;

    protected virtual void PlayOpenSound() => Audio.PlayEffect(openSound);

    protected virtual void OnInit(IUIData? uiData) { }

    protected virtual void OnOpen(IUIData? uiData) { }

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    protected virtual void OnClose() { }

    protected virtual void OnBeforeDestroy() => ClearUIComponents();

    protected virtual void ClearUIComponents() { }

    protected override void OnDestroy() => OnBeforeDestroy();

    private protected virtual void Receive(IUIData? uiData) { }
}

/// <summary>A panel with a record of its own class.</summary>
public abstract class UIPanel<TData> : UIPanel where TData : class, IUIData, new()
{
    /// <summary>The record of the latest open; an empty one when the opener gave none or another kind.</summary>
    public TData Data { get; private set; } = new();

    private protected override void Receive(IUIData? uiData) => Data = uiData as TData ?? new TData();
}
