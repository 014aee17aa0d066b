namespace Mokko.Server;

/// <summary>
/// A player who is in the game when a round of the pass ends hears of the new round's quests at once, and gets by post
/// what was left untaken in the old one.
/// </summary>
internal static class RoundTurns
{
    [Listens]
    public static void FillLogin(Player player, EnteringGame entering) => CallAtEnd(player);

    [Listens]
    public static void Turn(Player player, PassRoundTurned turned)
    {
        player.Get<BattlePassState>().TurnCalled = null;
        player.Pass();
        player.Changed(RefreshType.RefreshBattlePass);
        CallAtEnd(player);
    }

    // One call stands for each end: logging in again does not add another.
    private static void CallAtEnd(Player player)
    {
        var end = BattlePass.CurrentCycle(player.World).End;
        var state = player.Get<BattlePassState>();
        if (player.Neighbour != null || state.TurnCalled == end) return;
        state.TurnCalled = end;
        player.RaiseAfter(end - player.World.Now, new PassRoundTurned());
    }
}

public sealed record PassRoundTurned;
