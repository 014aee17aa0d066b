using Mokko.Server;

namespace Mokko;

/// <summary>Ready-made players for <see cref="Game.StartAs"/>. Add to one with <c>Players.Regular + (player => …)</c>.</summary>
public static partial class Players
{
    /// <summary>Just registered, as the server makes a player: the robot's first chat comes before anything else.</summary>
    public static Action<Player> Arriving => _ => { };

    /// <summary>Just registered, and past the robot's first chat: the questions of the first companion come next.</summary>
    public static Action<Player> Newcomer => player => player.Get<ChatState>().GuideStep = 0;

    /// <summary>Has been through the opening, and has a companion.</summary>
    public static Action<Player> Regular => player => player.GiveCompanion("Mochi");
}
