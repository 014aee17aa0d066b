using Google.Protobuf.Collections;
using Message;

namespace Game.Mokko;

/// <summary>The two rankings by home score, as the last successful answers gave them.</summary>
public sealed class RankModel : AbstractModel
{
    public RepeatedField<RankItem> WorldRankData { get; private set; } = [];

    public RepeatedField<RankItem> FriendRankData { get; private set; } = [];

    /// <summary>Fetches both lists anew.</summary>
    public void UpdateRankDate()
    {
        Fetch(RankType.GlobalRank, rows => WorldRankData = rows);
        Fetch(RankType.FriendRank, rows => FriendRankData = rows);
    }

    private static void Fetch(RankType type, Action<RepeatedField<RankItem>> store) =>
        HttpRequest.Send(MessageType.GetHomeRank, new GetHomeRankRequest { RankType = type })
            .OnSuccess<GetHomeRankResponse>(reply => store(reply.RankItems));
}
