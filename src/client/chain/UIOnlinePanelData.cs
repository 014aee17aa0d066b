/*
 * Looks the companion up once, at construction, so a later replacement in the dictionary does not
 * show here.
 */
using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>The companion to put on chain.</summary>
public sealed class UIOnlinePanelData : UIPanelData
{
    public UIOnlinePanelData()
    {
    }

    public UIOnlinePanelData(uint mokkoId)
    {
        mId = mokkoId;
        mInfo = GameMokko.Interface.GetModel<UserInfoModel>().MokkosInfoDic.GetValueOrDefault(mokkoId);
    }

    public uint mId { get; }

    /// <summary>
    /// Null when the player's dictionary lacks the id.
    /// </summary>
    public MokkoInfo? mInfo { get; }
}
