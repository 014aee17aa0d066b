namespace Mokko.Server;

internal static class EndRoundHandler
{
    /// <summary>
    /// Settles a round of the next level: a win advances the level and pays coins first, a loss counts against the level.
    /// A report sent again after a lost connection gets the first answer and changes nothing. Only the round that the
    /// player started is settled, once, or a lost one that goes on with steps bought for it; and only with what its
    /// level can give.
    /// </summary>
    [Handles(MessageType.EndCrystalGame)]
    public static ItemRewards End(Player player, EndCrystalGameRequest request)
    {
        var puzzle = player.Get<PuzzleState>();
        var results = player.Get<PuzzleResults>();
        if (results.LastEnd is { } last && IsResend(last, request) && results.LastRewards is { } answered)
        {
            return answered;
        }

        var round = puzzle.Round;
        var continued = round is { Ended: true } && results.LastEnd is { IsSuccess: false } lost
            && (results.StepsBought || (Continues(lost, request) && player.HoldsMvp() && !results.ContinuedFree));
        Refusal.Unless(round is { Ended: false } || continued, "No round was started, or it has ended.");
        RoundReports.Hold(player.World, player.World.Row<EnergyblocklevelJson>(round!.Level), request);
        results.ContinuedFree |= continued && !results.StepsBought;

        // The round is over, so the next start, even of the same level, is a new one and costs a play; a lost one may
        // still go on with steps.
        var tookNoPlay = round.Free;
        puzzle.Round = request.IsSuccess ? null : round with { Ended = true };
        results.BestScore = Math.Max(results.BestScore, request.Score);
        results.StepsBought = false;
        var rewards = request.IsSuccess ? Win(player, puzzle, results, request) : Lose(results, continued);
        if (!continued && request.VitalityFree && !tookNoPlay)
        {
            GiveThePlayBack(puzzle, results, PuzzleState.MostPlaysOf(player));
        }

        results.LastEnd = request.Clone();
        results.LastRewards = rewards.Clone();
        player.Changed(RefreshType.RefreshCrystalGame);
        player.Raise(new RoundEnded(request.IsSuccess, request.DestroyCount));
        return rewards;
    }

    // A round that an effect made free costs no play, once its coins are paid as the client counted them.
    private static void GiveThePlayBack(PuzzleState puzzle, PuzzleResults results, uint most)
    {
        puzzle.Plays = Math.Min(puzzle.Plays + 1, most);
        results.PlaysUsedOnLevel = Math.Max(results.PlaysUsedOnLevel, 1) - 1;
    }

    private static ItemRewards Win(Player player, PuzzleState puzzle, PuzzleResults results, EndCrystalGameRequest request)
    {
        var level = player.World.Row<EnergyblocklevelJson>(puzzle.Level + 1);
        var coins = player.Grant(ItemIds.Gold, PuzzleCoins.Of(player, level, request.ExtraDamage));
        // The round screen has counted these coins by the same rule while the round settled: its last count starts there.
        coins.OriginalCount = coins.Count;
        puzzle.Level = level.id;
        results.FailedTimes = 0;
        results.PlaysUsedOnLevel = 0;
        player.Changed(RefreshType.RefreshUserLevel);
        return new ItemRewards { Rewards = { coins } };
    }

    private static ItemRewards Lose(PuzzleResults results, bool continued)
    {
        if (!continued)
        {
            results.FailedTimes++;
        }

        return new ItemRewards();
    }

    // The waiver is spent by the first report, so a report sent again may carry it no longer.
    private static bool IsResend(EndCrystalGameRequest last, EndCrystalGameRequest request)
    {
        var first = last.Clone();
        first.VitalityFree = request.VitalityFree;
        return first.Equals(request);
    }

    // A lost round that bought steps keeps its time and only adds to its counts.
    private static bool Continues(EndCrystalGameRequest lost, EndCrystalGameRequest request) =>
        request.Time == lost.Time && request.Score >= lost.Score && request.DestroyCount >= lost.DestroyCount;
}
