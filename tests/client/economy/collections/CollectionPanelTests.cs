/*
 * Covers the collection screens: counting rules, the season countdown, the choice pack, the
 * category page, the score rewards and the season total claim. Tests usually fill the player's
 * model through Hold or UpdateUserInfo, then open a panel, let the clock run and tap nodes by
 * path. The model has to be filled first, since the panels show what the player holds at that
 * point. The item ids and season numbers must match rows of the loaded tables.
 */
using Game.Mokko;
using Google.Protobuf;
using Message;
using UI.UICollection;
using Zarquet;

namespace Mokko.Tests;

public sealed class CollectionPanelTests : ClientTest
{
    /// <summary>
    /// Garden and Night are three categories apart, which is why the page test needs three taps on
    /// the right arrow to get from one to the other.
    /// </summary>
    private const uint Season = 1, Garden = 12, Night = 15, ChoicePack = 303;
    private const uint Sunflower = 190101, Ladybug = 190102, OldAcorn = 190001, Moon = 190128, Star = 190129;

    private UserInfoModel Player => Game.Model<UserInfoModel>();

    /// <summary>
    /// Sends the holdings as the server would, grouped by category with one entry per item. An
    /// empty category 0 comes first, so code that takes a category's number for its place in the
    /// list, or expects each to hold items, would show up here.
    /// </summary>
    private void Hold(params (uint category, uint item, uint count)[] held) => Player.UpdateUserInfo(new RefreshUserResponse
    {
        Type = { RefreshType.RefreshItem },
        CollectionSeasonId = Season,
        Collections =
        {
            held.GroupBy(entry => entry.category).Select(entries => new CollectionType
            {
                Type = entries.Key, Collections = { entries.Select(entry => new Collection { ItemID = entry.item, Count = entry.count }) },
            }).Prepend(new CollectionType { Type = 0 }),
        },
    });

    [Fact]
    public void ItemsOfAnEarlierSeasonCountForTheirCategoryButNotForTheSeason()
    {
        Hold((Garden, Sunflower, 1), (Garden, OldAcorn, 1), (Night, Moon, 3));
        var seasonOf = (uint item) => DataManager.Instance.GetCollectionItemSeasonByItemID(item);

        // Counts are of different items and not of copies: three Moons count once. Sunflower and
        // Moon make 2 for the season, while OldAcorn joins Sunflower only in the Garden count.
        Assert.Equal(2, CollectionRules.SeasonCount(Player.Collections, Season, seasonOf));
        Assert.Equal(2, CollectionRules.CategoryCount(Player.Collections, Garden));
        Assert.Equal(0, CollectionRules.CategoryCount(Player.Collections, 13));
        // A total of zero gives 0 and not a division result such as infinity.
        Assert.Equal(0f, CollectionRules.Fill(3, 0));
    }

