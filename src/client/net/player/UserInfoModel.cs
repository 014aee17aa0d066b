using Message;

namespace Game.Mokko;

/// <summary>The player's state as the server last sent it.</summary>
public sealed partial class UserInfoModel : AbstractModel
{
    public string NickName { get; set; } = "";

    public bool useOnlineZorvInServer;

    /// <summary>Ids of the playing companions; the first is the one on the main screen.</summary>
    public List<uint> PlayingMokkos { get; } = [];

    public Dictionary<uint, MokkoInfo> MokkosInfoDic { get; } = [];

    /// <summary>The companions that the player owns.</summary>
    public List<MokkoInfo> Mokkos { get; } = [];

    /// <summary>The id of the mini-game level that the player has reached.</summary>
    public uint CrystalGameCurrentLevel { get; set; }

    public void EmptyPlayingMokko()
    {
        PlayingMokkos.Clear();
        Bus.Send(Const.MODEL2ALL_EMPTYPLAYINGMOKKO);
    }

    public void UpdateUserInfo(RefreshUserResponse state, bool isWebSocket) { }

    public void HandleGetCollectionRewards(ItemRewards rewards) { }
}
