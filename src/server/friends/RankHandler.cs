/*
 * Ranks players by home score, among the player's friends or the whole world. Both lists take the
 * same path: sort by ScoreOf, cut to MostRows, then number the rows.
 */
namespace Mokko.Server;

internal static class RankHandler
{
    private const int MostRows = 100;
    /// <summary>
    /// Lets the level decide only between equal home scores, while it stays below 1000: home 12 at
    /// level 35 gives 12035.
    /// </summary>
    private const float WeightOfHome = 1000;

    [Handles(MessageType.GetHomeRank)]
    public static GetHomeRankResponse GetHomeRank(World world, Player player, GetHomeRankRequest request)
    {
        var ranked = (request.RankType == RankType.FriendRank ? FriendsOf(world, player) : world.AllPlayers())
            .OrderByDescending(ScoreOf)
            .Take(MostRows);
        return new GetHomeRankResponse { RankItems = { ranked.Select(RowOf) } };
    }

    // Only the friends are read, not every player, so that many players make this no slower.
    private static IEnumerable<Player> FriendsOf(World world, Player player)
    {
        var friends = player.Get<FriendState>();
        // Leaves out pending applications, which share the dictionary; the player is added
        // separately below.
        var ids = friends.Relations.Keys.Where(friends.IsFriend);
        return [player, .. ids.Select(world.FindPlayer).OfType<Player>()];
    }

    private static float ScoreOf(Player player) => (player.Get<HomeState>().Score * WeightOfHome) + player.LevelNumber();

    /// <summary>
    /// The index is the zero-based place after sorting, so equal scores still get different ranks.
    /// </summary>
    private static RankItem RowOf(Player player, int index) => new()
    {
        Rank = (uint)index + 1,
        Score = ScoreOf(player),
        UserId = player.Id,
        Name = player.Nickname,
        Headpic = player.Headpic,
    };
}
