/*
 * Fills the companion parts of what a player is sent, all from CompanionState: limits at login,
 * the companions themselves, and the tags with unlocked functions and finished stories. Nothing
 * here marks a section as changed; handlers elsewhere do that through player.Changed with the
 * refresh type named on each writer.
 */
namespace Mokko.Server;

internal static class CompanionSections
{
    /// <summary>In the item of <see cref="Tuning.Renaming"/> <c>value3</c>.</summary>
    internal const uint CostOfMoreRoom = 1;

    [Listens]
    public static void FillLogin(Player player, EnteringGame entering)
    {
        var companions = player.Get<CompanionState>();
        entering.Reply.FirstMokkoCreated = companions.Mokkos.Count > 0;
        entering.Reply.MokkoLimit = companions.Limit;
        // MakeRoom spends this same constant, so the price told and the price taken agree.
        entering.Reply.NextMokkoLimitCost = CostOfMoreRoom;
    }

    [Writes(RefreshType.RefreshWexo)]
    public static void WriteCompanions(Player player, RefreshUserResponse refresh)
    {
        var companions = player.Get<CompanionState>();
        foreach (var mokko in companions.Mokkos) MainSceneMoments.Schedule(player, mokko);
        refresh.Mokkos.Add(companions.Mokkos);
        // When PlayingId matches no companion, as with 0, no playing id is added.
        if (companions.Playing() is { } playing)
        {
            refresh.PlayingMokko.Add(playing.MokkoID);
        }
    }

    [Writes(RefreshType.RefreshUserLevel)]
    public static void WriteProgress(Player player, RefreshUserResponse refresh)
    {
        var companions = player.Get<CompanionState>();
        refresh.UserLevel = new UserLevel { TagsCollected = { companions.Tags }, TagsCollectedHint = { companions.UnseenTags } };
        refresh.UnlockedFunctions.Add(player.UnlockedFunctions());
        refresh.HistoryEventsId.Add(StoryHistory.Finished(player));
    }
}
