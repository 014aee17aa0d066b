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
}
