// Who this device is, and what kind of build runs on it.
public static partial class CTools
{
#if DEBUG
    private const bool IsDevelopmentBuild = true;
#else
    private const bool IsDevelopmentBuild = false;
#endif

    /// <summary>The device code of every request. It is fixed at its first use and lasts as long as the preferences.</summary>
    public static string UserID
    {
        get
        {
            var id = Preferences.GetString(Const.UserIDKey);
            if (id.Length > 0) return id;
            id = IsUsableId(IDFA) ? IDFA : IsUsableId(IDFV) ? IDFV : Guid.NewGuid().ToString("N");
            Preferences.SetString(Const.UserIDKey, id);
            Preferences.Save();
            return id;
        }
    }

    /// <summary>The platform's identifier of the device; empty when it gives none.</summary>
    public static string IDFA => Identifiers.idfa ??= Device.Current.UniqueIdentifier;

    /// <summary>The vendor's identifier; empty until a <see cref="GetStringListener"/> has received one.</summary>
    public static string IDFV => Identifiers.idfv;

    /// <summary>Makes a development build behave as a release.</summary>
    public static bool ForceToRelease
    {
        get => Preferences.GetInt(Const.ForceToReleaseKey) == 1;
        set => Preferences.SetInt(Const.ForceToReleaseKey, value ? 1 : 0);
    }

    private static DeviceIdentifiers Identifiers => Host.Current.Get<DeviceIdentifiers>();

    public static bool IsDebug(bool ignoreForceToRelease = false) =>
        (ignoreForceToRelease || !ForceToRelease) && IsDevelopmentBuild;

    // A device that withholds its identifier answers with zeros.
    private static bool IsUsableId(string id) => id.Length > 0 && !id.StartsWith("000", StringComparison.Ordinal);

    /// <summary>Receives the vendor's identifier from a phone's services.</summary>
    public sealed class GetStringListener
    {
        public void onSuccess(string id) => Identifiers.idfv = id;
    }

    private sealed class DeviceIdentifiers
    {
        public string? idfa;
        public string idfv = "";
    }
}
