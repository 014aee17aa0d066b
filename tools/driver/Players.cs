using Mokko.Server;

namespace Mokko;

/// <summary>Ready-made players for <see cref="Game.StartAs"/>. Add to one with <c>Players.Regular + (player => …)</c>.</summary>
public static partial class Players
{
    /// <summary>Just registered.</summary>
    public static Action<Player> Newcomer => _ => { };

    /// <summary>Has been through the opening, and has a companion.</summary>
    public static Action<Player> Regular => player => player.GiveCompanion("Mochi");
}
