namespace Mokko.Server;

public sealed class HomeState : IPlayerState
{
    public static string Key => "home";

    public uint Score { get; set; }

    /// <summary>The scenes from 1 up to this one are the player's.</summary>
    public uint LastScene { get; set; } = 1;
}
