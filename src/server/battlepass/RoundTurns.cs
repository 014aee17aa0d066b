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

    private static void CallAtEnd(Player player) =>
        TurnCalls.CallAtEnd(player, player.Get<BattlePassState>(), BattlePass.CurrentCycle(player.World).End, new PassRoundTurned());
}

public sealed record PassRoundTurned;
