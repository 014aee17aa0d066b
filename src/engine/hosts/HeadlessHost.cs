using Microsoft.Extensions.Logging;

namespace Mokko.Engine;

/// <summary>
/// A host without a window, on a clock that moves only when told and waits for background work. An error in the log
/// that nobody expected is thrown from the step in which it happened.
/// </summary>
public sealed class HeadlessHost : Host
{
    public const double FrameSeconds = 1.0 / 60;

    private static readonly TimeSpan WorkLimit = TimeSpan.FromSeconds(60);

    private readonly List<string> lines = [];
    private readonly List<string> unexpectedErrors = [];
    private readonly List<string> expectedErrors = [];

    public HeadlessHost(HostOptions options, ManualClock? wallClock = null, int seed = 1)
        : base(options, wallClock ??= new ManualClock(), seed)
    {
        WallClock = wallClock;
        Get<Mixer>().Started += PlayedSounds.Add;
    }

    public ManualClock WallClock { get; }

    protected override bool OrdersPosted => true;
    public override string Clipboard { get; set; } = "";
    public List<string> OpenedUrls { get; } = [];

    /// <summary>The folders that the game asked to show.</summary>
    public List<string> OpenedFolders { get; } = [];

    public List<PlayedSound> PlayedSounds { get; } = [];
    public Rect? TextInputCaret { get; private set; }

    /// <summary>Every line logged so far.</summary>
    public IReadOnlyList<string> LogLines
    {
        get
        {
            lock (lines) return [.. lines];
        }
    }

    public override void OpenUrl(string url) => OpenedUrls.Add(url);

    public override void OpenFolder(string folder) => OpenedFolders.Add(folder);

    public override void SetTextInput(Rect? caret) => TextInputCaret = caret;

    /// <summary>Lets errors that contain this text pass from now on.</summary>
    public void ExpectError(string fragment)
    {
        lock (lines) expectedErrors.Add(fragment);
    }

    public void Step(double seconds = FrameSeconds)
    {
        FinishBackgroundWork();
        WallClock.Advance(TimeSpan.FromSeconds(seconds));
        Play(seconds);
    }

    /// <summary>Blocks until all background work has posted its answer.</summary>
    public void FinishBackgroundWork()
    {
        if (!WaitForBackground(WorkLimit)) throw new TimeoutException("Background work did not finish.");
    }

    /// <summary>Runs a frame without moving the wall clock, for hosts that share one.</summary>
    public void Play(double seconds)
    {
        if (!IsPaused) RunFrame(seconds);
        ThrowUnexpectedErrors();
    }

    /// <summary>Steps frame by frame for this much time.</summary>
    public void Advance(double seconds)
    {
        for (var frames = (int)Math.Ceiling(seconds / FrameSeconds - 1e-6); frames > 0; frames--) Step();
    }

    /// <summary>Whether debug lines are kept with the others, as tests read them; a benchmark does without.</summary>
    public bool KeepsDebugLines { get; set; } = true;

    public override bool WritesDebug => KeepsDebugLines || base.WritesDebug;

    public override void Write(LogLevel level, string message, Exception? exception = null)
    {
        if (level == LogLevel.Debug && !WritesDebug) return;
        base.Write(level, message, exception);
        var line = exception == null ? message : $"{message}\n{exception}";
        lock (lines)
        {
            lines.Add(line);
            if (level >= LogLevel.Error && !expectedErrors.Exists(line.Contains)) unexpectedErrors.Add(line);
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        ThrowUnexpectedErrors();
    }

    public void ThrowUnexpectedErrors()
    {
        lock (lines)
        {
            if (unexpectedErrors.Count == 0) return;
            var report = string.Join('\n', unexpectedErrors);
            unexpectedErrors.Clear();
            throw new InvalidOperationException($"The game logged an error:\n{report}");
        }
    }
}
