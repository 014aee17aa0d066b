namespace Mokko.Server;

/// <summary>
/// Keeps the tutorial's progress. The client reports every step it enters, some of them more than once (after a restart
/// or a lost reply); a step's reward comes with its first report only.
/// </summary>
internal static class GuideHandlers
{
    [Listens]
    public static void FillLogin(Player player, EnteringGame entering)
    {
        var guide = player.Get<GuideState>();
        if (!guide.Begun)
        {
            guide.Begun = true;
            guide.Step = player.Get<CompanionState>().Mokkos.Count == 0 ? GuideSteps.First(player.World.Tables) : 0;
        }
        entering.Reply.Guidestep = guide.Step;
        entering.Reply.ScatteredGuide.Add(guide.Scattered.Select(pair => new ScatteredGuideStep { StepIndex = pair.Key, StepId = pair.Value }));
    }

    [Handles(MessageType.UpdateGuideStep)]
    public static ItemRewards UpdateStep(World world, Player player, UpdateGuideStepRequest request)
    {
        var step = GuideSteps.Known(world.Tables, request.Guidestep);
        player.Get<GuideState>().Step = request.Guidestep;
        if (step != null && GuideSteps.ReadsAMoment(step))
        {
            TutorialMoment.Seed(player, step.id);
            RefillPlays(player);
        }
        return Reward(player, step);
    }

    /// <summary>The report lists every group; only the ones that moved can pay.</summary>
    [Handles(MessageType.UpdateScatteredGuide)]
    public static ItemRewards UpdateScattered(World world, Player player, UpdateScatteredGuideRequest request)
    {
        var scattered = player.Get<GuideState>().Scattered;
        var rewards = new ItemRewards();
        foreach (var entry in request.Guidestep)
        {
            Refusal.Unless(world.Tables.All<GuidelistenJson>().Any(row => row.group == entry.StepIndex), $"No side tutorial {entry.StepIndex}.");
            var step = GuideSteps.Known(world.Tables, entry.StepId);
            Refusal.Unless(step == null || step.group == entry.StepIndex, $"Step {entry.StepId} is not of group {entry.StepIndex}.");
            if (scattered.GetValueOrDefault(entry.StepIndex) == entry.StepId) continue;
            scattered[entry.StepIndex] = entry.StepId;
            rewards.Rewards.Add(Reward(player, step).Rewards);
        }
        return rewards;
    }

    /// <summary>A round lost while the tutorial runs gives the plays back, as its reading steps do.</summary>
    [Listens]
    public static void OnRoundEnded(Player player, RoundEnded round)
    {
        if (!round.Won && player.Get<GuideState>().Step != 0) RefillPlays(player);
    }

    // The tutorial leads from round to round: it never leaves the player without a play.
    private static void RefillPlays(Player player)
    {
        var puzzle = player.Get<PuzzleState>();
        puzzle.Plays = PuzzleState.MostPlaysOf(player);
        puzzle.NextPlayAt = null;
        player.Changed(RefreshType.RefreshCrystalGame);
    }

    private static ItemRewards Reward(Player player, GuideJson? step)
    {
        if (step is not { reward: not 0, rewardvalue: [var count, ..] } || !player.Get<GuideState>().Rewarded.Add(step.id)) return new();
        return player.Grant([step.reward], [count]);
    }
}
