namespace Mokko.Server;

internal static class EnterMainSceneHandler
{
    // The map may have changed while the player was away, as the light breaks and rubbish gathers with time.
    [Handles(MessageType.EnterMainScene)]
    public static void Enter(Player player) => player.Changed(RefreshType.RefreshMainPanel);
}
