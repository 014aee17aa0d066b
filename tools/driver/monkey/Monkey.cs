using Game.Mokko;

namespace Mokko;

/// <summary>
/// A random player: from a seed it taps, drags and types into whatever the screen offers, lets game time pass and spoils
/// the wire now and then. It fails on any logged error, on a screen that stays locked, and on any holding that client and
/// server see differently once it has logged in again at the end.
/// </summary>
public sealed partial class Monkey
{
    // A screen may take this long without a control or a waiting sign, as while a scene fades in.
    private const double LongestDeadScreen = 30;

    // The client gives up on a request well within this.
    private const double LongestWait = 90;

    private const int RememberedActions = 40;

    private const string ClientError = "The game logged an error:";

    private readonly MonkeyOptions options;
    private readonly Random chance;
    private readonly Queue<string> lastActions = new();
    private Game game = null!;
    private int actions;
    private double deadSince = -1;
    private double waitingSince = -1;

    // A drag that a fault cut short is let go at the start of the next action, where what that brings up is judged too.
    private bool letGoAfterFault;

    // Game seconds that frames played, without the jumps of a sleeping device.
    private double played;

    public Monkey(MonkeyOptions options)
    {
        this.options = options;
        chance = new Random(options.Seed);
    }

    public int Actions => actions;

    /// <summary>Plays a regular player with some money to spend, and throws <see cref="MonkeyFailure"/> on a fault.</summary>
    public void Run()
    {
        try
        {
            game = Game.StartAs(Players.WithDiamonds(3000), new GameOptions { Language = options.Language, Seed = options.Seed });
        }
        catch (Exception problem)
        {
            throw Failed("the game did not start", problem);
        }

        using (game)
        {
            Play();
            Settle();
        }
    }

    private void Play()
    {
        var began = game.Clock.GetUtcNow();
        while (actions < options.MostActions && game.Clock.GetUtcNow() - began < options.GameTime)
        {
            actions++;
            try
            {
                LetGoAfterFault();
                if (chance.NextDouble() < options.FaultChance) Mischief();
                Act();
                CountStrikes();
                Watch();
            }
            catch (MonkeyFailure)
            {
                throw;
            }
            catch (Exception problem) when (IsAftermath(problem))
            {
                Record($"(told of the fault: {problem.Message.Split('\n').ElementAtOrDefault(1)})");
                letGoAfterFault = Input.PointerHeld;
            }
            catch (Exception problem)
            {
                throw Failed(problem.Message, problem);
            }
        }
    }

    private void LetGoAfterFault()
    {
        if (!letGoAfterFault) return;
        letGoAfterFault = false;
        if (Input.PointerHeld) game.Release();
    }

    private void Act()
    {
        var controls = Control.OnScreen(game.Enter().Host.Stage);
        var roll = chance.NextDouble();
        if (controls.Count == 0 || roll < 0.05) Wait();
        else if (roll < 0.09 && !IsWaiting) Sleep();
        else if (roll < 0.14) TapAnywhere();
        else if (roll < 0.22 && controls.Exists(control => control.Drags)) Drag(Pick(controls.FindAll(control => control.Drags)));
        else if (roll < 0.30 && controls.Exists(control => control.IsField)) Fill(Pick(controls.FindAll(control => control.IsField)));
        else if (roll < 0.40 && controls.Exists(control => control.Leaves)) Tap(Pick(controls.FindAll(control => control.Leaves)));
        else Tap(Pick(controls));
    }

    private void Tap(Control control)
    {
        Record($"tap {control.Name}");
        game.TapAt(control.Point);
        Rest();
    }

    private void TapAnywhere()
    {
        var point = new Vector2(chance.NextSingle() * Screen.Width, chance.NextSingle() * Screen.Height);
        Record(FormattableString.Invariant($"tap at {point.X:0},{point.Y:0}"));
        game.TapAt(point);
        Rest();
    }

    private void Drag(Control control)
    {
        var offset = new Vector2(chance.Next(-600, 600), chance.Next(-900, 900));
        var seconds = 0.1 + chance.NextDouble() * 0.6;
        Record(FormattableString.Invariant($"drag {control.Name} by {offset.X},{offset.Y} in {seconds:0.00} s"));
        game.Drag(control.Point, control.Point + offset, seconds);
        Rest();
    }

    private void Fill(Control control)
    {
        var words = Words[chance.Next(Words.Length)];
        var enter = chance.NextDouble() < 0.5;
        Record($"type \"{words}\"{(enter ? " and Enter" : "")} into {control.Name}");
        game.TapAt(control.Point);
        if (Input.Focus == null) return;
        game.Press(Key.A, KeyModifiers.Control).Press(Key.Backspace);
        if (words.Length > 0) game.Type(words);
        if (enter) game.Press(Key.Enter);
        Rest();
    }

    private void Wait()
    {
        var seconds = 1 + chance.NextDouble() * 4;
        Record(FormattableString.Invariant($"wait {seconds:0.0} s"));
        Advance(seconds);
    }

    /// <summary>The device sleeps: minutes pass in one frame, as they do for a player who puts the game aside.</summary>
    private void Sleep()
    {
        var time = TimeSpan.FromMinutes(1 + chance.Next(45));
        Record($"sleep {time}");
        game.Skip(time);
        Rest();
    }

    private void Rest() => Advance(0.2 + chance.NextDouble() * 1.3);

    private void Advance(double seconds)
    {
        game.Advance(seconds);
        played += seconds;
    }

    private T Pick<T>(List<T> choices) => choices[chance.Next(choices.Count)];

    private void Record(string action)
    {
        var line = $"{actions}: {action}";
        lastActions.Enqueue(line);
        if (lastActions.Count > RememberedActions) lastActions.Dequeue();
        options.Log?.Invoke(line);
    }

    private bool IsWaiting => game.IsOpen<UILoading>() || game.IsOpen<UIViewlessLoading>();

    /// <summary>A screen that nothing on it can be pressed, and that does not say it waits, is locked.</summary>
    private void Watch()
    {
        // A choice to quit, as the question after a failed connection offers, ends the game: the player launches it again.
        if (GameEntrance.IsQuitting)
        {
            Record("the game quit, and is launched again");
            game.Restart();
            deadSince = -1;
            return;
        }

        var waiting = IsWaiting;
        waitingSince = waiting ? (waitingSince < 0 ? played : waitingSince) : -1;
        if (waiting && played - waitingSince > LongestWait) throw Failed($"the waiting sign stayed for {LongestWait} s");

        var dead = !waiting && Control.OnScreen(game.Host.Stage).Count == 0;
        deadSince = dead ? (deadSince < 0 ? played : deadSince) : -1;
        if (dead && played - deadSince > LongestDeadScreen)
        {
            throw Failed($"nothing on the screen took a press for {LongestDeadScreen} s, and nothing said it waited");
        }
    }

    private MonkeyFailure Failed(string problem, Exception? cause = null) =>
        new(options, actions, [.. lastActions], problem, cause);

    private static readonly string[] Words =
    [
        "", "a", "Mochi", "hello world", "12345", "-1", "99999999999999999999", "你好呀", "こんにちは", "🐱🐾",
        "'; DROP TABLE players; --", "<b>bold</b>", "../../etc/passwd", "%s%n{0}", new string('x', 120), "  ",
    ];
}
