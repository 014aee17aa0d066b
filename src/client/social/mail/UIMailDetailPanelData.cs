/*
 * Carries the id alone; the panel looks the mail up in the model.
 */
using Zarquet;

namespace Game.Mokko;

public sealed class UIMailDetailPanelData : IUIData
{
    public uint OpenedMailID;
}
