namespace Mokko.Server;

/// <summary>
/// A piece of stored state: a plain class whose public properties are kept as JSON. They may hold protocol messages.
/// A property added later reads as its initial value from what was stored before.
/// </summary>
public interface IState
{
    /// <summary>The name that it is stored under, which must never change.</summary>
    static abstract string Key { get; }
}

/// <summary>State that every player has, neighbours included.</summary>
public interface IPlayerState : IState
{
    /// <summary>Sets it up the first time that it is asked for, however old the player is by then.</summary>
    void Begin(Player player)
    {
    }
}

/// <summary>State of which the server has one.</summary>
public interface IWorldState : IState;
