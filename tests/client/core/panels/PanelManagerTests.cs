/*
 * Tests how UIKit opens, reuses, layers and closes panels, and which events it sends meanwhile.
 * The constructor installs a probe loader, so that panels opened only by name also get a template,
 * and listens for open, close and camera events. These land in the shared heard list, which the
 * tests compare in order; the camera's flag is recorded as "free" or "held".
 */
using Game.Mokko;
using Zarquet;

namespace Mokko.Tests;

public class PanelManagerTests : ClientTest
{
    private readonly List<string> heard = [];

    public PanelManagerTests()
    {
        UIKit.PanelLoaderPool = new ProbeLoaderPool();
        Host.Listen(Const.ON_PANEL_OPEN, () => heard.Add("open"));
        Host.Listen(Const.ON_PANEL_CLOSE, () => heard.Add("closed"));
        Host.Listen(Const.EVENT_CHECK_MAPCAMERA, (bool free) => heard.Add(free ? "free" : "held"));
    }

    [Fact]
    public void ASinglePanelIsReusedInFrontAndOnTheLevelAskedFor()
    {
        var first = UIKit.OpenPanel<UILoading>();
        // Puts another panel in front, so that opening the first again has to bring it forward.
        UIKit.OpenPanel<UIViewlessLoading>();
        var data = new UILoadingData();

        Assert.Same(first, UIKit.OpenPanel<UILoading>(data));
        Assert.Same(data, first.Data);
        Assert.True(CTools.CheckUIHighest(UILoading.Name));

        // Asking for another level moves the open panel there instead of creating a second one.
        UIKit.OpenPanel<UILoading>(UILevel.AlwayTop);
        Assert.Equal("UIRoot/Top/UILoading", first.Node.Path);
        Assert.Equal(UILevel.AlwayTop, first.Info?.Level);
    }

    [Fact]
    public void ClosingAClassTakesTheNewestAndAPanelClosesJustItself()
    {
        // ToList makes the query run just once; enumerating it again would open four more panels.
        // Closing by class then takes panels[3] and CloseSelf takes panels[1], which leaves 0 and
        // 2, and GetPanel returns the older.
        var panels = Enumerable.Range(0, 4).Select(_ => UIKit.OpenPanel<UILoading>(PanelOpenType.Multiple)).ToList();

        UIKit.ClosePanel<UILoading>();
        panels[1].CloseSelf();

        Assert.Equal([panels[0], panels[2]], UIKit.Table.All);
        Assert.Same(panels[0], UIKit.GetPanel<UILoading>());
        Assert.False(panels[3].IsAlive);
    }

    [Fact]
    public void AReusablePanelIsHiddenByClosingAndFreesTheCamera()
    {
        var panel = UIKit.OpenPanel<UILoading>();
        panel.reUse = true;

        panel.CloseSelf();
        Assert.Equal((PanelState.Hide, false), (panel.State, panel.Node.Active));
        // Opening has already added entries, so only the last two are compared. The camera is
        // freed before the close is announced.
        Assert.Equal(["free", "closed"], heard[^2..]);

        Assert.Same(panel, UIKit.OpenPanel<UILoading>());
        Assert.True(panel.Node.Active);
    }

    [Theory]
    [InlineData(UILevel.Common, "held")]
    [InlineData(UILevel.PopUI, "held")]
    [InlineData(UILevel.NetUI, "held")]
    [InlineData(UILevel.Guide, "free")]
    [InlineData(UILevel.Const, "free")]
    [InlineData(UILevel.AlwayTop, "free")]
    public void TheCameraIsFreeWhileOnlyTheMainScreenCoversTheMap(UILevel level, string camera)
    {
        UIKit.OpenPanel("MainScenePanel");
        UIKit.OpenPanel<UILoading>(level);

        // The main screen gives the first two entries. For each panel the camera's state is sent
        // before the opening is announced.
        Assert.Equal(["free", "open", camera, "open"], heard);
    }

    [Fact]
    public void ClosingAllIsSilentAndCopesWithPanelsThatCloseOthers()
    {
        var first = UIKit.OpenPanel<UILoading>();
        first.reUse = true;
        UIKit.OpenPanel<UIViewlessLoading>();
        // Forgets the events from opening, so that what follows comes from CloseAllPanels alone:
        // one camera event and no "closed". Even the reusable panel is destroyed, not hidden.
        heard.Clear();

        UIKit.CloseAllPanels();
        Assert.Equal(["free"], heard);
        Assert.False(first.IsAlive);

        // This handler closes another panel while all are being closed, so the list of open panels
        // changes during the pass.
        UIKit.OpenPanel<UILoading>().OnClosed(UIKit.ClosePanel<UIViewlessLoading>);
        UIKit.OpenPanel<UIViewlessLoading>();
        UIKit.CloseAllPanels();
        Assert.Empty(UIKit.Table.All);
    }

    [Fact]
    public void ClosingWhatIsNotOpenIsAnnouncedButLeavesTheCameraAlone()
    {
        UIKit.ClosePanel<UILoading>();

        Assert.Equal(["closed"], heard);
    }

    /// <summary>Gives a panel that is opened by name a plain template.</summary>
    private sealed class ProbeLoaderPool : PanelLoaderPool, IPanelLoader
    {
        /// <summary>
        /// PanelType is null when a panel is opened by name alone, and the template of
        /// UIViewlessLoading is then used.
        /// </summary>
        public Template? LoadPanelPrefab(PanelSearchKeys keys) =>
            Zibbets.Load<Template>(keys.PanelType?.Name ?? nameof(UIViewlessLoading));

        /// <summary>
        /// Calls back before returning, so an asynchronous open needs no waiting.
        /// </summary>
        public void LoadPanelPrefabAsync(PanelSearchKeys keys, Action<Template?> onLoaded) => onLoaded(LoadPanelPrefab(keys));

        public void Unload()
        {
        }

        /// <summary>
        /// Pool and loader are the same object, which works because it keeps no state of its own
        /// for a panel.
        /// </summary>
        protected override IPanelLoader CreatePanelLoader() => this;
    }
}
