namespace Mokko.Server;

internal static class PuzzleSection
{
    private const uint SecondsPerPlay = 20 * 60;

    [Writes(RefreshType.RefreshCrystalGame)]
    public static void Write(Player player, RefreshUserResponse refresh)
    {
        var puzzle = player.Get<PuzzleState>();
        refresh.CrystalGameCurrentLevel = puzzle.Level;
        refresh.CrystalGamePlayCount = puzzle.Plays;
        refresh.CrystalGameMaxPlayCount = PuzzleState.MostPlays;
        refresh.CrystalGameRefreshCd = SecondsPerPlay;
    }
}
