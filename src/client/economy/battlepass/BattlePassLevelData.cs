using Google.Protobuf.WellKnownTypes;
using Message;

namespace Game.Mokko;

/// <summary>What the level bar shows.</summary>
public sealed class BattlePassLevelData
{
    public int level;

    /// <summary>Experience within the level.</summary>
    public int exp;

    public bool is_mvp;

    /// <summary>The end of the period.</summary>
    public Timestamp? timestamp;

    public static BattlePassLevelData From(LoginResponse login) =>
        new() { level = (int)login.Level, exp = (int)login.Exp, is_mvp = login.IsMvp, timestamp = login.BattlepassEndTime };
}