    [Theory]
    [InlineData(-3600, "0d 0h 1m")]
    [InlineData(90 * 60 + 5, "0d 1h 31m")]
    [InlineData(25 * 3600 + 58 * 60, "1d 1h 59m")]
    [InlineData(25 * 3600 + 59 * 60, "1d 2h 0m")]
    [InlineData(23 * 3600 + 59 * 60 + 30, "1d 0h 0m")]
    public void TheCountdownRoundsItsMinutesUpCarriesTheFullHourAndStopsAtZero(int seconds, string shown) =>
        Assert.Equal(shown, UICollectionPanel.SeasonLeft(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void AChoiceReplacesTheOldestAndTheConfirmNeedsTheFullNumber()
    {
        Hold((Garden, Sunflower, 1));
        var panel = OpenChoice(max: 2);
        var cells = panel.Cells;
        Assert.True(cells.Single(cell => cell.ItemID == Sunflower).HasTag);
        Assert.DoesNotContain(cells, cell => DataManager.Instance.GetCollectionItemSeasonByItemID(cell.ItemID) != Season);

        // With a maximum of 2, the third pick drops the first one instead of being refused, and
        // Chosen keeps the order of picking. Tapping a chosen cell again takes it out, so the
        // confirm button goes dead once more.
        Pick(cells[0]);
        Assert.False(Confirm.Interactable);
        Pick(cells[1]);
        Pick(cells[2]);
        Assert.Equal([cells[1].ItemID, cells[2].ItemID], panel.Chosen);
        Assert.False(cells[0].IsSelected);
        Assert.True(Confirm.Interactable);
        Pick(cells[2]);
        Assert.False(Confirm.Interactable);
    }

    [Fact]
    public void WithoutASocketTheChoiceStaysOpenAndAnEmptyPoolCanBeClosed()
    {
        Hold();
        var panel = OpenChoice(max: 1);
        Pick(panel.Cells[0]);
        // No connection is set up here, so confirming must show the offline text, send no
        // ChoosePack request and keep the choice on screen.
        Game.Tap("UICollectionSelectPanel==Root/confirmBtn").Advance(0.2);

        Assert.True(Game.IsOpen<UICollectionSelectPanel>());
        Assert.True(Game.Sees(Texts.CollectionChooseOffline));
        Assert.Empty(Game.Sent<ChoosePackRequest>(MessageType.ChoosePack));
        UIKit.ClosePanel(panel);

        // Pack 302 stands for a pool with nothing to pick. Confirm could never be reached there,
        // so the close button has to be a way out.
        UIKit.OpenPanel<UICollectionSelectPanel>(UILevel.PopUI, new UICollectionSelectPanelData { SelectMaxCount = 1, PackID = 302 });
        Game.Advance(0.5).Tap("UICollectionSelectPanel==Root/closeBtn").UntilClosed<UICollectionSelectPanel>();
    }

    [Fact]
    public void TheInfoBoxFollowsTheTappedRowAfterAStepToAShorterCategory()
    {
        Hold((Garden, Sunflower, 2), (Night, Moon, 1));
        var page = UIKit.OpenPanel<UICollectionSubPanel>(new UICollectionSubPanel.PanelData { CatalogID = (int)Garden });
        Game.Advance(0.5);
        Assert.Equal(3, page.Rows.Count);
        Game.Tap(page.Rows[0].Items[0].Node.Find("btn")!);
        Assert.True(Game.Shows("UICollectionSubPanel==Root/List/Viewport/Content/Info/sendBtn"));
        Assert.False(Game.Shows("UICollectionSubPanel==Root/List/Viewport/Content/Info/askBtn"));

        // Three steps lead from category 12 to 15, the last one, where the right arrow disappears.
        // The page also shrinks from three rows to two, so an info box position kept from the
        // longer page would be wrong.
        Game.Tap("UICollectionSubPanel==Root/Header/rightBtn").Tap("UICollectionSubPanel==Root/Header/rightBtn")
            .Tap("UICollectionSubPanel==Root/Header/rightBtn").Advance(0.3);
        Assert.Equal(2, page.Rows.Count);
        Assert.False(Game.Shows("UICollectionSubPanel==Root/Header/rightBtn"));
        var row = page.Rows[1];
        Game.Tap(row.Items[2].Node.Find("btn")!);

        var info = Game.Find("UICollectionSubPanel==Root/List/Viewport/Content/Info");
        // The info box is a sibling of the rows in the scroll content and must sit directly after
        // the row of the tapped item.
        Assert.Equal(row.Node.SiblingIndex + 1, info.SiblingIndex);
        Assert.Equal(row.Items[2].CollectionItemId, page.ShownItemId);
        Assert.True(Game.Shows("UICollectionSubPanel==Root/List/Viewport/Content/Info/askBtn"));
        // A second tap on the same item closes its details, and ShownItemId goes back to 0.
        Game.Tap(row.Items[2].Node.Find("btn")!);
        Assert.Equal(0u, page.ShownItemId);
    }

    [Fact]
    public void ScoreRowsPutClaimableFirstAndTakenLast()
    {
        Player.UpdateUserInfo(new RefreshUserResponse
        {
            Type = { RefreshType.RefreshItem },
            CollectionSeasonId = Season,
            CollectionScore = 160,
            CollectionScoreRewardsReceived = { true, false },
        });
        var panel = UIKit.OpenPanel<UICollectionScoreRewardPanel>();
        Game.Advance(0.5);

        // Lists the rows in screen order by their index in Items. Row 1 has a false flag and
        // leads, row 2 has no flag and stays in the middle, and row 0 is already received and goes
        // last.
        var order = panel.Items.OrderBy(row => row.Node.SiblingIndex).Select(row => panel.Items.ToList().IndexOf(row));
        Assert.Equal([1, 2, 0], order);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("lost")]
    public void TheSeasonTotalClaimShowsOnlyWhatCameAndNeverLocksItsButton(string outcome)
    {
        // Holding one of every season item in these three categories makes the total reward
        // claimable, so that the tap on okBtn really sends the request.
        var held = new uint[] { Garden, 13, 14 }.SelectMany(category =>
            UICollectionSubPanel.ItemsOf(category, Season).Select(item => (category, item, 1u)));
        Hold([.. held]);
        if (outcome == "lost")
        {
            Game.ExpectError("Network error occurred");
            Game.Fail(MessageType.ReceiveCollectionRewards);
        }
        else
        {
            var reply = new Response { Type = MessageType.ReceiveCollectionRewards, Data = new ItemRewards().ToByteString() };
            Game.Answer(MessageType.ReceiveCollectionRewards, 200, reply.ToByteArray());
        }

        UIKit.OpenPanel<UICollectionTotalRewardPanel>();
        Game.Advance(0.5);
        Game.Tap("UICollectionTotalRewardPanel==Root/okBtn").Advance(1);

        // Neither outcome brought items, so no reward panel may open. An empty reply still counts
        // as claimed and swaps okBtn for claimedBtn; a lost one leaves okBtn visible. The button
        // stays interactable in both cases, so the player can try again after a failure.
        Assert.False(Game.IsOpen<UIRewardItemsPanel>());
        var ok = Game.Find<Button>("UICollectionTotalRewardPanel==Root/okBtn");
        Assert.Equal((outcome == "lost", true), (ok.Node.Active, ok.Interactable));
        Assert.Equal(outcome == "empty", Game.Shows("UICollectionTotalRewardPanel==Root/claimedBtn"));
    }

    /// <summary>
    /// Call Hold first and then this; the half second of game time lets the panel build its cells
    /// before a test reads them.
    /// </summary>
    private UICollectionSelectPanel OpenChoice(int max)
    {
        var panel = UIKit.OpenPanel<UICollectionSelectPanel>(
            UILevel.PopUI, new UICollectionSelectPanelData { SelectMaxCount = max, PackID = ChoicePack });
        Game.Advance(0.5);
        return panel;
    }

    /// <summary>
    /// Finds the button again at each use, so it needs the select panel to be open.
    /// </summary>
    private Button Confirm => Game.Find<Button>("UICollectionSelectPanel==Root/confirmBtn");

    private void Pick(CollectionSelectItem cell) => Game.Tap(cell.Node.Find("itemSlotBtn")!);
}
