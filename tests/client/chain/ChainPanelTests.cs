/*
 * Checks three on-chain screens: the security check, the details of a ball and the online panel.
 * The security check is opened by type and driven with taps on node paths, while the details
 * controller is built from markup and its buttons are clicked directly. In each test the screen
 * gets its data or callbacks first, then the input, and the result is read from the same live
 * objects.
 */
using Game.Mokko;
using Zarquet;

namespace Mokko.Tests;

public sealed class ChainPanelTests : ClientTest
{
    private const string Safe = "UISafeTestPanel==Root/";

    [Theory]
    [InlineData("Buttons/btn_confirm", "confirm")]
    [InlineData("Buttons/btn_cancel", "cancel")]
    [InlineData("btn_close", "cancel")]
    public void TheSecurityCheckHandsEachAnswerToItsOpenerAndStaysOpen(string button, string action)
    {
        // Both callbacks write to this one list, so comparing it with a single entry shows that
        // the tapped button ran its own callback once and the other not at all. btn_close has no
        // callback of its own and must end in the cancel one.
        var ran = new List<string>();
        UIKit.OpenPanel<UISafeTestPanel>(new UISafeTestPanelData
        {
            confirmAction = Note("confirm"),
            cancelAction = Note("cancel"),
        });
        Game.Until<UISafeTestPanel>();
        Game.Advance(1);

        Game.Tap(Safe + button);

        Assert.Equal([action], ran);
        Assert.True(Game.IsOpen<UISafeTestPanel>());
        Assert.True(Game.Find<InputField>(Safe + "if_password").Password);

        Func<bool> Note(string answer) => () =>
        {
            ran.Add(answer);
            return true;
        };
    }

    [Fact]
    public void ABareSecurityCheckIgnoresItsButtons()
    {
        UIKit.OpenPanel<UISafeTestPanel>();
        Game.Until<UISafeTestPanel>();
        // With no data there is no callback to run, so both taps must pass without an exception
        // and leave the panel open.
        Game.Advance(1).Tap(Safe + "Buttons/btn_confirm").Tap(Safe + "btn_close");
        Assert.True(Game.IsOpen<UISafeTestPanel>());
    }

    [Fact]
    public void ClosingABallsOnChainDetailsClearsTheFeeAndDropsTheConfirmAction()
    {
        // Each bind value names the controller member that the node fills. The cost starts at 1000
        // so that an empty text later proves it was cleared.
        var details = Show("""
            <Node script="UIQuibOnlinePanelController">
              <Button name="close" bind="closeButton" sprite="UI/button_coral" size="100"/>
              <Button name="cancel" bind="cancelButton" sprite="UI/button_sky" size="100" at="0,200"/>
              <Button name="confirm" bind="confirmButton" sprite="UI/button_mint" size="100" at="0,-200"/>
              <Image name="cover" bind="disenbleImg" sprite="UI/well"/>
              <Text name="cost" bind="textCost" value="1000"/>
              <Node name="online" bind="m_detailOnlineButton"/>
              <Node name="mint" bind="m_detailMintButton"/>
              <Node name="ball" bind="m_subItem"/>
            </Node>
            """);
        var controller = details.Require<UIQuibOnlinePanelController>();
        var confirmed = 0;
        // This listener is added from outside the controller. The count stays 0 only if a click on
        // confirm, made after cancel, no longer reaches it.
        controller.confirmButton.Clicked += () => confirmed++;
        Game.Advance(0.1);

        controller.cancelButton.Click();
        controller.confirmButton.Click();

        Assert.Equal("", controller.textCost.Value);
        Assert.Equal(0, confirmed);
        Assert.False(details.Active);
    }

    [Fact]
    public void AnEmptyRecordOfTheRightKindReplacesAnyOther()
    {
        // The record passed here is of another type than the panel works with. The panel must end
        // up with an empty one of its own, with mId 0, and Data must keep handing out the stored
        // instance instead of a new one on each read.
        var panel = UIKit.OpenPanel<UIOnlinePanel>(new UIOnMintPanelData(OnMintType.Quib, 3, "", 0));
        Assert.Equal(0u, panel.Data.mId);
        Assert.Same(panel.mData, panel.Data);
        Assert.False(Game.Find<Button>("UIOnlinePanel==Root/Buttons/btn_confirm").Interactable);
    }
}
