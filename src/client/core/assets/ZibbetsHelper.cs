/*
 * Opens and initialises the configuration and asset packages, and serves as the package manager's
 * logger, URL source and built-in file lookup. Init hands this object to the manager; the two
 * coroutines then initialise one package each through InitPackage. During that work the manager
 * can call back into Query and the URL methods.
 */
using System.Collections;

namespace GameLogic;

/// <summary>Sets up the game's two content packages, and answers the package manager's questions about them.</summary>
public sealed partial class ZibbetsHelper : Singleton<ZibbetsHelper>, IPackageLogger, IRemoteService, IBuiltInQuery
{
    public const string JsonPackageName = "JsonPackage";
    public const string AssetPackageName = "AssetPackage";

    private const string LogPrefix = "<color=yellow>Zibbets</color> ";

    /// <summary>
    /// Filled by the first Query and kept, so a list that changes later is not noticed.
    /// </summary>
    private HashSet<string>? builtInFiles;

    public static string CdnHttpBase => GameConfig.Instance.OnContentServer("");

    public static string CdnHttp => CdnHttpBase + "static/";

    public static string CdnUrl => CdnHttp + "Android/";

    /// <summary>The configuration tables. Like the other package, it opens on first use with what the device holds.</summary>
    public ContentPackage JsonPackage => PackageManager.Current.Open(JsonPackageName);

    /// <summary>Templates, art, animation, sound and scenes.</summary>
    public ContentPackage AssetPackage => PackageManager.Current.Open(AssetPackageName);

    public void Init()
    {
        // The full name is needed because the Log method of this class hides the engine's Log
        // class.
        Mokko.Engine.Log.Info("CDN URL : " + CdnUrl);
        PackageManager.Current.Initialize(this);
    }

    /// <summary>
    /// The package is opened at the call itself, but its initialisation runs only while the
    /// returned enumerator is stepped.
    /// </summary>
    public IEnumerator InitJsonPackage() => InitPackage(JsonPackage);

    public IEnumerator InitAssetPackage() => InitPackage(PackageManager.Current.OpenDefault(AssetPackageName));

    public void Log(string message) => Mokko.Engine.Log.Info(LogPrefix + message);

    public void Warning(string message) => Mokko.Engine.Log.Warning(LogPrefix + message);

    public void Error(string message) => Mokko.Engine.Log.Error(LogPrefix + message);

    public void Exception(Exception exception) => Mokko.Engine.Log.Exception(exception);

    public bool Query(string packageName, string fileName)
    {
        // When the list cannot be read, Load returns an empty one, which is kept too, so each file
        // then counts as not built in.
        builtInFiles ??= [.. BuildinFileManifest.Load().BuildinFiles];
        // The package name serves only the log: both packages share one set, so a file name must
        // not mean different files in each.
        if (builtInFiles.Contains(fileName)) return true;
        Mokko.Engine.Log.Info($"{packageName}/{fileName} not found in buildin files");
        return false;
    }

    /// <summary>
    /// The version is a folder of its own: file a.bin of version 1.2.3 lies at
    /// static/Android/1.2.3/a.bin under the content server.
    /// </summary>
    public string GetRemoteMainURL(string fileName) => $"{CdnUrl}{GameConfig.Instance.AppVersion}/{fileName}";

    /// <summary>
    /// Same address as the main one, so falling back amounts to a second try at the same place.
    /// </summary>
    public string GetRemoteFallbackURL(string fileName) => GetRemoteMainURL(fileName);

    private IEnumerator InitPackage(ContentPackage package)
    {
        var initialisation = package.Initialize(this, this);
        // Waits for the operation, so that the status logged below is the final one; the outcome
        // is only logged here, not returned.
        yield return initialisation;
        Mokko.Engine.Log.Info("Mail URL " + GetRemoteMainURL(""));
        Mokko.Engine.Log.Info(initialisation.Status.ToString());
    }
}
