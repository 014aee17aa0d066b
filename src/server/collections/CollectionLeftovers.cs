namespace Mokko.Server;

/// <summary>When a collection season ends, the rewards that the player had reached in it and not claimed come by post.</summary>
internal static class CollectionLeftovers
{
    private const uint Title = 127106;
    private const uint Content = 127107;

    /// <summary>Mails what the season that the state still holds owes, all in one letter.</summary>
    public static void Send(Player player, CollectionState ended)
    {
        var world = player.World;
        if (player.Neighbour != null || world.Tables.Find<SeasonJson>(ended.SeasonId) is not { } season) return;
        LeftoverMail.Send(player, CollectionRewards.Unclaimed(world, ended, season), Title, Content);
    }
}
