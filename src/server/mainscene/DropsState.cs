namespace Mokko.Server;

/// <summary>What lies at the drop points of a player's map.</summary>
public sealed class DropsState : IPlayerState
{
    public static string Key => "drops";

    internal void WriteTo(Player player, RefreshUserResponse refresh)
    {
    }
}
