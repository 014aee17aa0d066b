namespace Mokko.Engine;

/// <summary>The state of one feature. It lives as long as the game, and so does what it owns.</summary>
public abstract class AbstractModel : IOwner
{
    public bool IsAlive => true;

    internal Architecture Architecture { get; set; } = null!;

    protected internal virtual void OnInit() { }

    protected T GetModel<T>() where T : AbstractModel => Architecture.GetModel<T>();
}
