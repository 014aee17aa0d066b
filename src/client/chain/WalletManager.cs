namespace Game.Mokko;

/// <summary>The player's wallet screens, one for each game. Nothing uses it yet.</summary>
public sealed class WalletManager : Singleton<WalletManager>
{
    /// <summary>Does nothing: there is no wallet theme to bring forward.</summary>
    public void TopWalletThemeItemByID(int id) { }
}
