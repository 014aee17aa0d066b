namespace Mokko.Engine;

/// <summary>A part of a <see cref="Toggle"/> that looks different when it is on. Bind it to <c>toggleLooks</c>.</summary>
public abstract class ToggleLook : Component
{
    protected internal abstract void Show(bool isOn, bool animate);
}
