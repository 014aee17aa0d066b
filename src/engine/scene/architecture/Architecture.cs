namespace Mokko.Engine;

/// <summary>Holds one model of each class and runs commands against them.</summary>
public abstract class Architecture
{
    private readonly OrderedDictionary<Type, AbstractModel> models = [];
    private bool isInitialised;

    public T GetModel<T>() where T : AbstractModel =>
        models.GetValueOrDefault(typeof(T)) as T ?? throw new InvalidOperationException($"{typeof(T).Name} is not registered.");

    public void SendCommand<T>() where T : AbstractCommand, new() => SendCommand(new T());

    public void SendCommand(AbstractCommand command) => command.Execute(this);

    /// <summary>Registers the models. They are initialised afterwards, in that order, and may fetch each other then.</summary>
    protected abstract void Init();

    protected void RegisterModel<T>(T model) where T : AbstractModel
    {
        model.Architecture = this;
        models[typeof(T)] = model;
        if (isInitialised) model.OnInit();
    }

    private protected void Initialise()
    {
        Init();
        foreach (var model in models.Values.ToList()) model.OnInit();
        isInitialised = true;
    }
}

/// <summary>The game's one architecture object, made on first use.</summary>
public abstract class Architecture<TSelf> : Architecture where TSelf : Architecture<TSelf>, new()
{
    public static TSelf Interface => Host.Current.Find<TSelf>() ?? Create();

    /// <summary>Whether it has been made, for callers that must not be the ones to make it.</summary>
    public static bool Exists => Host.Current.Find<TSelf>() != null;

    private static TSelf Create()
    {
        var architecture = Host.Current.Set(new TSelf());
        architecture.Initialise();
        return architecture;
    }
}
