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
}
