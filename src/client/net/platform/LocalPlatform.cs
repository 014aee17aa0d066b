/*
 * Implements the platform on device storage: Preferences hold the name of whoever is signed in,
 * and ProtectedStorage holds each profile as JSON under its name. Signing in loads or creates a
 * profile, and Startup then watches the signed-in one and reports through the registered callback.
 * The age and time queries read the watched profile, so they describe a minor only between Startup
 * and Exit.
 */
using System.Security.Cryptography;
using System.Text.Json;
using Zarquet;

namespace Game.Mokko;

/// <summary>
/// A platform that lives on this device: a profile is a name with random keys in protected storage. A minor's profile
/// may play for an hour from its first sign-in of each day.
/// </summary>
public sealed class LocalPlatform : IPlatformSdk
{
    private const string SignedInKey = "LocalPlatform.SignedIn";
    private const string ProfileKeyPrefix = "LocalPlatform.Profile.";
    private const int MinorAge = 16;
    private const int AdultAge = 18;

    private static readonly TimeSpan DailyPlayTime = TimeSpan.FromHours(1);

    private Action<int, string>? reportCompliance;
    private Profile? watched;

    /// <summary>
    /// Null when no name is stored, and also when the stored name has no profile.
    /// </summary>
    private static Profile? SignedIn => Preferences.GetString(SignedInKey) is { Length: > 0 } name ? Load(name) : null;

    public void Init(TapTapSdkOptions options, TapTapComplianceOption compliance) => Log.Debug("Using the local platform.");

    public TapTapAccount? GetCurrentTapAccount() => SignedIn?.Account;

    public void LoginWithScopes(string[] scopes, Action<TapTapAccount?> answered, Action<Exception> failed) =>
        UIKit.OpenPanel<UILocalSignInPanel>(new UILocalSignInData
        {
            SignIn = (name, isMinor) => answered(SignIn(name, isMinor)),
            Cancel = () => answered(null),
        });

    /// <summary>
    /// Forgets only who is signed in. The profile stays with its DayBegan, so signing out and in
    /// again does not renew a minor's hour.
    /// </summary>
    public void Logout() => Preferences.DeleteKey(SignedInKey);

    public void SetUserID(string? unionId) => Log.Debug($"Platform user: {unionId ?? "nobody"}");

    public void LogEvent(string name, string propertiesJson) => Log.Debug($"Platform event {name}: {propertiesJson}");

    public void RegisterComplianceCallback(Action<int, string> callback) => reportCompliance = callback;

    public void Startup(string unionId)
    {
        watched = SignedIn;
        // Compares local calendar days. A profile last begun at 23:30 gets a new hour from a
        // Startup at 00:10, while a second Startup on the same day keeps the earlier beginning.
        if (watched != null && watched.DayBegan.Date != Time.LocalNow.Date)
        {
            Save(watched = watched with { DayBegan = Time.LocalNow });
        }
        // Has to follow the renewal above, since GetRemainingTime reads watched. A minor who began
        // at 10:00 has 1200 seconds left at 10:40 and passes; at 11:05 the result is -300 and
        // gives DURATION_LIMIT. An adult passes with int.MaxValue.
        var result = watched == null ? StartUpResult.EXITED
            : GetRemainingTime() > 0 ? StartUpResult.LOGIN_SUCCESS : StartUpResult.DURATION_LIMIT;
        // Waits a frame, so that the caller of Startup finishes before the callback runs.
        Host.Current.NextFrame(() => reportCompliance?.Invoke(result, ""));
    }

    public void Exit() => watched = null;

    /// <summary>
    /// The two ages lie on either side of the limit of 17 that TapSDKMgr tests against.
    /// </summary>
    public int GetAgeRange() => watched is { IsMinor: true } ? MinorAge : AdultAge;

    public int GetRemainingTime() =>
        watched is { IsMinor: true } ? (int)(watched.DayBegan + DailyPlayTime - Time.LocalNow).TotalSeconds : int.MaxValue;

    // A profile keeps the age group that it was made with.
    private static TapTapAccount SignIn(string name, bool isMinor)
    {
        // The default DayBegan lies in the year 1, so the hour starts with the first Startup and
        // not here.
        var profile = Load(name) ?? new Profile(new TapTapAccount(RandomKey(), name, RandomKey(), RandomKey()), isMinor, default);
        Save(profile);
        Preferences.SetString(SignedInKey, name);
        return profile.Account;
    }

    private static Profile? Load(string name) =>
        ProtectedStorage.GetString(ProfileKeyPrefix + name) is { Length: > 0 } json ? JsonSerializer.Deserialize<Profile>(
            json) : null;

    private static void Save(Profile profile) =>
        ProtectedStorage.SetString(ProfileKeyPrefix + profile.Account.name, JsonSerializer.Serialize(profile));

    /// <summary>
    /// 32 hexadecimal characters hold 16 random bytes.
    /// </summary>
    private static string RandomKey() => RandomNumberGenerator.GetHexString(32);

    private sealed record Profile(TapTapAccount Account, bool IsMinor, DateTimeOffset DayBegan);
}
