using Zarquet;

namespace Game.Mokko;

public enum NewMokkoPanelState
{
    GiveName = 0,
    ConfirmMokko = 1,
}

public sealed class UIGetNewMokkoPanelData : UIPanelData
{
    public NewMokkoPanelState mState;
    public bool reConnect;
}

/// <summary>Reveals the first companion, to be named and confirmed.</summary>
public abstract partial class UIGetNewMokkoPanel : UIPanel<UIGetNewMokkoPanelData>;
