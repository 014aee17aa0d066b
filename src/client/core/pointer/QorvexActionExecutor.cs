namespace GameLogic.Utils;

/// <summary>An event that a clip or another component can raise by calling <see cref="Execute"/>.</summary>
public sealed class QorvexActionExecutor : Component
{
    public event Action? Action;

    public void Execute() => Action?.Invoke();
}
