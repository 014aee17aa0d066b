using Google.Protobuf.WellKnownTypes;
using Message;

namespace Game.Mokko;

// The charges that chatting costs: one stock for companions, one for NPCs.
public sealed partial class UserInfoModel
{
    private Charges companionCharges;
    private Charges npcCharges;

    public uint ChatChargeCount => companionCharges.Count;

    /// <summary>When the next charge is added; null at the maximum.</summary>
    public Timestamp? NextChatChargeTime => companionCharges.Next;

    public uint NpcChatChargeCount => npcCharges.Count;

    /// <inheritdoc cref="NextChatChargeTime"/>
    public Timestamp? NextNpcChatChargeTime => npcCharges.Next;

    public int maxChargeCount { get; private set; }

    /// <summary>Seconds between two added charges.</summary>
    public int chargeAddInterval { get; private set; }

    /// <summary>The step of the chat's own tutorial.</summary>
    public uint chatGuideStep { get; set; }

    /// <summary>Adds the charge that has fallen due, ahead of the server's word.</summary>
    public void PreRefreshChat()
    {
        companionCharges = WithOneMore(companionCharges);
        Bus.Send(Const.CHARGETIME_REFRESH);
    }

    /// <inheritdoc cref="PreRefreshChat"/>
    public void PreRefreshNpcChat()
    {
        npcCharges = WithOneMore(npcCharges);
        Bus.Send(Const.CHARGETIME_REFRESH);
    }

    private Charges WithOneMore(Charges held)
    {
        if (held.Count + 1 >= maxChargeCount) return new Charges((uint)maxChargeCount, null);
        var due = held.Next ?? Timestamp.FromDateTime(DataManager.Instance.ServerTime);
        return new Charges(held.Count + 1, due + new Duration { Seconds = chargeAddInterval });
    }

    private void TakeChat(RefreshUserResponse delta)
    {
        var before = (companionCharges, npcCharges);
        companionCharges = new Charges(delta.ChatChargeCount, delta.NextChatChargeTime);
        npcCharges = new Charges(delta.NpcChatChargeCount, delta.NextNpcChatChargeTime);
        chatGuideStep = delta.ChatGuideStep;
        if (before != (companionCharges, npcCharges)) Bus.Send(Const.CHARGETIME_REFRESH);
        GetModel<AiChatModel>().UpdateAiChatModel(delta.Messages);
    }

    private readonly record struct Charges(uint Count, Timestamp? Next);
}
