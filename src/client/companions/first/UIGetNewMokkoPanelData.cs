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

    /// <summary>The player left before naming, so the companion has hatched already.</summary>
    public bool reConnect;
}
