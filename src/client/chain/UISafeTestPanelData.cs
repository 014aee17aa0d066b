using Zarquet;

namespace Game.Mokko;

/// <summary>What the security check does on each answer; the panel ignores what they return.</summary>
public sealed class UISafeTestPanelData : UIPanelData
{
    public Func<bool>? confirmAction;
    public Func<bool>? cancelAction;
}
