/*
 * Checks the driver's taps and waits on small screens that Show builds from markup under the name
 * Sample. A tap finds its button by path or by label, waits until a player could press it, and
 * otherwise fails with the reason. Errors in click handlers or in drawing must fail the action
 * that caused them. ShowButton gives the usual screen, with one button whose clicks are counted.
 */
namespace Mokko.Tests;

public class DriverPointerTests : ClientTest
{
    private int clicks;

    [Theory]
    [InlineData("Sample==Root/ok")]
    [InlineData("Sample==Root/ok/label")]
    [InlineData("ok")]
    public void ATapReachesAButtonByItsPathOrItsLabel(string path)
    {
        ShowButton();
        Game.Tap(path).TapText(Texts.Confirm);
        // One tap goes by path and one by the shown text, so both must reach the same button.
        Assert.Equal(2, clicks);
        Assert.Equal("OK", Game.Text(path));
    }

    /// <summary>
    /// Each row spoils one place in a screen that could otherwise be tapped: the root, the button,
    /// or a cover laid over them.
    /// </summary>
    [Theory]
    [InlineData("name='other'", "", "", "Sample has no Root, only: other")]
    [InlineData("name='Root' active='false'", "", "", "hidden, because Root is not active")]
    [InlineData("name='Root' scale='0'", "", "", "Root has scale 0")]
    [InlineData("name='Root' alpha='0'", "", "", "Root is transparent")]
    [InlineData("name='Root' blocksHits='false'", "", "", "takes no hits")]
    [InlineData("name='Root'", "at='900,0'", "", "off screen")]
    [InlineData("name='Root' script='Mask' size='100'", "at='0,300'", "", "outside its mask")]
    [InlineData("name='Root'", "", "<Box name='Veil' size='400'/>", "covered by UIRoot/Bg/Sample/Veil")]
    public void ATapThatAPlayerCouldNotMakeFailsAndSaysWhy(string root, string button, string cover, string reason)
    {
        // The cover follows the root as a later sibling, so it is drawn above the button and takes
        // the hit.
        Show($"<Node><Node {root}><Button name='ok' style='mint' {button}/></Node>{cover}</Node>");
        Assert.Contains(reason, Assert.Throws<GameException>(() => Game.Tap("Sample==Root/ok")).Message);
    }

    [Fact]
    public void ATapWaitsForItsButtonToArrive()
    {
        var root = ShowButton().Find("Root")!;
        // At scale 0 the button cannot be seen or tapped. The tap has to let time pass until the
        // callback restores the scale.
        root.Scale = Vector2.Zero;
        root.After(2, () => root.Scale = Vector2.One);

        Assert.False(Game.Sees(Texts.Confirm));
        Game.Tap("Sample==Root/ok");
        Assert.Equal(1, clicks);
        Assert.True(Game.Sees(Texts.Confirm));
    }

    [Fact]
    public void ABackdropIsTappedWhereItIsFreeAndCopiesAreCountedWithoutTheSpareOnes()
    {
        var screen = Show("""
            <Panel>
              <Button name="back" style="cover"/>
              <Button name="cell" size="200" active="false"/><Button name="cell" size="200"/><Button name="cell" size="90"/>
            </Panel>
            """);
        var tapped = new List<int>();
        foreach (var child in screen.Children) child.Require<Button>().Clicked += () => tapped.Add(child.SiblingIndex);

        // The cells lie over the middle of the back button, so its tap must land beside them. The
        // children have indices 0 to 3, and the inactive cell, 1, is not counted: "cell" is child
        // 2 and "cell[1]" is child 3.
        Game.Tap("Sample==back").Tap("Sample==cell").Tap("Sample==cell[1]");
        Assert.Equal([0, 2, 3], tapped);
    }

    [Fact]
    public void FaultsInCallbacksAndInDrawingFailTheActionUnlessExpected()
    {
        var button = ShowButton().GetInChildren<Button>()!;
        button.SetAction(() => Log.Error("in the click"));
        Assert.Contains("in the click", Assert.ThrowsAny<Exception>(() => Game.Tap("ok")).Message);
        // Announcing the error lets the same click pass.
        Game.ExpectError("in the click");
        Game.Tap("ok");

        // The click itself succeeds here and the fault comes when the new graphic is drawn, so the
        // tap must last until the drawing to report it.
        button.SetAction(() => button.Node.Add<Smudge>());
        Assert.Contains("in the drawing", Assert.ThrowsAny<Exception>(() => Game.Tap("ok")).Message);
    }

    [Fact]
    public void AWaitThatNeverEndsNamesItsConditionAndTheScreen()
    {
        ShowButton();
        // Nothing clicks the button, so the wait runs out. The message quotes the condition as
        // written here, so renaming the field changes the expected text.
        var message = Assert.Throws<GameException>(() => Game.Until(() => clicks > 0, seconds: 1)).Message;
        Assert.Contains("clicks > 0", message);
        Assert.Contains("On screen: OK", message);
    }

    private Node ShowButton()
    {
        // Text 1004 is the one that Texts.Confirm names and that shows as "OK". The tests find the
        // button by both.
        var screen = Show("<Node><Node name='Root'><Button name='ok' style='mint' text='1004'/></Node></Node>");
        screen.GetInChildren<Button>()!.Clicked += () => clicks++;
        return screen;
    }

    private sealed class Smudge : Graphic
    {
        protected internal override void Draw(Painter painter) => throw new InvalidOperationException("in the drawing");
    }
}
