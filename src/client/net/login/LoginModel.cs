using Message;

namespace Game.Mokko;

/// <summary>Who is signed in, and what the login server said when the game opened. A new login overwrites it.</summary>
public sealed partial class LoginModel : AbstractModel
{
    /// <summary>The preference that keeps the shown id, as a label only.</summary>
    public const string GuestUserIdKey = "guestUserId";

    /// <summary>The id as it is shown: "#" and the user id.</summary>
    public string mId = "";

    public string mPsw = "";
    public string mToken = "";

    /// <summary>The reply that ended the last login. Its battle pass fields are kept up to date.</summary>
    public LoginResponse? loginResponse { get; set; }

    public LoginResponse? mData => loginResponse;
    public uint test { get; set; }

    /// <summary>A new player has to be on the white list.</summary>
    public bool NeedWhitelistCheck { get; private set; }

    /// <summary>The announcements of each page, in the server's order.</summary>
    public Dictionary<uint, List<Announcement>> mAnnouncements { get; private set; } = [];

    public void HandleOpenGameResponse(OpenGameResponse response)
    {
        NeedWhitelistCheck = response.NeedWhitelistCheck;
        mAnnouncements =
            response.Announcements.GroupBy(notice => notice.Page).ToDictionary(page => page.Key, page => page.ToList());
    }

    /// <summary>The shown id; null before any login.</summary>
    public string? GetUserId()
    {
        if (mId.Length > 0) return mId;
        if (loginResponse != null) return $"#{loginResponse.Userid}";
        Log.Warning("LoginModel 当前没有 mData, 无法提供 UserId");
        return null;
    }
}
