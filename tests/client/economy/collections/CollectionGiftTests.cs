/*
 * Drives the panel that shows newly won collection gifts one at a time. Each tap on the claim
 * button sends a request to clear that gift's hint, and after the reply and a delay the next gift
 * appears or the panel closes. The tests set up the server's reply before tapping, then move the
 * game clock to pass the delays.
 */
using Game.Mokko;
using Google.Protobuf;
using Message;
using UI.UICollection;
using Zarquet;

namespace Mokko.Tests;

public sealed class CollectionGiftTests : ClientTest
{
    private const string Tap = "UICollectionGetPanel==Root/mainTrans/card/claimBtn";

    /// <summary>
    /// Ids run from 1 and serve as both history id and item offset, so the sent requests show the
    /// order of the gifts.
    /// </summary>
    private static List<CollectionHistory> Gifts(int count) =>
        [.. Enumerable.Range(1, count).Select(id => new CollectionHistory { HistoryId = (uint)id, ItemID = 190100 + (uint)id, IsNew = true })];

    private UICollectionGetPanel Open(int count, bool overMain = false)
    {
        var panel = UIKit.OpenPanel<UICollectionGetPanel>(new UICollectionGetPanelData { Gifts = Gifts(count), IsOpenInMainPanel = overMain });
        Game.Advance(0.5);
        return panel;
    }

    private void Accept() => Game.Answer(MessageType.RemoveCollectionHint, 200,
        new Response { Type = MessageType.RemoveCollectionHint }.ToByteArray()).Always();

    [Fact]
    public void EachConfirmedClearShowsTheNextGiftAndTheLastCloses()
    {
        Accept();
        var panel = Open(3);
        for (var gift = 0; gift < 3; gift++)
        {
            Assert.Equal(gift, panel.Shown);
            // The 1.6 seconds cover both the reply and the delay before the next gift; a shorter
            // step could tap while the clear is still pending.
            Game.Tap(Tap).Advance(1.6);
        }

        Assert.False(Game.IsOpen<UICollectionGetPanel>());
        Assert.Equal([1u, 2, 3], Game.Sent<RemoveCollectionHintRequest>(MessageType.RemoveCollectionHint).Select(sent => sent.HistoryId));
    }

    [Fact]
    public void TapsWhileAClearIsPendingAreIgnoredAndAFailedOneMovesOn()
    {
        // Nothing answers this game, so the clear fails some seconds later.
        Game.Delay(MessageType.RemoveCollectionHint, 5).Times(1);
        Game.ExpectError("Connection refused");
        var panel = Open(2);

        // The loading cover stops later taps on screen; these come from the button itself, as a quick second tap does.
        var button = Game.Find<Button>(Tap);
        // The three clicks must yield one request. After 0.5 seconds the clear, delayed by 5, is
        // still pending and the first gift stays; 6 more seconds let it fail, and the panel moves
        // on regardless.
        Game.Tap(Tap);
        button.Click();
        button.Click();
        Game.Advance(0.5);
        Assert.Single(Game.Sent<RemoveCollectionHintRequest>(MessageType.RemoveCollectionHint));
        Assert.Equal(0, panel.Shown);
        Game.Advance(6);

        Assert.Equal(1, panel.Shown);
        Assert.True(Game.IsOpen<UICollectionGetPanel>());
    }

    [Fact]
    public void AClosedPanelHasNoDelayedGiftLeft()
    {
        Accept();
        var panel = Open(2, overMain: true);
        var arrived = 0;
        Bus.Listen(panel, Const.ON_COLLECTION_ARRIVED, () => arrived++);

        // Closing 0.1 seconds after the tap falls inside the delay, so a step left running would
        // raise the arrival event within the next 2 seconds. The second opening checks that
        // nothing left over advances the gift either.
        Game.Tap(Tap).Advance(0.1);
        UIKit.ClosePanel(panel);
        Game.Advance(2);
        Assert.Equal(0, arrived);

        UIKit.OpenPanel<UICollectionGetPanel>(new UICollectionGetPanelData { Gifts = Gifts(2) });
        Game.Advance(2);
        Assert.Equal(0, panel.Shown);
    }
}
