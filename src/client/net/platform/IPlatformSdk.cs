namespace Game.Mokko;

/// <summary>A platform's sign-in and age compliance. It answers on the main thread, and a query that fails throws.</summary>
public interface IPlatformSdk
{
    void Init(TapTapSdkOptions options, TapTapComplianceOption compliance);

    TapTapAccount? GetCurrentTapAccount();

    /// <summary>Lets the player sign in, and answers with the account, or with null when they cancel.</summary>
    void LoginWithScopes(string[] scopes, Action<TapTapAccount?> answered, Action<Exception> failed);

    void Logout();

    /// <summary>Names the user of later events; null for nobody.</summary>
    void SetUserID(string? unionId);

    void LogEvent(string name, string propertiesJson);

    void RegisterComplianceCallback(Action<int, string> callback);

    /// <summary>Starts watching a player. The result, one of <see cref="StartUpResult"/>, comes through the callback.</summary>
    void Startup(string unionId);

    /// <summary>Stops watching the player.</summary>
    void Exit();

    /// <summary>The lower end of the watched player's age group.</summary>
    int GetAgeRange();

    /// <summary>The seconds that the watched player may still play.</summary>
    int GetRemainingTime();
}
