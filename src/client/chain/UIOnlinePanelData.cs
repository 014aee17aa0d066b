using Message;
using Zarquet;

namespace Game.Mokko;

public sealed class UIOnlinePanelData : UIPanelData
{
    public UIOnlinePanelData() { }

    public UIOnlinePanelData(uint mokkoId)
    {
        MokkoId = mokkoId;
        Player = GameMokko.Interface.GetModel<UserInfoModel>();
        MokkoInfo = Player.MokkosInfoDic.GetValueOrDefault(mokkoId);
    }

    public uint MokkoId { get; }
    public UserInfoModel? Player { get; }
    public MokkoInfo? MokkoInfo { get; }
}
