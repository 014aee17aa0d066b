namespace Mokko.Engine;

public enum OperationStatus
{
    Processing,
    Succeed,
    Failed,
}

/// <summary>Work that ends on a later frame; a routine can yield it.</summary>
public class Operation : IWait
{
    private Action? whenDone;

    public OperationStatus Status { get; private set; }
    public string Error { get; private set; } = "";
    public bool IsDone => Status != OperationStatus.Processing;
    public bool Succeeded => Status == OperationStatus.Succeed;

    /// <summary>Runs the action when the work ends either way; at once if it already has.</summary>
    public void WhenDone(Action action)
    {
        if (IsDone) action();
        else whenDone += action;
    }

    protected internal void Succeed() => End(OperationStatus.Succeed, "");

    protected internal void Fail(string error) => End(OperationStatus.Failed, error);

    private void End(OperationStatus status, string error)
    {
        if (IsDone) return;
        Status = status;
        Error = error;
        Log.Guard(whenDone);
        whenDone = null;
    }
}
