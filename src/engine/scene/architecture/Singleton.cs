namespace Mokko.Engine;

/// <summary>A service of which each game has one, made on first use.</summary>
public abstract class Singleton<TSelf> : IOwner where TSelf : Singleton<TSelf>, new()
{
    public static TSelf Instance => Host.Current.Find<TSelf>() ?? Create();

    public bool IsAlive { get; private set; } = true;

    /// <summary>Drops the instance, so that the next use makes a new one.</summary>
    public void Dispose()
    {
        IsAlive = false;
        Host.Current.Forget<TSelf>();
    }

    /// <summary>Runs before the service becomes the instance; if it throws, the next use tries again.</summary>
    protected virtual void OnSingletonInit() { }

    private static TSelf Create()
    {
        var service = new TSelf();
        service.OnSingletonInit();
        return Host.Current.Set(service);
    }
}
