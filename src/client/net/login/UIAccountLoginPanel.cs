using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>Signs in with an account name and a password.</summary>
public abstract class UIAccountLoginPanel : UIPanel
{
    /// <summary>The reply to the last account login; null when the player came another way.</summary>
    public static LoginResponse? LoginResponse
    {
        get => Host.Current.Get<Kept>().Reply;
        set => Host.Current.Get<Kept>().Reply = value;
    }

    private sealed class Kept
    {
        public LoginResponse? Reply { get; set; }
    }
}
