namespace Mokko;

/// <summary>How long and how wildly a <see cref="Monkey"/> plays.</summary>
public sealed record MonkeyOptions
{
    /// <summary>Everything the monkey chooses follows from it, and so does the game's own chance.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>The game time to play, waits and sleeps of the device included.</summary>
    public TimeSpan GameTime { get; init; } = TimeSpan.FromHours(10);

    /// <summary>The most actions, whatever time has passed by then.</summary>
    public int MostActions { get; init; } = int.MaxValue;

    /// <summary>How likely an action is to spoil the wire first.</summary>
    public double FaultChance { get; init; } = 0.08;

    public string Language { get; init; } = "en";

    /// <summary>Hears each action as it is taken.</summary>
    public Action<string>? Log { get; init; }
}
