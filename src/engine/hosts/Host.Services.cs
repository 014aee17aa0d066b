/*
 * Holds the host's services in a table keyed by the type argument, not the runtime type, so one
 * set under a base type is found only under that.
 */
namespace Mokko.Engine;

public abstract partial class Host
{
    private readonly Dictionary<Type, object> services = [];
    private readonly List<IFrameService> frameServices = [];
    /// <summary>
    /// Newest is disposed first: a service that gets another in its constructor is pushed after it,
    /// so it can still use it while disposing.
    /// </summary>
    private readonly Stack<IDisposable> disposables = [];

    /// <summary>This game's one <typeparamref name="T"/>, made on first use and disposed with the host.</summary>
    public T Get<T>() where T : class, new() => Find<T>() ?? Set(new T());

    public T? Find<T>() where T : class => services.GetValueOrDefault(typeof(T)) as T;

    public T Set<T>(T service) where T : class
    {
        Forget<T>();
        services[typeof(T)] = service;
        if (service is IFrameService ticking) frameServices.Add(ticking);
        if (service is IDisposable disposable) disposables.Push(disposable);
        return service;
    }

    public void Forget<T>() where T : class
    {
        // Stops the ticking but does not dispose; a disposable service stays on the stack until
        // the host ends.
        if (services.Remove(typeof(T), out var old) && old is IFrameService ticking) frameServices.Remove(ticking);
    }

    private void DisposeServices()
    {
        while (disposables.TryPop(out var service)) Log.Guard(service.Dispose);
        services.Clear();
        frameServices.Clear();
    }
}
