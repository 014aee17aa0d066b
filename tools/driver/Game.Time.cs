using System.Runtime.CompilerServices;
using Zarquet;

namespace Mokko;

public sealed partial class Game
{
    /// <summary>The game seconds for which a wait goes on before it fails.</summary>
    public const double Patience = 20;

    /// <summary>Plays frame by frame for this long.</summary>
    public Game Advance(double seconds)
    {
        for (var frames = FramesIn(seconds); frames > 0; frames--) Step();
        return Draw();
    }

    /// <summary>Lets a long time pass in a single frame, as when the device has slept.</summary>
    public Game Skip(TimeSpan time)
    {
        Step(time.TotalSeconds);
        return Draw();
    }

    /// <summary>Plays one frame and does not draw it.</summary>
    public void Step(double seconds = HeadlessHost.FrameSeconds)
    {
        world.Step(seconds);
        Enter();
    }

    /// <summary>Plays until the condition holds, which may be at once.</summary>
    public Game Until(
        Func<bool> condition, double seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        PlayWhile(() => condition() ? null : $"This never came true: {what}", seconds);
        return Draw();
    }

    /// <summary>Plays until a panel of the class is open, and gives the newest.</summary>
    public T Until<T>(double seconds = Patience) where T : UIPanel
    {
        PlayWhile(() => IsOpen<T>() ? null : $"{typeof(T).Name} did not open", seconds);
        Draw();
        return OpenPanels.OfType<T>().Last();
    }

    public Game UntilClosed<T>(double seconds = Patience) where T : UIPanel
    {
        PlayWhile(() => IsOpen<T>() ? $"{typeof(T).Name} did not close" : null, seconds);
        return Draw();
    }

    public Game UntilSees(string text, double seconds = Patience)
    {
        PlayWhile(() => Sees(text) ? null : $"\"{text}\" did not show", seconds);
        return Draw();
    }

    private static int FramesIn(double seconds) => (int)Math.Ceiling(seconds / HeadlessHost.FrameSeconds - 1e-6);

    /// <summary>Plays for as long as something stands in the way, and fails with it when the time is up.</summary>
    private void PlayWhile(Func<string?> obstacle, double seconds)
    {
        Enter();
        for (var frames = FramesIn(seconds); obstacle() is { } reason; frames--)
        {
            if (frames <= 0) throw Failure(FormattableString.Invariant($"{reason} (waited {seconds} s)."));
            Step();
        }
    }

    private GameException Failure(string message) => new(
        $"""
        {message}
        Open panels: {string.Join(", ", OpenPanels.Select(panel => panel.Node.Name).DefaultIfEmpty("none"))}
        On screen: {string.Join(" | ", ShownTexts.Select(Plain).Take(40))}
        """);
}
