namespace Mokko.Server;

internal static class RankHandler
{
    private const int MostRows = 100;
    private const float WeightOfHome = 1000;

    [Handles(MessageType.GetHomeRank)]
    public static GetHomeRankResponse GetHomeRank(World world, Player player, GetHomeRankRequest request)
    {
        var friends = player.Get<FriendState>();
        var ranked = world.AllPlayers()
            .Where(other => request.RankType != RankType.FriendRank || other == player || friends.IsFriend(other.Id))
            .OrderByDescending(ScoreOf)
            .Take(MostRows);
        return new GetHomeRankResponse { RankItems = { ranked.Select(RowOf) } };
    }

    private static float ScoreOf(Player player) => (player.Get<HomeState>().Score * WeightOfHome) + player.LevelNumber();

    private static RankItem RowOf(Player player, int index) => new()
    {
        Rank = (uint)index + 1,
        Score = ScoreOf(player),
        UserId = player.Id,
        Name = player.Nickname,
        Headpic = player.Headpic,
    };
}
