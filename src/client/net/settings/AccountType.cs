namespace UI.Setting;

/// <summary>The services that an account can come from.</summary>
public enum AccountType
{
    FaceBook = 0,
    Google = 1,
    IOS = 2,
    GameCenter = 3,
    TapTap = 4,
}
