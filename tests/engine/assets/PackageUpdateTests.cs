/*
 * Runs content updates end to end, from a package on a loopback server to the texts that the
 * assets give. Pack writes a build into "app", the built-in content, or into "server", from which
 * Serve answers. UpdateManifest then takes up the server's version, Download fetches the bundles
 * that it lacks, and Texts shows what is in use. Restart opens a new host on the same data folder,
 * so what was downloaded earlier is met again. Serve notes the bundles asked for, which lets the
 * tests count requests as well as results.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;
using Mokko.Packer;

namespace Mokko.Tests;

/// <summary>The package has three texts, a, b and c, each in a bundle of its own.</summary>
public sealed class PackageUpdateTests : IDisposable, IRemoteService
{
    private const string Name = PackageWriter.AssetPackage;

    private readonly ScratchFolder scratch = new();
    /// <summary>
    /// Filled by Serve on the server's threads while a test runs, hence a concurrent queue. A
    /// refused request is in it too.
    /// </summary>
    private readonly ConcurrentQueue<string> bundlesAskedFor = [];
    private readonly LoopbackServer server;
    private HeadlessHost? host;
    private ContentPackage package = null!;
    /// <summary>
    /// Counts down with every request, whatever its file. From 2 it goes to 1 and 0, both refused,
    /// then to -1, which is served; left at zero, it refuses nothing.
    /// </summary>
    private int requestsToRefuse;

    public PackageUpdateTests()
    {
        server = new LoopbackServer(Serve);
        // Only a and b differ between the two builds, so an update from one to the other has two
        // bundles to fetch. The built-in files must be there before Restart opens the package.
        Pack("app", "a1 b1 c1");
        Pack("server", "a2 b2 c1");
        Restart();
    }

    /// <summary>
    /// A text that cannot be loaded leaves an empty place between the spaces, so a missing asset
    /// fails the comparison too.
    /// </summary>
    private string Texts => string.Join(' ', "abc".Select(name => host!.Assets.Load<TextAsset>($"{name}")?.Text));

    public void Dispose()
    {
        // The host goes before the server that it asks, and the folder last, since Serve reads
        // from it.
        host?.Dispose();
        server.Dispose();
        scratch.Dispose();
    }

    public string GetRemoteMainURL(string fileName) => server.Url + fileName;

    /// <summary>
    /// The same server as the main address, so a try at either one lands in the same queue.
    /// </summary>
    public string GetRemoteFallbackURL(string fileName) => server.Url + fileName;

    [Fact]
    public void OnlyChangedBundlesComeAndOnlyOnce()
    {
        Assert.True(UpdateManifest().Succeeded);
        // The new manifest alone changes no text while bundles that it needs are still to come.
        Assert.Equal("a1 b1 c1", Texts);

        var downloader = Download();
        // Two bundles of two bytes each, "a2" and "b2"; c1 is already built in.
        Assert.Equal((2, 4, 4), (downloader.TotalCount, downloader.TotalBytes, downloader.DownloadedBytes));
        Assert.Equal("a2 b2 c1", Texts);

        Restart();
        Assert.Equal("a2 b2 c1", Texts);
        Assert.Equal(0, Update().TotalCount);
        // Still the two requests of the first download: neither the restart nor the second update
        // asked for a bundle.
        Assert.Equal(2, bundlesAskedFor.Count);
    }

    /// <summary>
    /// "b?" is as long as the "b3" it replaces, so its length does not give it away; the second is
    /// too long, and null deletes the file, which Serve answers with 404.
    /// </summary>
    [Theory]
    [InlineData("b?")]
    [InlineData("b3 and far too much")]
    [InlineData(null)]
    public void ABadBundleLeavesTheLastGoodContentWhole(string? served)
    {
        Update();
        Pack("server", "a3 b3 c1");
        var bundle = Directory.GetFiles(scratch.PathOf("server"), "texts_b_*").Single();
        if (served is null) File.Delete(bundle);
        else File.WriteAllText(bundle, served);

        Assert.Contains("texts_b_", Update().Error);
        Assert.Equal("a2 b2 c1", Texts);
        Restart();
        Assert.Equal("a2 b2 c1", Texts);

        Pack("server", "a3 b3 c1");
        // Only b is left to fetch, as the good a3 was kept from the update that failed.
        Assert.Equal(1, Update().TotalCount);
        Assert.Equal("a3 b3 c1", Texts);
        // The bundles of a3 and b3: those of a2 and b2 are gone, and c1 comes from the built-in
        // folder.
        Assert.Equal(2, CachedBundles().Length);
    }

    /// <summary>
    /// Two retries make three tries. After two refusals the third try succeeds, after three none is
    /// left, and either way the one changed bundle is asked for three times.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void AFileGetsItsFurtherTriesAndNoMore(int refusals, bool succeeds)
    {
        Pack("server", "a2 b1 c1");
        UpdateManifest();
        // Set only after the manifest is in, or the requests for the version and the manifest
        // would use up the refusals.
        requestsToRefuse = refusals;

        Assert.Equal(succeeds, Download().Succeeded);
        Assert.Equal(3, bundlesAskedFor.Count);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void NoMoreFilesComeAtOnceThanAllowed(int limit)
    {
        // Three bundles differ from the built-in ones, more than either limit, so it is the limit
        // that holds the count down.
        Pack("server", "a2 b2 c2");
        UpdateManifest();
        package.CreateDownloader(limit, retries: 0).Start();
        host!.Step();

        Assert.Equal(limit, bundlesAskedFor.Count);
    }

    [Fact]
    public void AManifestNameThatLeavesTheCacheIsRefused()
    {
        var hash = ContentHash.Of("evil"u8);
        var bundle = new Bundle("texts", "a", $"../../{hash[..16]}.bundle", hash, [new PackedAsset("a", "a.txt", 4)]);
        var manifest = PackageManifest.Create(Name, [bundle]);
        // The manifest is stored under its own name and the version file points to it, so that the
        // bundle's file name is what gets it refused.
        File.WriteAllBytes(scratch.PathOf($"server/{manifest.FileName}"), manifest.Bytes);
        scratch.Write($"server/{Name}.version", manifest.Version);

        Assert.Contains("not a bundle's file name", UpdateManifest().Error);
        Assert.Equal(0, Download().TotalCount);
        Assert.Equal("a1 b1 c1", Texts);
    }

    [Theory]
    [InlineData("AssetPackage.version", "../../elsewhere")]
    [InlineData("AssetPackage_*.json", "<html>Please log in</html>")]
    [InlineData("AssetPackage_*.json", "{\"package\":\"AssetPackage\",\"bundles\":[]}")]
    public void AGarbledVersionOrManifestChangesNothing(string file, string text)
    {
        File.WriteAllText(Directory.GetFiles(scratch.PathOf("server"), file).Single(), text);

        Assert.Equal(OperationStatus.Failed, UpdateManifest().Status);
        Assert.Equal("a1 b1 c1", Texts);
    }

    [Fact]
    public void ANewBuildIsNotShadowedByAnOldDownload()
    {
        Update();
        Pack("app", "a5 b1 c1");
        Restart();

        // The new build wins as a whole: b is b1 again, although b2 was downloaded.
        Assert.Equal("a5 b1 c1", Texts);
    }

    [Fact]
    public void AVersionThatNeedsNoDownloadIsInUseAtOnce()
    {
        Update();
        Pack("server", "a1 b1 c1");
        UpdateManifest();

        // No download is run: the three bundles of this version are built in, so the manifest is
        // enough.
        Assert.Equal("a1 b1 c1", Texts);
    }

    [Fact]
    public void ADamagedCacheFallsBackToTheBuiltInContentAndHeals()
    {
        Update();
        // Whichever of the two bundles comes first, the package falls back as a whole and does not
        // mix a1 with b2. Only the damaged one is then fetched again.
        File.WriteAllText(CachedBundles()[0], "??");
        Restart();
        Assert.Equal("a1 b1 c1", Texts);

        Assert.Equal(1, Update().TotalCount);
        Assert.Equal("a2 b2 c1", Texts);
    }

    [Fact]
    public void WithoutBuiltInFilesThePackageFailsToOpenButCanBeDownloaded()
    {
        Directory.Delete(scratch.PathOf("app"), recursive: true);
        Assert.Equal(OperationStatus.Failed, Restart(expectedError: "cannot be opened").Status);

        // With the built-in folder gone, c1 has to be downloaded too.
        Assert.Equal(3, Update().TotalCount);
        Assert.Equal("a2 b2 c1", Texts);
    }

    [Fact]
    public void ShuttingDownEndsADownload()
    {
        UpdateManifest();
        var downloader = package.CreateDownloader(1, retries: 5).Start();
        PackageManager.Current.Shutdown();

        Assert.Equal(OperationStatus.Failed, host!.Finish(downloader).Status);
        Assert.Equal("a1 b1 c1", Texts);
    }

    private string[] CachedBundles() => Directory.GetFiles(scratch.PathOf($"data/packages/{Name}"), "*.bundle");

    /// <summary>
    /// Each text goes to a file named by its first letter, "a1" to content/texts/a/a.txt. The
    /// content folder is shared by all builds, so a text left out here would be packed as it last
    /// was.
    /// </summary>
    private void Pack(string folder, string texts)
    {
        foreach (var text in texts.Split(' ')) scratch.Write($"content/texts/{text[0]}/{text[0]}.txt", text);
        PackageWriter.Write(ContentFolder.Read(scratch.PathOf("content")), scratch.PathOf(folder));
    }

    private Operation Restart(string? expectedError = null)
    {
        host?.Dispose();
        host = new HeadlessHost(new HostOptions { DataFolder = scratch.PathOf("data") });
        // Must be announced before Initialize, which is what logs the error.
        if (expectedError != null) host.ExpectError(expectedError);
        PackageManager.Current.BuiltInFolder = scratch.PathOf("app");
        package = PackageManager.Current.OpenDefault(Name);
        return package.Initialize(this);
    }

    /// <summary>
    /// The result of the version request is not checked here but passed on, so a bad version shows
    /// up as the failure of the manifest operation.
    /// </summary>
    private Operation UpdateManifest() =>
        host!.Finish(package.UpdateManifest(host!.Finish(package.RequestVersion()).PackageVersion));

    private PackageDownloader Download() => host!.Finish(package.CreateDownloader(maxParallel: 10, retries: 2).Start());

    /// <summary>
    /// Checks the manifest but not the download, whose error the caller may be waiting for.
    /// </summary>
    private PackageDownloader Update()
    {
        Assert.Equal("", UpdateManifest().Error);
        return Download();
    }

    private async Task Serve(HttpContext context)
    {
        var path = scratch.PathOf("server" + context.Request.Path.Value);
        // Noted before the refusal is decided, so that failed tries count.
        if (Path.GetExtension(path) == PackageManifest.BundleExtension) bundlesAskedFor.Enqueue(path);
        if (Interlocked.Decrement(ref requestsToRefuse) >= 0 || !File.Exists(path)) context.Response.StatusCode = 404;
        else await context.Response.Body.WriteAsync(await File.ReadAllBytesAsync(path));
    }
}
