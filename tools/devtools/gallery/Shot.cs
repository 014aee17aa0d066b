using Zarquet;

namespace Mokko.DevTools;

/// <summary>One picture of the gallery: its name, and how a fresh game gets to show it.</summary>
public sealed record Shot(string Name, Action<Game> Show)
{
    /// <summary>The class that it is a picture of.</summary>
    public Type? Panel { get; private init; }

    /// <summary>Starts the game, given options with the language. Without a server unless this is changed.</summary>
    public Func<GameOptions, Game> Start { get; init; } = Game.StartBare;

    /// <summary>The seconds between showing and the picture, for entrances to finish.</summary>
    public double Wait { get; init; } = 1;

    /// <summary>The panel, opened with this record.</summary>
    public static Shot Of<T>(IUIData? data = null) where T : UIPanel => Of<T>(_ => UIKit.OpenPanel<T>(data));

    /// <summary>The panel, as these steps open it.</summary>
    public static Shot Of<T>(Action<Game> open) where T : UIPanel =>
        new Shot(typeof(T).Name, open) { Panel = typeof(T) }.Then(game => game.Until<T>());

    /// <summary>A panel that stands in a scene, where the panel manager does not know of it.</summary>
    public static Shot InScene<T>(Func<GameOptions, Game> start) where T : UIPanel =>
        new(typeof(T).Name, game => game.Step()) { Panel = typeof(T), Start = start };

    /// <summary>Another state of the same screen, named "Screen-state".</summary>
    public Shot As(string state) => this with { Name = $"{Name}-{state}" };

    public Shot Then(Action<Game> steps) => this with { Show = Show + steps };
}
