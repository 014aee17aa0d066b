using Google.Protobuf.Collections;
using Google.Protobuf.WellKnownTypes;
using Message;

namespace Game.Mokko;

public sealed partial class UserInfoModel
{
    private bool _playCountless;

    /// <summary>Rounds cost no plays for now. The main screen decides that, by <see cref="CrystalGameFreeEntryTime"/>.</summary>
    public bool playCountless
    {
        get => _playCountless;
        set
        {
            _playCountless = value;
            Bus.Send(Const.REFRESH_UNLIMITED_ENERGY, value);
        }
    }

    /// <summary>Plays left.</summary>
    public uint CrystalGamePlayCount { get; set; }

    public uint CrystalGameMaxPlayCount { get; private set; }

    /// <summary>When the next play comes back.</summary>
    public Timestamp? CrystalGamePlayCountRefreshTime { get; set; }

    /// <summary>Seconds between two plays coming back.</summary>
    public uint CrystalGameRefreshCd { get; private set; }

    /// <summary>When unlimited play ends.</summary>
    public Timestamp? CrystalGameFreeEntryTime { get; private set; }

    public uint CrystalGameMaxScore { get; private set; }

    /// <summary>The id of the mini-game level that the player has reached.</summary>
    public uint CrystalGameCurrentLevel { get; set; }

    public uint CrystalGameCurrentLevelFailedTimes { get; private set; }
    public uint CrystalGameCurrentLevelVitalityUsed { get; private set; }

    /// <summary>The levels of the player's special blocks.</summary>
    public RepeatedField<CrystalGameBlock> CrystalGameBlocks { get; private set; } = [];

    /// <summary>The effects that the next round starts with.</summary>
    public RepeatedField<BlockEffect> GameEffects { get; private set; } = [];

    public RepeatedField<BlockEffect> GameEffectChanges { get; private set; } = [];

    /// <summary>The furniture skills that act in a round.</summary>
    public RepeatedField<uint> FurnitureSkillId { get; private set; } = [];

    /// <summary>A block that the player does not have counts as level 1.</summary>
    public uint GetBlockLevel(RowId blockId) =>
        CrystalGameBlocks.FirstOrDefault(block => block.BlockId == blockId.Value)?.Level ?? 1;

    public int GetBlockSValue(RowId blockId) => DataManager.Instance.GetBlockSpecialSValue(blockId, (int)GetBlockLevel(blockId));

    private void TakeMiniGame(RefreshUserResponse delta)
    {
        CrystalGameCurrentLevel = delta.CrystalGameCurrentLevel;
        FurnitureSkillId = delta.FurnitureSkillId;
        CrystalGameBlocks = delta.CrystalGameBlocks;
        GameEffects = delta.GameEffects;
        GameEffectChanges = delta.GameEffectsChange;
        CrystalGameMaxPlayCount = delta.CrystalGameMaxPlayCount;
        CrystalGamePlayCount = delta.CrystalGamePlayCount;
        CrystalGameMaxScore = delta.CrystalGameMaxScore;
        CrystalGamePlayCountRefreshTime = delta.CrystalGamePlayCountRefreshTime;
        CrystalGameRefreshCd = delta.CrystalGameRefreshCd;
        CrystalGameFreeEntryTime = delta.CrystalGameFreeEntryTime;
        CrystalGameCurrentLevelFailedTimes = delta.CrystalGameCurrentLevelFailedTimes;
        CrystalGameCurrentLevelVitalityUsed = delta.CrystalGameCurrentLevelVitalityUsed;
        Log.Info(
            $"Mini game: {CrystalGamePlayCount} of {CrystalGameMaxPlayCount} plays, next at {CrystalGamePlayCountRefreshTime}, " +
            $"free until {CrystalGameFreeEntryTime}, level {CrystalGameCurrentLevel}, " +
            $"vitality used {CrystalGameCurrentLevelVitalityUsed}");
    }
}
