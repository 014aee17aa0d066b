using Google.Protobuf.WellKnownTypes;
using Message;

namespace Game.Mokko;

// State for which the server sends nothing, mostly of the on-chain features. Screens that show it see 0 or none.
public sealed partial class UserInfoModel
{
    public uint Mokkoitcount { get; set; }
    public ulong Mokkooncount { get; set; }
    public ulong onlineZorvCount { get; set; }
    public List<MokkoInfo> onlineWexos { get; } = [];
    public string WalletAddress { get; set; } = "";
    public BigInteger MATIC { get; set; }

    public Timestamp? ExpballDiscardTime { get; set; }
    public uint ExpballDiscardCount { get; set; }
    public bool expBallFromMokkoEnabled { get; set; }

    public RefreshUserResponse? response { get; set; }
    public uint userCharacterId { get; set; }
    public uint EnergyPoint { get; set; }
    public uint CrystalGameMaxScoreWeek { get; set; }
    public uint ServerMetaverseLevel { get; set; }
    public int travelDialogIndex { get; set; }
    public bool IsNewSeason { get; set; }

    /// <summary>Does nothing: a companion's record has no energy.</summary>
    public void SetMokkoEnergyID(uint mokkoId, uint energyId) { }
}
