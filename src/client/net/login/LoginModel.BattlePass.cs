using Message;

namespace Game.Mokko;

public sealed partial class LoginModel
{
    /// <summary>
    /// Whether the paid track is held. It is bought for one round of the pass, so once that round is over it no longer
    /// counts, even before the pass is asked again.
    /// </summary>
    public bool GetMvp() =>
        loginResponse is { IsMvp: true } login && (login.BattlepassEndTime is not { } end || DataManager.Instance.ServerTime < end.ToDateTime());

    public void UpdateBattlePassLevelAndExp(EXPData data)
    {
        loginResponse?.Level = data.level;
        loginResponse?.Exp = data.exp;
    }

    public void UpdateBattlePassMvp(bool isMvp)
    {
        loginResponse?.IsMvp = isMvp;
        Bus.Send(Const.MVP2ALL_UPDATEMVP);
    }

    /// <summary>Marks every reward up to the level reached as received, on the tracks that the player has.</summary>
    public void UpdateBattlePassPerform()
    {
        if (loginResponse is not { } pass) return;
        MarkReceived(pass.RewardsReceived.Take((int)pass.Level));
        if (pass.IsMvp) MarkReceived(pass.MvpRewardsReceived.Take((int)pass.Level));
    }

    private static void MarkReceived(IEnumerable<BattlePassRewardInfo> levels)
    {
        foreach (var flags in levels.Select(level => level.RewardsReceived))
        {
            for (var i = 0; i < flags.Count; i++) flags[i] = true;
        }
    }
}
