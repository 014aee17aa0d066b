using Zarquet;

namespace Game.Mokko;

/// <summary>Which conversation the chat opens on.</summary>
public sealed class UIAIChatPanelData : UIPanelData
{
    public UIAIChatPanelData() { }

    /// <summary>The conversation with a companion, or with an NPC when the companion id is 0.</summary>
    public UIAIChatPanelData(uint mokkoId, uint npcId) => (this.mokkoId, this.npcId, mType) = (mokkoId, npcId, ChatDataType.Top);

    public enum ChatDataType
    {
        Start = 0,
        Bottom = 1,
        Top = 2,
    }

    public Message.EventInfo? eventInfo;
    public uint mokkoId;
    public uint npcId;
    public uint momentsId;
    public uint stroyId;
    public ChatDataType mType;
}
