/*
 * Keeps the main scene's state as the server last reported it. UpdateUserInfo calls TakeVisitors
 * and TakeMainScene when a record lists their sections, and each overwrites its own fields.
 * Between records the two Reset methods change the state locally, without a request or a Bus
 * message, and the next main scene record replaces their result.
 */
using Google.Protobuf.Collections;
using Google.Protobuf.WellKnownTypes;
using Message;

namespace Game.Mokko;

// The visitors and props of the main scene.
public sealed partial class UserInfoModel
{
    public RepeatedField<NPCInfo> VisitingNpcInfos { get; private set; } = [];

    /// <summary>The ids of <see cref="VisitingNpcInfos"/>, in the same order.</summary>
    public List<uint> VisitingNpcId { get; } = [];

    public uint TrampolineHp { get; private set; }
    public uint TrampolineCount { get; private set; }
    public Timestamp? TrampolineRepairTime { get; private set; }

    /// <summary>When the traffic light will break; null once it has.</summary>
    public Timestamp? TrafficLightDamageTime { get; private set; }

    /// <summary>For each rubbish spot, whether rubbish lies there.</summary>
    public List<bool> RubbishList { get; } = [];

    /// <summary>
    /// Null when the visitor is absent. It warns only if the list has entries, so a lookup while
    /// nobody visits stays silent.
    /// </summary>
    public NPCInfo? GetNpcInfoByID(RowId npcId)
    {
        var npc = VisitingNpcInfos.FirstOrDefault(visitor => visitor.ID == npcId.Value);
        if (npc == null && VisitingNpcInfos.Count > 0) Log.Warning("没有查到该 npc:" + npcId.Value);
        return npc;
    }

    /// <summary>
    /// Tests for null, not against the clock: a time already past still counts as intact until
    /// ResetTrafficLightDateByAutoDamage clears it.
    /// </summary>
    public bool CheckTrafficLightIsDamage() => TrafficLightDamageTime == null;

    public void ResetTrafficLightDateByAutoDamage() => TrafficLightDamageTime = null;

    public void ResetTrampolineDateByAutoRepair()
    {
        // TrampolineRepairTime keeps its value here; only a record changes it.
        TrampolineCount = 0;
        TrampolineHp = (uint)DataManager.Instance.Tables.Get<MainActionJson>(FixedRows.Trampoline).duration;
    }

    /// <summary>Reports a jump. The answer brings the trampoline's new state.</summary>
    public void SendTrampolineUseRequest(bool isSuccess) =>
        WebSocketController.Instance.AskQuietly(
            MessageType.TrampolineUse, new TrampolineUseRequest { IsSuccess = isSuccess }, eachCounts: true);

    private void TakeVisitors(RefreshUserResponse delta)
    {
        VisitingNpcInfos = delta.Npc;
        // Refilled in place, so whoever holds this list sees the new ids, whereas VisitingNpcInfos
        // becomes another object.
        VisitingNpcId.Clear();
        VisitingNpcId.AddRange(VisitingNpcInfos.Select(npc => npc.ID));
    }

    private void TakeMainScene(RefreshUserResponse delta)
    {
        TrampolineHp = delta.TrampolineHp;
        TrampolineCount = delta.TrampolineCount;
        TrampolineRepairTime = delta.TrampolineRepairTime;
        TrafficLightDamageTime = delta.TrafficLightDamageTime;
        RubbishList.Clear();
        RubbishList.AddRange(delta.HaveRubbish);
        Log.Info(
            $"Main scene: trampoline hp {TrampolineHp}, used {TrampolineCount} times, repaired at {TrampolineRepairTime}, " +
            $"light breaks at {TrafficLightDamageTime}, rubbish {delta.HaveRubbish}");
        GetModel<MaterialDropModel>().SetData(delta.Materials);
    }
}
