namespace Mokko.Server;

internal static class RoundHandlers
{
    /// <summary>A start sent again this soon for the same level is the same round: a double tap, not a second game.</summary>
    private static readonly TimeSpan RepeatedStart = TimeSpan.FromSeconds(10);

    [Handles(MessageType.StartCrystalGame)]
    public static void Start(World world, Player player, StartCrystalGameRequest request)
    {
        var puzzle = player.Get<PuzzleState>();
        Refusal.Unless(request.Level == puzzle.Level + 1, $"Level {request.Level} is not the one after {puzzle.Level}.");
        world.Row<EnergyblocklevelJson>(request.Level);
        if (puzzle.Round is { Ended: false } open && open.Level == request.Level && world.Now - open.Began < RepeatedStart) return;

        var free = puzzle.IsFree(world.Now);
        Refusal.Unless(puzzle.TrySpend(world.Now, PuzzleState.MostPlaysOf(player)), "No play is left.");
        var results = player.Get<PuzzleResults>();
        // The play counts as spent on the level now, so the round's coins see the same count as the client does.
        results.PlaysUsedOnLevel++;
        // Steps bought for a round given up do not carry over to a new one.
        results.StepsBought = results.ContinuedFree = false;
        puzzle.Round = new PuzzleState.OpenRound(request.Level, world.Now, free);
        player.Changed(RefreshType.RefreshCrystalGame);
    }
}
