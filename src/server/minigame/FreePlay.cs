namespace Mokko.Server;

/// <summary>Free-play items do not go into the bag: each adds its seconds to the time in which rounds cost no play.</summary>
internal static class FreePlay
{
    [Receives(ItemKinds.UnlimitedEnergy)]
    public static void Receive(Player player, ItemJson item, uint count)
    {
        var puzzle = player.Get<PuzzleState>();
        var now = player.World.Now;
        var from = puzzle.FreeUntil is { } until && until > now ? until : now;
        puzzle.FreeUntil = from.AddSeconds((double)Math.Max(0, item.value) * count);
        player.Changed(RefreshType.RefreshCrystalGame);
    }
}
