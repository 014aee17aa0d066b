namespace Mokko.Server;

/// <summary>The map's state goes out as one section: the props and the drops.</summary>
internal static class MainPanelSection
{
    [Writes(RefreshType.RefreshMainPanel)]
    public static void Write(Player player, RefreshUserResponse refresh)
    {
        player.Get<PropsState>().WriteTo(player, refresh);
        player.Get<DropsState>().WriteTo(player, refresh);
    }
}
