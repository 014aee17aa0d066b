using Game.Mokko;
using GameLogic.Entities;

namespace UI.UIBattlePass;

/// <summary>The rows of the reward track, one for each level, from the player's standing and the level table.</summary>
public static class RewardTrackRows
{
    public static List<BattlePassRewardListItemData> Build(PerformanceData pass, Action onClick)
    {
        var tables = DataManager.Instance;
        var level = pass.level;
        List<BattlePassRewardListItemData> rows = [];
        for (var id = 1; id <= tables.GetPerformanceCount(); id++)
        {
            List<ItemInfo> mvp = tables.GetBattlePassIsSpecial(id) == 1
                ? tables.GetBattlePassMVPSpecialRewardInfoByID(pass.period_id)
                : tables.GetBattlePassMVPRewardInfoByLevel(id);
            rows.Add(new BattlePassRewardListItemData
            {
                IsLocked = level < id,
                IsMvp = pass.is_mvp,
                LevelID = (uint)id,
                CurLevel = (uint)Math.Max(level, 0),
                IsNormalClaim = FirstFlag(pass.normalRewardStatus.ElementAtOrDefault(id - 1)?.status),
                IsMvpClaim = FirstFlag(pass.mvpRewardStatus.ElementAtOrDefault(id - 1)?.status),
                NormalRewardItemInfos = tables.GetBattlePassNormalRewardInfoByLevel(id),
                MvpRewardItemInfos = mvp,
                OnClick = onClick,
            });
        }

        return rows;
    }

    // A level that the server sent no flags for has not been claimed.
    private static bool FirstFlag(List<bool>? flags) => flags is [true, ..];
}
