using Google.Protobuf.WellKnownTypes;

namespace Game.Mokko;

/// <summary>The quests of the battle pass, in the server's order.</summary>
public sealed class JobOrderDatas
{
    public List<JobOrderData> mDatas = [];

    /// <summary>The server sends none.</summary>
    public Timestamp? timestamp;
}
