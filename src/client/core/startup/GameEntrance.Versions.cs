/*
 * Brings the JSON and asset packages up to date and then loads the tables from them. For each
 * package a coroutine requests the version and passes it to UpdateManifest; once both have ended,
 * DownloadNewAssetsAndJson fetches what is lacking. UpdatePackages is also run by ReadTables
 * before each retry, so it must be able to run more than once in a session.
 */
using System.Collections;
using Game.Mokko;
using GameLogic;
using static System.FormattableString;

// Asks the content server for newer packages. A failure is only logged: the game goes on with what the device holds.
public sealed partial class GameEntrance
{
    private const float VersionTimeoutSeconds = 60;
    private const float SettleSeconds = 0.2f;

    private IEnumerator CheckUpdateAndDownload()
    {
        yield return UpdatePackages();
        // The tables are read only after the update, so that they come from the newest content
        // obtained. ReadTables does not return until LoadJson gets through without a
        // TableException.
        yield return ReadTables(DataManager.Instance.LoadJson);
        HttpRequest.Instance.ResetTimeout();
        yield return Wait.Seconds(SettleSeconds);
    }

    private IEnumerator UpdatePackages()
    {
        // Both checks are started before either is awaited, so they overlap: if one takes 3
        // seconds and the other 5, the wait is about 5, not 8.
        var json = this.StartRoutine(CheckJsonVersion());
        var assets = this.StartRoutine(CheckAssetsVersion());
        yield return json;
        yield return assets;
        // This has to follow both waits, because the downloaders are created at its start and
        // should see the outcome of both manifest updates.
        yield return DownloadNewAssetsAndJson();
    }

    private IEnumerator CheckJsonVersion()
    {
        // Real time is taken here only to log how long the check took.
        var began = Time.RealSeconds;
        var package = ZibbetsHelper.Instance.JsonPackage;
        desc.Value = StatusText(Texts.CheckingTables);
        var version = package.RequestVersion(appendTimeStamp: true, VersionTimeoutSeconds);
        yield return version;
        Log.Info("json version : " + (version.Succeeded ? version.PackageVersion : version.Error));
        package.ForceUnloadAllAssets();
        yield return UpdateManifest(package, version.PackageVersion, "Update Json Package Manifest");
        Log.Info(Invariant($"Check Json Version took {Time.RealSeconds - began:F1}s"));
    }

    private IEnumerator CheckAssetsVersion()
    {
        var began = Time.RealSeconds;
        var package = ZibbetsHelper.Instance.AssetPackage;
        desc.Value = StatusText(Texts.CheckingAssets);
        var version = package.RequestVersion(appendTimeStamp: true, VersionTimeoutSeconds);
        yield return version;
        Log.Info("assets version : " + (version.Succeeded ? version.PackageVersion : version.Error));
        yield return UpdateManifest(package, version.PackageVersion, "Update Assets Manifest");
        Log.Info(Invariant($"Check Assets Version took {Time.RealSeconds - began:F1}s"));
    }

    private static IEnumerator UpdateManifest(ContentPackage package, string version, string step)
    {
        var update = package.UpdateManifest(version, VersionTimeoutSeconds);
        // The update has ended at this point, whether well or badly. No result is handed back, so
        // the callers cannot tell a failure from a success.
        yield return update;
        Log.Info(update.Succeeded ? $"{step} success" : $"{step} failed :{update.Error}");
    }
}
