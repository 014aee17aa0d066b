/*
 * Carries the optional actions that NoticeDialog runs before it closes.
 */
using Zarquet;

namespace Game.Mokko;

public abstract class NoticeDialogData : UIPanelData
{
    public Action? OnOKClick { get; init; }
    public Action? OnCloseClick { get; init; }
}
