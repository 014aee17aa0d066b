using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>The companion to put on the chain, with the player's state as it was when the record was made.</summary>
public sealed class UIOnlinePanelData : UIPanelData
{
    public uint mId;
    public UserInfoModel? _model;
    public MokkoInfo? mInfo;

    public UIOnlinePanelData() { }

    /// <param name="mokkoId">One of the player's companions; for any other, <see cref="mInfo"/> stays empty.</param>
    public UIOnlinePanelData(uint mokkoId)
    {
        mId = mokkoId;
        _model = GameMokko.Interface.GetModel<UserInfoModel>();
        mInfo = _model.MokkosInfoDic.GetValueOrDefault(mokkoId);
    }
}
