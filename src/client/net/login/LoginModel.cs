namespace Game.Mokko;

/// <summary>Who is signed in, and what the login server said when the game opened.</summary>
public sealed partial class LoginModel : AbstractModel
{
    /// <summary>The id as it is shown: "#" and the user id.</summary>
    public string mId = "";
}
