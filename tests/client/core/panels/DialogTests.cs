/*
 * Tests the dialogs by opening them through UIManager or UIKit, tapping their controls by path or
 * text, and checking which panels stay open. Callbacks append to the shared ran list, so it shows
 * which actions ran and in what order. For the confirm dialogs a callback's answer decides whether
 * the panel closes, and Note builds callbacks that record a name and give a chosen answer.
 */
using Game.Mokko;
using Zarquet;
using UIManager = Game.Mokko.UIManager;

namespace Mokko.Tests;

public class DialogTests : ClientTest
{
    private readonly List<string> ran = [];

    private static UIManager Facade => UIManager.Instance;

    [Theory]
    [InlineData("Buttons/btn_confirm", "confirm")]
    [InlineData("Buttons/btn_cancel", "cancel")]
    [InlineData("closeBtn", "close")]
    public void AQuestionClosesOnlyWhenTheButtonsActionSaysSo(string button, string action)
    {
        Ask(closes: false);
        Game.Tap($"UIConfirmPanel==Root/{button}");
        Assert.True(Game.IsOpen<UIConfirmPanel>());

        // The panel is still open from the first round, so this call must replace its text and
        // actions; the tap then runs the new action, which allows closing.
        Ask(closes: true);
        Assert.True(Game.Sees("Close? True"));
        Game.Tap($"UIConfirmPanel==Root/{button}");
        Assert.False(Game.IsOpen<UIConfirmPanel>());
        Assert.Equal([action, action], ran);

        void Ask(bool closes) => Facade.OpenConfirmPanel(
            $"Close? {closes}", "Yes", "No", Note("confirm", closes), Note("cancel", closes), onClose: Note("close", closes));
    }

    [Fact]
    public void AVeryLongQuestionKeepsItsButtonsOnTheScreen()
    {
        // Sixty repeats of twenty characters make 1200, enough to push the buttons off the screen
        // if the text were not kept in bounds.
        Facade.OpenConfirmPanel(string.Concat(Enumerable.Repeat("Are you quite sure? ", 60)), "Yes", "No", Note("confirm"));
        Game.Advance(1);
        Assert.True(Game.CanTap("UIConfirmPanel==Root/closeBtn"));

        // No action was given for this button, so the tap simply closes the panel, and neither the
        // confirm action nor any other is recorded.
        Game.TapText("No").UntilClosed<UIConfirmPanel>();
        Assert.Empty(ran);
    }

    [Fact]
    public void TheCheckBoxDialogHandsOverTheTickAsItIsAtTheTap()
    {
        var ticks = new List<bool>();
        Facade.OpenConfirmWithTogglePanel("Sure?", "Yes", "No", "Remember", ticked =>
        {
            ticks.Add(ticked);
            return ticked;
        });

        // The first Yes passes false, which also keeps the dialog open; after the tick the second
        // Yes passes true and closes it.
        Game.UntilSees(Texts.DialogTitle).TapText("Yes").TapText("Remember").TapText("Yes");

        Assert.Equal([false, true], ticks);
        Assert.False(Game.IsOpen<UIConfirmWithTogglePanel>());
    }

    [Fact]
    public void TheOneButtonDialogKeepsItsFirstDataAndOnlyItsCloseButtonClosesIt()
    {
        Open("first", Texts.ConnectionLost);
        // Opening the panel again while it is open leaves the first text and actions in place, so
        // nothing named "second" is recorded. Confirm runs its action without closing, which is
        // why the close button can still be tapped afterwards.
        Open("second", Texts.RequestFailed);

        Game.UntilSees(Texts.ConnectionLost).TapText(Texts.Confirm).Tap("UIConfirmPanel_OneBtn==Root/closeBtn");

        Assert.Equal(["first confirm", "first close"], ran);
        Assert.Empty(Game.OpenPanels);

        void Open(string name, int text) => UIKit.OpenPanel<UIConfirmPanel_OneBtn>(new UIConfirmPanel_OneBtnData
        {
            id_des = text,
            OnConfrimBtnClick = () => ran.Add($"{name} confirm"),
            OnCloseBtnClick = () => ran.Add($"{name} close"),
        });
    }

    [Fact]
    public void TheInfoPanelKeepsItsFirstTexts()
    {
        Facade.OpenSimpleInfoPanel("Gold", "It glitters");
        Facade.OpenSimpleInfoPanel("Ink", "It stains");

        Game.UntilSees("It glitters").Tap("UITipsPanel==Root/closeBtn").UntilClosed<UITipsPanel>();
    }

    [Fact]
    public void TheNoNetworkPanelSurvivesAnActionThatClosesEverything()
    {
        Host.Listen(Const.EVENT_METAVEREFFECT_KEY, (bool on) => ran.Add($"{on}"));
        Facade.ShowCommonLoading();
        // The action closes the very panel whose button is running it, along with the loading
        // panel. The handler must cope with that, and the event must be heard just twice, False
        // and then True.
        var data = new UINoInternetData { okTxt = "Go", OnOKClick = UIKit.CloseAllPanels };
        UIKit.OpenPanel<UINoInternetPanel>(UILevel.NetUI, data);

        Game.TapText("Go");

        Assert.Empty(UIKit.Table.All);
        Assert.Equal(["False", "True"], ran);
    }

    [Fact]
    public void TheFailureDialogNeedsNoData()
    {
        // Without data the panel falls back to the request-failed text.
        UIKit.OpenPanel<UIConfirmSimplePanel>(UILevel.AlwayTop);

        Game.UntilSees(Texts.RequestFailed).TapText(Texts.Confirm).UntilClosed<UIConfirmSimplePanel>();
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void TheObserveTipEmptiesThePlayingCompanionsOnlyOnSuccessAndStaysOpen(bool succeeds, int left)
    {
        var playing = GameMokko.Interface.GetModel<UserInfoModel>().PlayingMokkos;
        playing.Add(7);
        // The action's answer decides only whether the list is emptied: true leaves 0 entries,
        // false keeps the one added above. The panel stays open either way.
        UIKit.OpenPanel<UIOnObserveTipPanel>(new UIOnObserveTipPanelData { onConfirmAction = () => succeeds });

        Game.TapText(Texts.Confirm);

        Assert.Equal(left, playing.Count);
        Assert.True(Game.IsOpen<UIOnObserveTipPanel>());
    }

    /// <summary>
    /// Recording happens when the returned function is called, not when it is built. The default
    /// answer of true lets the panel close.
    /// </summary>
    private Func<bool> Note(string action, bool answer = true) => () =>
    {
        ran.Add(action);
        return answer;
    };
}
