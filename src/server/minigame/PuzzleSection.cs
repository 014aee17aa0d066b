/*
 * Fills the puzzle part of a refresh from PuzzleState, PuzzleResults, the home skills and the
 * effects, and in passing books the plays that time has given back.
 */
namespace Mokko.Server;

internal static class PuzzleSection
{
    [Writes(RefreshType.RefreshCrystalGame)]
    public static void Write(Player player, RefreshUserResponse refresh)
    {
        var puzzle = player.Get<PuzzleState>();
        var most = PuzzleState.MostPlaysOf(player);
        // Time alone does not change Plays: without this call first, the count and the next return
        // time below would be stale.
        puzzle.Refill(player.World.Now, most);
        refresh.CrystalGameCurrentLevel = puzzle.Level;
        refresh.CrystalGamePlayCount = puzzle.Plays;
        refresh.CrystalGameMaxPlayCount = most;
        refresh.CrystalGameRefreshCd = PuzzleState.SecondsPerPlay;
        if (puzzle.NextPlayAt is { } next) refresh.CrystalGamePlayCountRefreshTime = next.ToStamp();
        if (puzzle.FreeUntil is { } free && free > player.World.Now) refresh.CrystalGameFreeEntryTime = free.ToStamp();
        var results = player.Get<PuzzleResults>();
        refresh.CrystalGameMaxScore = results.BestScore;
        // Held as a list because both the ids and the square levels walk it.
        var skills = HomeSkills.Owned(player).ToList();
        refresh.FurnitureSkillId.Add(skills.Select(skill => skill.id));
        refresh.CrystalGameBlocks.Add(HomeSkills.SquareLevels(player, skills));
        refresh.CrystalGameCurrentLevelFailedTimes = results.FailedTimes;
        refresh.CrystalGameCurrentLevelVitalityUsed = results.PlaysUsedOnLevel;
        PuzzleEffects.Write(player, refresh);
    }
}
