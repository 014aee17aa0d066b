/*
 * Tests asset, scene and panel template loading against a small package made afresh for each test.
 * The constructor writes content to a scratch folder, packs it and points the package manager's
 * built-in folder at the result, which must happen before anything is loaded. The last test swaps
 * that folder for the build's own one to start the JSON and asset packages.
 */
using GameLogic;
using Mokko.Packer;
using Zarquet;
using ZibbetsExtension;

namespace Mokko.Tests;

public sealed class ZibbetsTests : EngineTest
{
    private readonly ScratchFolder scratch = new();

    public ZibbetsTests()
    {
        scratch.Write("content/texts/core/Notes/hello.txt", "hello").Write("content/art/core/Notes/pen.svg", "<svg/>");
        scratch.Write("content/templates/core/Scenes/Garden.xml", "<Node><Node name='Tree'/></Node>");
        // Named after this class so that the panel loader can find a template by PanelType.
        scratch.Write($"content/templates/core/{nameof(ZibbetsTests)}.xml", "<Node/>");
        PackageWriter.Write(ContentFolder.Read(scratch.PathOf("content")), scratch.PathOf("app"));
        PackageManager.Current.BuiltInFolder = scratch.PathOf("app");
    }

    public override void Dispose()
    {
        // The engine goes first; the other order would delete the package folder while the engine
        // is still up.
        base.Dispose();
        scratch.Dispose();
    }

    [Fact]
    public void BackslashesFindTheSameAsset()
    {
        var asset = Zibbets.Load<TextAsset>("Notes/hello");

        Assert.Equal("hello", asset!.Text);
        Assert.Same(asset, Zibbets.Load<TextAsset>(@"Notes\hello"));
        Assert.Same(asset, Zibbets.Load(@"Notes\hello", typeof(TextAsset)));
        Assert.Same(asset, Zibbets.LoadAsync<TextAsset>(@"Notes\hello").Asset);
        // The folder also holds pen.svg, so a single result shows that LoadAll filters by type.
        Assert.Same(asset, Assert.Single(Zibbets.LoadAll<TextAsset>("Notes")));
        Assert.IsType<AssetFile>(Zibbets.Load(@"Notes\pen"));
    }

    [Fact]
    public void WhatIsMissingOrOfAnotherTypeYieldsNothing()
    {
        // The return value says whether the path exists, not whether the type fits: here it is
        // true with a null asset. Only the truly missing path leaves a log line, as the last
        // assertion shows.
        Assert.True(Zibbets.Load<TextAsset>("Notes/pen", out var wrongType));
        Assert.Null(wrongType);
        Assert.False(Zibbets.Load<TextAsset>("Notes/lost", out _));
        Assert.Empty(Zibbets.LoadAll<TextAsset>("nobody"));
        Assert.Equal(["没有找到：Notes/lost"], Host.LogLines);
    }

    [Fact]
    public void OnlyASceneThatExistsReplacesTheOpenOne()
    {
        Host.ExpectError("Scenes/Desert");

        Assert.True(Zibbets.LoadScene(@"Scenes\Garden").Succeeded);
        Assert.Equal(OperationStatus.Failed, Zibbets.LoadScene("Scenes/Desert").Status);
        // The template's outer node does not become a root; its child Tree does, and it survives
        // the failed load of the second scene.
        Assert.Equal(["Tree"], Host.Stage.Roots.Select(root => root.Name));
    }

    [Fact]
    public void APanelTemplateIsFoundByClassNameOrElseByObjectName()
    {
        var loader = new ZibbetsPanelLoaderPool().AllocateLoader();

        Assert.NotNull(loader.LoadPanelPrefab(new PanelSearchKeys { PanelType = typeof(ZibbetsTests) }));
        Assert.NotNull(loader.LoadPanelPrefab(new PanelSearchKeys { GameObjName = "Scenes/Garden" }));
        // A given PanelType settles the search: no template bears that class name, and the object
        // name is not tried although it would match.
        Assert.Null(loader.LoadPanelPrefab(new PanelSearchKeys { PanelType = typeof(UIPanel), GameObjName = "Scenes/Garden" }));
    }

    [Theory]
    [InlineData("https://content.test")]
    [InlineData("https://content.test/")]
    public void RemoteFilesLieUnderTheAppVersion(string root)
    {
        Host.Set(new GameConfig { ContentServer = root, AppVersion = "1.2.3" });

        // Both roots must give one slash before "static", with or without their own trailing
        // slash.
        Assert.Equal("https://content.test/static/Android/1.2.3/x.bundle", ZibbetsHelper.Instance.GetRemoteMainURL("x.bundle"));
    }

    [Fact]
    public void TheBuildShipsBothPackagesAndTheirList()
    {
        // Must precede Init and the two routines, which are run to their end here because the
        // assertions need both packages ready.
        PackageManager.Current.BuiltInFolder = PackageContent.BuiltInFolder;
        var helper = ZibbetsHelper.Instance;
        helper.Init();
        Host.Finish(Host.StartRoutine(helper.InitJsonPackage()));
        Host.Finish(Host.StartRoutine(helper.InitAssetPackage()));

        Assert.NotNull(helper.JsonPackage.Find("Language.json"));
        Assert.Same(helper.AssetPackage.Assets, Host.Assets);
        Assert.True(helper.Query("any", PackageManifest.FileNameOf(helper.AssetPackage.Name, helper.AssetPackage.Version)));
        Assert.False(helper.Query("any", "x.bundle"));
    }
}
