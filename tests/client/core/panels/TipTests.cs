/*
 * Tests short notices: how long tips stay, how they are laid out, and whether they let the pointer
 * through. Tips are opened through UIManager or TipManager, and time is advanced explicitly, so
 * lifetimes are checked just before and just after they end.
 */
using Game.Mokko;
using UIManager = Game.Mokko.UIManager;

namespace Mokko.Tests;

public class TipTests : ClientTest
{
    private IEnumerable<string> Tips => Game.OpenPanels.OfType<UITips>().Select(tip => tip.content);

    [Fact]
    public void EachTipLeavesFourSecondsAfterItCame()
    {
        UIManager.Instance.ShowTips("one");
        Game.Advance(1);
        UIManager.Instance.ShowTips("two");

        // This brings the first tip to 3.9 seconds; the next advance takes it to 4.1, while the
        // second tip is only 3.1 old.
        Game.Advance(2.9);
        Assert.Equal(["one", "two"], Tips);
        Game.Advance(0.2);
        Assert.Equal(["two"], Tips);
        Game.Advance(1);
        Assert.Empty(Tips);
    }

    [Fact]
    public void TipsGrowWithTheirTextsStayApartAndLetThePointerThrough()
    {
        string[] texts = ["short", string.Concat(Enumerable.Repeat("rather long ", 12)), "last"];
        foreach (var text in texts) UIManager.Instance.ShowTips(text);
        Game.Advance(1);

        var boxes = Game.ShownTexts.Select(text => text.Node.Parent!.ScreenRect).ToList();
        // Neighbouring boxes must not overlap along y, and the 144-character text must make its
        // box taller without filling the screen's width.
        Assert.True(boxes[0].Min.Y > boxes[1].Max.Y && boxes[1].Min.Y > boxes[2].Max.Y);
        Assert.True(boxes[1].Height > boxes[0].Height && boxes[1].Width < Screen.Width);
        Assert.All(boxes, box => Assert.Null(Raycast.First(box.Center)));
    }

    [Fact]
    public void ATipBoxThatStartsInactiveShowsTheFirstTimeItIsAsked()
    {
        var box = Show("""<Node template="UIWhiteTips"/>""").Require<UIWhiteTips>();

        box.ShowTips(Texts.DialogTitle, Texts.ConnectionLost);
        Assert.True(Game.Advance(1).Sees(Texts.ConnectionLost));

        // A tap away from the box hides it again.
        Assert.False(Game.TapAt(new Vector2(40)).Sees(Texts.ConnectionLost));
    }

    [Fact]
    public void TheTipManagersNoticesClearThemselvesAway()
    {
        TipManager.Instance.ShowToast("Saved");
        TipManager.Instance.ShowGoldChangeTips(-30);
        TipManager.Instance.ShowTips("Read me");
        Assert.True(Game.Advance(0.5).Sees("-30") && Game.Sees("Saved"));

        // Confirm dismisses the tip that waits for an answer; the toast and the gold notice must
        // go by themselves within the four seconds.
        Game.TapText(Texts.Confirm).Advance(4);

        Assert.Null(Host.Stage.Find<TipsView>());
    }
}
