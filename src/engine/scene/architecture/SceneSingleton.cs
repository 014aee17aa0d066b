namespace Mokko.Engine;

/// <summary>A component of which each game has one: the one in the scene, or else one on a lasting node of its name.</summary>
public abstract class SceneSingleton<TSelf> : Component where TSelf : SceneSingleton<TSelf>, new()
{
    public static TSelf Instance => Existing ?? new Node(typeof(TSelf).Name) { Persistent = true }.Add<TSelf>();

    /// <summary>The instance if there is one; never makes it.</summary>
    public static TSelf? Existing => Host.Current.Find<TSelf>() is { IsAlive: true } instance ? instance : null;

    protected override void OnAttach()
    {
        if (Existing == null) Host.Current.Set((TSelf)this);
    }
}
