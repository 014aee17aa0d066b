namespace UI.Setting;

/// <summary>Says whether the player is signed in with one service. The game offers no binding, hence no buttons.</summary>
public sealed class AccountBindNode : Component
{
    public AccountType accountType;

    [Bind] private Image bg = null!;
    [Bind] private SetText text = null!;
    [Setting] private Color signedInColor = Color.White;

    public void Show(bool signedIn)
    {
        if (signedIn) bg.Color = signedInColor;
        text.id = signedIn ? Texts.ServiceSignedIn : Texts.ServiceNotSignedIn;
        text.RefreshText();
    }
}
