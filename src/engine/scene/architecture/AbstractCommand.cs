namespace Mokko.Engine;

/// <summary>One action on the models, run at once by <see cref="Architecture.SendCommand"/>.</summary>
public abstract class AbstractCommand
{
    private Architecture architecture = null!;

    internal void Execute(Architecture sender)
    {
        architecture = sender;
        OnExecute();
    }

    protected abstract void OnExecute();

    protected T GetModel<T>() where T : AbstractModel => architecture.GetModel<T>();
}
