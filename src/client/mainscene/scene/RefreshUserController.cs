namespace Game.Mokko;

/// <summary>Brings the player's data up to date after a change on the map.</summary>
public sealed class RefreshUserController
{
    public static RefreshUserController Instance => Host.Current.Get<RefreshUserController>();

    /// <summary>Nothing to do: every reply already carries the player's new state.</summary>
    public void RefreshUserData()
    {
    }
}
