using System.Diagnostics;
using System.Security.Cryptography;
using static SDL.SDL3;

namespace Mokko.Engine;

/// <summary>The host that players see: a desktop window on the real clock. Use it on the process's first thread.</summary>
public sealed partial class WindowHost : Host
{
    private const int PausedWaitMilliseconds = 200;

    // A screen left alone comes at half the rate: what moves on its own there, a breath, a bob, a glow or a turning swirl,
    // looks much the same thirty times a second, at half the cost. Any event from the window, as what the player does
    // sends, brings back the full rate at once, and so does a camera that moves the world. A press held still sends none,
    // and work that other threads hand over waits for the next frame, a thirtieth of a second at most.
    private const double CalmAfterSeconds = 2;
    private const double CalmAfterCameraSeconds = 1;
    private long lastEventAt = Stopwatch.GetTimestamp();

    private readonly NativeWindow window;
    private SoundDevice? soundDevice;
    private Rect? caret;

    private WindowHost(HostOptions options, NativeWindow window)
        : base(options, TimeProvider.System, RandomNumberGenerator.GetInt32(int.MaxValue))
    {
        this.window = window;
    }

    /// <summary>The location of the sprite that stands for the game in the task bar.</summary>
    public string? Icon { get; set; }

    public override string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <exception cref="WindowException">There is no display, or it refuses the window.</exception>
    public static WindowHost Open(HostOptions options, string title) => new(options, new NativeWindow(title));

    /// <summary>Opens a web page or a mail draft. Links may come from a server, so no other kind is opened.</summary>
    public override void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"\"{url}\" is not a web address, and was not opened.");
        }
        else if (!SDL_OpenURL(link.AbsoluteUri))
        {
            Log.Warning($"No browser could be opened for {link.Host}: {SDL_GetError()}");
        }
    }

    /// <summary>Only an existing folder is shown, through a file address; a desktop without a file manager shows nothing.</summary>
    public override void OpenFolder(string folder)
    {
        if (!Path.IsPathFullyQualified(folder) || !Directory.Exists(folder)) return;
        if (!SDL_OpenURL(new Uri(folder).AbsoluteUri)) Log.Warning($"The folder could not be shown: {SDL_GetError()}");
    }

    public override void SetTextInput(Rect? caret)
    {
        if (caret == this.caret) return;
        this.caret = caret;
        window.SetTextInput(caret);
    }

    /// <summary>Plays until the game quits, the window is closed or <paramref name="stop"/> is cancelled.</summary>
    public void Run(CancellationToken stop)
    {
        ShowFirstPicture();
        var pacer = new FramePacer();
        while (!IsQuitting && !stop.IsCancellationRequested)
        {
            TakeEvents(IsPaused ? PausedWaitMilliseconds : 0);
            if (IsPaused || IsQuitting) continue;
            RunFrame(pacer.BeginFrame());
            if (Stage.IsDirty) window.Draw();
            var calm = IsCalm();
            FrameRate = calm ? TargetFrameRate / 2 : TargetFrameRate;
            pacer.WaitForNext(FrameRate, wakeOnEvent: calm);
        }
    }

    // Events are timed on a clock of their own, as the game's moves on only from frame to frame, and a long frame or a
    // minimised window would leave them behind.
    private bool IsCalm() => Stopwatch.GetElapsedTime(lastEventAt).TotalSeconds >= CalmAfterSeconds
        && Time.RealSeconds - Get<Renderer>().CameraMovedAt >= CalmAfterCameraSeconds;

    public override void Dispose()
    {
        if (!IsAlive) return;
        soundDevice?.Dispose();
        base.Dispose();
        window.Dispose();
    }

    // What the first picture can do without comes after it.
    private void ShowFirstPicture()
    {
        RunFrame(0);
        window.Draw();
        using var process = Process.GetCurrentProcess();
        Log.Info($"First picture {(long)(Time.LocalNow - process.StartTime).TotalMilliseconds} ms after launch");
        if (Icon != null) Log.Guard(() => window.SetIcon(Assets.Require<Sprite>(Icon)));
        soundDevice = SoundDevice.Open(Get<Mixer>());
        Set(new HeapKeeper());
        if (MemoryReport.IsWanted) Set(new MemoryReport());
    }
}
