using Microsoft.Extensions.Logging;

namespace Mokko.Engine;

/// <summary>
/// One running game: its scene, clock and services. Everything that looks global (the bus, singletons, input) hangs on
/// the current host, so that disposing it leaves nothing behind and several games can share a process.
/// </summary>
public abstract partial class Host : IOwner, IDisposable
{
    [ThreadStatic] private static Host? current;

    protected Host(HostOptions options, TimeProvider wallClock, int seed)
    {
        Options = options;
        Clock = new GameClock(wallClock);
        Random = new Random(seed);
        Directory.CreateDirectory(options.DataFolder);
        Enter();
    }

    public static Host Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    internal static Host? CurrentOrNull => current;

    public HostOptions Options { get; }
    public string DataFolder => Options.DataFolder;
    public GameClock Clock { get; }
    public Stage Stage { get; } = new();
    public bool IsAlive { get; private set; } = true;

    /// <summary>The library that templates, scenes and sprites come from unless a caller names another.</summary>
    public AssetLibrary Assets { get; set; } = new(new MemoryAssets());

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The rate that frames come at now: the target, or less on a screen left alone (<see cref="WindowHost"/>).</summary>
    public int FrameRate
    {
        get => field > 0 ? field : TargetFrameRate;
        protected set;
    }

    /// <summary>True once the game has asked to end, or the player has closed the window.</summary>
    public bool IsQuitting { get; private set; }

    public abstract string Clipboard { get; set; }

    internal Random Random { get; }
    internal RoutineRunner Routines { get; } = new();

    public event Action? Quitting;

    public abstract void OpenUrl(string url);

    /// <summary>Shows a folder of this machine in the desktop's file manager, where there is one.</summary>
    public virtual void OpenFolder(string folder) { }

    /// <summary>Asks for typed text, with the input method's window beside the caret (screen units); null ends it.</summary>
    public abstract void SetTextInput(Rect? caret);

    /// <summary>Makes this the game that the calling thread plays.</summary>
    public void Enter() => current = this;

    public void Quit()
    {
        if (IsQuitting) return;
        IsQuitting = true;
        Log.Guard(Quitting);
    }

    public virtual bool WritesDebug => Options.Logger.IsEnabled(LogLevel.Debug);

    /// <summary>Writes a log line; safe on any thread.</summary>
    public virtual void Write(LogLevel level, string message, Exception? exception = null) =>
        Options.Logger.Log(level, default, message, exception, static (text, _) => text);

    public virtual void Dispose()
    {
        if (!IsAlive) return;
        Enter();
        Quit();
        Stage.DestroyAll();
        IsAlive = false;
        ending.Cancel();
        DisposeServices();
        current = null;
        GC.SuppressFinalize(this);
    }
}
