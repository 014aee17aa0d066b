/*
 * Checks how ScarpBookModel merges pushed pages and announces claimed rewards. Pushes go through
 * the player refresh, and the merged result is read from CScarpBookInfo.
 */
using Game.Mokko;
using Message;

namespace Mokko.Tests;

public sealed class ScarpBookModelTests : ModelTest
{
    private static ScarpBookModel Scrapbook => Model<ScarpBookModel>();

    [Fact]
    public void KnownPagesKeepTheirPlaceAndNewOnesGoLast()
    {
        Push(new() { HasCollectionReward = true, Scarpbooks = { Page(6, 60), Page(5, 50) } });
        // A refresh without scrapbook data must leave the earlier state alone.
        Push(null);
        Assert.True(Scrapbook.CScarpBookInfo!.HasCollectionReward);

        Push(new() { Scarpbooks = { Page(4, 40), Page(6, 61) } });

        // Page 6 is updated in place, page 5 is kept though the push omits it, and page 4 is
        // appended. The reward flag is overwritten.
        Assert.Equal([61, 50, 40], Scrapbook.CScarpBookInfo.ScarpBookList.Select(page => page.Text));
        Assert.False(Scrapbook.CScarpBookInfo.HasCollectionReward);
    }

    [Fact]
    public void EveryClaimIsAnnouncedButOnlyRewardsAreShown()
    {
        var heard = Hear("Event_GetReward_ScarpBook_Key");

        Scrapbook.HandleReceiveScarpBookRewardsResponse(Rewards((3, 100), (2, 5)));
        Scrapbook.HandleReceiveScarpBookRewardsResponse(Rewards());

        // The empty claim raises the event but opens no pop-up.
        Assert.Equal(("3×100 2×5", 2), (RewardsShown.Single(), heard.Count));
    }

    private static ScarpBook Page(uint id, uint caption) => new() { ScrapbookId = id, Text = caption };

    private static void Push(ScarpBookInfo? info) => Refresh(RefreshType.RefreshScarpBook, new() { Scarpbookinfo = info });
}
