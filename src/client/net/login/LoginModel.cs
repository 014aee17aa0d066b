using Message;

namespace Game.Mokko;

/// <summary>Who is signed in, and what the login server said when the game opened.</summary>
public sealed partial class LoginModel : AbstractModel
{
    /// <summary>The id as it is shown: "#" and the user id.</summary>
    public string mId = "";

    /// <summary>The reply that ended the last login.</summary>
    public LoginResponse? loginResponse { get; set; }

    /// <summary>A new player has to be on the white list.</summary>
    public bool NeedWhitelistCheck;

    /// <summary>The announcements of each page, in the server's order.</summary>
    public Dictionary<uint, List<Announcement>> mAnnouncements { get; private set; } = [];

    public void HandleOpenGameResponse(OpenGameResponse response)
    {
        NeedWhitelistCheck = response.NeedWhitelistCheck;
        mAnnouncements = response.Announcements.GroupBy(notice => notice.Page).ToDictionary(page => page.Key, page => page.ToList());
    }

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

    /// <summary>Marks the rewards of every level reached as claimed, on the tracks that the player owns.</summary>
    public void UpdateBattlePassPerform()
    {
        if (loginResponse is not { } pass) return;
        var reached = pass.RewardsReceived.Take((int)pass.Level)
            .Concat(pass.MvpRewardsReceived.Take(pass.IsMvp ? (int)pass.Level : 0));
        foreach (var flags in reached.Select(level => level.RewardsReceived))
        {
            for (var index = 0; index < flags.Count; index++) flags[index] = true;
        }
    }
}
