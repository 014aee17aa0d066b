namespace Mokko.Server;

/// <summary>What a player buys around a round: more steps for a lost one, and the plays missing.</summary>
internal static class PlayPurchases
{
    /// <summary>Of <see cref="ConfigJson"/>: the price of one play, and of the steps in diamonds.</summary>
    private const uint PlayPriceRow = 50;

    /// <summary>Pays with a step item when the player has one, else with diamonds; once for each lost report.</summary>
    [Handles(MessageType.BuyCrystalGameStep)]
    public static void BuySteps(World world, Player player)
    {
        var results = player.Get<PuzzleResults>();
        Refusal.Unless(results.LastEnd is { IsSuccess: false } && !results.StepsBought, "No lost round waits for steps.");
        var stepItem = (uint)world.Row<ConfigJson>(PuzzleProps.PropPriceRow).value3;
        if (stepItem != 0 && player.Count(stepItem) > 0)
        {
            player.Spend(stepItem, 1);
        }
        else
        {
            player.Spend(ItemIds.Diamond, (long)world.Row<ConfigJson>(PlayPriceRow).value2);
        }

        results.StepsBought = true;
    }

    /// <summary>
    /// Fills the plays up. A player who misses none pays nothing and is told the plays as they are: the client was out of
    /// date, most often after a lost answer to its last purchase or while time gave the plays back.
    /// </summary>
    [Handles(MessageType.BuyCrystalGameCount)]
    public static void BuyPlays(World world, Player player)
    {
        var puzzle = player.Get<PuzzleState>();
        var most = PuzzleState.MostPlaysOf(player);
        puzzle.Refill(world.Now, most);
        var missing = most - Math.Min(puzzle.Plays, most);
        player.Changed(RefreshType.RefreshCrystalGame);
        if (missing == 0) return;
        player.Spend(ItemIds.Diamond, (long)world.Row<ConfigJson>(PlayPriceRow).value1 * missing);
        puzzle.Plays = most;
        puzzle.NextPlayAt = null;
    }

    /// <summary>set_plays=COUNT, to try what happens when they run out.</summary>
    [DebugCommand("set_plays")]
    internal static void SetPlays(Player player, DebugLine line)
    {
        var puzzle = player.Get<PuzzleState>();
        var most = PuzzleState.MostPlaysOf(player);
        puzzle.Plays = (uint)line.Number(0, most: (int)most);
        puzzle.NextPlayAt = puzzle.Plays < most ? player.World.Now.AddSeconds(PuzzleState.SecondsPerPlay) : null;
        player.Changed(RefreshType.RefreshCrystalGame);
    }
}
