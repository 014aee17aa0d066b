namespace Mokko.Server;

/// <summary>The trampoline, the traffic light and the rubbish of a player's map.</summary>
public sealed class PropsState : IPlayerState
{
    public static string Key => "props";

    internal void WriteTo(Player player, RefreshUserResponse refresh)
    {
    }
}
