using Google.Protobuf.Collections;
using Message;

namespace Game.Mokko;

// What the player has met and unlocked, and the battle pass's quests.
public sealed partial class UserInfoModel
{
    public UserLevel? UserLevelData { get; private set; }

    public RepeatedField<uint> CollectedTags { get; private set; } = [];

    public RepeatedField<uint> unlocked_functions { get; private set; } = [];

    /// <summary>The story events that the player has already seen.</summary>
    public List<uint> HistoryEventIdList { get; private set; } = [];

    /// <summary>The battle pass has something to claim.</summary>
    public bool BattlepassHint { get; set; }

    public bool BattlePassQuestHint { get; set; }

    public RepeatedField<BattlePassQuest> Quests { get; private set; } = [];

    public void RemoveTagNewFlag(uint tagId)
    {
        UserLevelData?.TagsCollectedHint.Remove(tagId);
        HttpRequest.Send(MessageType.RemoveUserTagHint, new RemoveUserTagHintRequest { TagID = tagId });
        Bus.Send(Const.GET_NEW);
    }

    private void TakeUserLevel(RefreshUserResponse delta)
    {
        UserLevelData = delta.UserLevel;
        CollectedTags = UserLevelData?.TagsCollected ?? [];
        unlocked_functions = delta.UnlockedFunctions;
        HistoryEventIdList = [.. delta.HistoryEventsId];
    }

    private void TakeBattlePass(RefreshUserResponse delta)
    {
        BattlepassHint = delta.BattlepassHint;
        BattlePassQuestHint = delta.BattlepassQuestHint;
        Quests = delta.Quests;
    }
}
