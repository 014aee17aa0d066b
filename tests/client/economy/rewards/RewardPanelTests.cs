/*
 * Checks the reward pop-up from opening to closing: its layout, the guarded confirm button, who is
 * told of the rewards, and the return of its item views to their pool. Tests open it through the
 * base class, steer time with the game clock and either confirm it or close it another way. Guide
 * messages are collected in one list in order of arrival, which is how the tests see both what was
 * announced and how often.
 */
using System.Numerics;
using Game.Mokko;
using GameLogic.Entities;
using GameLogic.Utils;
using UI.UIMain;
using Zarquet;

namespace Mokko.Tests;

public sealed class RewardPanelTests : RewardPopUpTest
{
    private const string MultiRowButton = "UIRewardItemsPanel==Root/Multi/MultiRowConfirmBtn";
    private const uint Ticket = 101;

    private readonly List<string> heard = [];

    /// <summary>
    /// Listens in the game the base class has set up; tests that restart the game must listen
    /// again, as StartTutorial does.
    /// </summary>
    public RewardPanelTests() => Overhear();

    /// <summary>
    /// Up to four rewards use the single row and its button, five or more the multi-row one; an
    /// empty list must still open and close.
    /// </summary>
    [Theory]
    [InlineData(0, OneRowButton)]
    [InlineData(4, OneRowButton)]
    [InlineData(5, MultiRowButton)]
    [InlineData(40, MultiRowButton)]
    public void AnyNumberOfRewardsAppearsAndReturnsToThePool(int count, string button)
    {
        // Each reward gets its own amount, from 1 to count, and the view's name repeats it, so the
        // names below prove both the number of views and their order.
        var panel = Open([.. Enumerable.Range(1, count).Select(amount => Item(Ticket, (ulong)amount))]);
        // The views are collected while the panel is open, because closing moves them away to the
        // pool's node.
        var views = panel.Node.AllInChildren<ItemEntity>().Select(view => view.Node).ToList();
        Game.Advance(2);
        Assert.Equal(Enumerable.Range(1, count).Select(amount => $"{amount}"), views.Select(view => view.Name));
        Assert.All(views, view => Assert.Equal(Vector2.One, view.Squash));

        Confirm(button);

        Assert.All(views, view => Assert.Same(ItemGameObjectGenerator.Instance.Node, view.Parent));
    }

    // Whatever the first pictures cost, the card never stands empty or without its way out.
    [Fact]
    public void TheRewardsAndTheButtonAreOnTheCardFromItsFirstPicture()
    {
        var panel = Open([Item(Ticket), Item(Ticket, 2)]);
        var shown = panel.Node.AllInChildren<ItemEntity>().Select(view => view.Node).Append(Game.Find(OneRowButton));
        Assert.All(shown, node => Assert.True(node.Squash.X >= 0.4f, $"{node.Name} is drawn at {node.Squash.X}"));
    }

    [Fact]
    public void ItIsConfirmedOnceAndNotInTheFirstHalfSecond()
    {
        List<bool> calls = [];
        Open([Item(Ticket), new RewardExpBallInfo()], calls.Add);
        // The position is taken once, so the last tap can land on the same spot even after the
        // first valid one has started the closing.
        var button = Game.Find(OneRowButton).ScreenRect.Center;

        // At 0.3 seconds the tap is ignored; at 0.6 it counts, and the second tap at that moment
        // adds no further call.
        Game.Advance(0.3).TapAt(button);
        Assert.Empty(calls);
        Game.Advance(0.3).TapAt(button).TapAt(button);

        Assert.Equal([true], calls);
        Assert.Equal([Const.REWARD2ALL_GETNEWITEM], heard);
    }

    [Fact]
    public void CurrenciesGoToTheNewestBannerAndTheRestToTheMainScreenOnce()
    {
        List<RecentGetItemInfo> items = [];
        Host.Listen<List<RecentGetItemInfo>>(Const.GET_REWARD_ITEM, items.AddRange);
        Banner covered = new(), newest = new();
        // The last banner in the list counts as the newest and receives the currencies; the one
        // before it must get nothing.
        CurrencyBannerController.CurrencyBannerControllers.AddRange([covered, newest]);
        // Ids 3 and 2 go to the banner, ids 1 and 101 to the main screen. The callback fails the
        // test, since hiding or closing is no confirmation.
        var panel = Open([Item(3, 50), Item(1, 9), Item(2, 7), Item(Ticket, 2)], _ => Assert.Fail("Nobody confirmed."));

        // Hiding and then closing are two endings of one pop-up, yet the rewards may be handed out
        // just once.
        panel.Hide();
        panel.CloseSelf();

        Assert.Equal([new(1, 9), new(101, 2)], items);
        Assert.Equal([new(3, 50), new(2, 7)], newest.Received);
        Assert.Empty(covered.Received);
    }

    [Fact]
    public void TheTutorialHearsOfTheRewardsAfterTheEntranceAndNotOnConfirming()
    {
        // This has to come before Open, because it restarts the game.
        StartTutorial();
        Open([Item(Ticket)]);
        Assert.Empty(heard);

        Confirm();

        Assert.Equal([Const.PANEL2GUIDE_PANELOPEN, Const.REWARD2ALL_GETNEWITEM], heard);
    }

    [Fact]
    public void NothingOfAPopUpClosedEarlyRunsOn()
    {
        StartTutorial();
        // The view is kept from before the closing, so its state can still be read once the panel
        // is gone.
        var view = Open([Item(Ticket)]).Node.GetInChildren<ItemEntity>()!;

        UIKit.CloseAllPanels();
        Game.Advance(0.3);
        // The entrance was cut short, but the view must not be left squashed, since it will be
        // used again.
        Assert.Equal(Vector2.One, view.Node.Squash);
        // Leaves time for a delayed message of the closed pop-up to show itself.
        Game.Advance(2);

        Assert.Empty(heard);
    }

    [Fact]
    public void AFailingCallbackDoesNotLockTheScreen()
    {
        Game.ExpectError("broken");
        Open([Item(Ticket)], _ => throw new InvalidOperationException("broken"));
        // Confirm waits for the panel to close, so it fails if the exception stops the closing.
        Confirm();
    }

    [Fact]
    public void APopUpThatWasHiddenAndShownAgainStillCloses()
    {
        var panel = Open([Item(Ticket)]);
        panel.Hide();
        panel.Show();
        Confirm();
    }

    private void Overhear()
    {
        string[] keys = [Const.PANEL2GUIDE_PANELOPEN, Const.REWARD2ALL_GETNEWITEM];
        foreach (var key in keys) Host.Listen(key, () => heard.Add(key));
    }

    /// <summary>
    /// The restart drops the listeners set in the constructor, so they are added again afterwards;
    /// if both sets were alive, each message would be heard twice.
    /// </summary>
    private void StartTutorial()
    {
        Game.Restart(options => options with { Guide = true });
        Game.Model<GuideModel>().stepId = 1;
        Overhear();
    }

    private sealed class Banner : CurrencyBannerController
    {
        public List<RecentGetItemInfo> Received { get; } = [];

        public override void OnGetCurrencyItem(List<RecentGetItemInfo> items) => Received.AddRange(items);
    }
}
