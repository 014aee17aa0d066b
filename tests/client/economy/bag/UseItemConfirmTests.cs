/*
 * Opens the use-item confirm panel with three callbacks, taps one way out and checks which
 * callback ran and whether the panel remains. A callback's return value decides closing for
 * confirm, where true closes and false keeps it open. Cancel also stays open on false, while the
 * close button closes even then.
 */
using Game.Mokko;
using UIManager = Game.Mokko.UIManager;

namespace Mokko.Tests;

public sealed class UseItemConfirmTests : ClientTest
{
    private const string Root = "UIConfirmPanel_UseItem==Root/";

    [Theory]
    [InlineData("Buttons/btn_confirm", false, true)]
    [InlineData("Buttons/btn_confirm", true, false)]
    [InlineData("Buttons/btn_cancel", false, true)]
    [InlineData("closeBtn", false, false)]
    public void EachWayOutIsToldAndOnlyCloseAlwaysCloses(string button, bool answer, bool staysOpen)
    {
        var told = new List<string>();
        UIManager.Instance.OpenConfirmPanel_UseItem("Spend it?", "Yes", "No", "gold", "3",
            () => Tell(told, "confirm", answer), () => Tell(told, "cancel", answer), () => Tell(told, "close", answer));
        Game.Until<UIConfirmPanel_UseItem>();
        Game.Advance(0.5);
        Assert.Equal(("Spend it?", "X3"), (Game.Text(Root + "Body/desc"), Game.Text(Root + "Body/price/count")));

        Game.Tap(Root + button).Advance(0.5);

        Assert.Single(told);
        Assert.Equal(staysOpen, Game.IsOpen<UIConfirmPanel_UseItem>());
    }

    /// <summary>
    /// Records the call before returning the answer, so Assert.Single catches a tap that runs two
    /// callbacks or none.
    /// </summary>
    private static bool Tell(List<string> told, string what, bool answer)
    {
        told.Add(what);
        return answer;
    }
}
