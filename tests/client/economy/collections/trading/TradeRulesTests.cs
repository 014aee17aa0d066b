/*
 * Tests the rules for trading collection items with friends: countdown text, remaining limits,
 * which items can be given in return, the trade log and pending offers. These are static functions
 * fed with small hand-made lists, and the time is passed in as seconds, so no test depends on the
 * real clock. The last two tests build small node trees to check how a friend's photo is placed
 * and scaled in its frame.
 */
using Google.Protobuf.WellKnownTypes;
using Message;
using UI.UICollection;

namespace Mokko.Tests;

public class TradeRulesTests : ClientTest
{
    [Theory]
    [InlineData(90, "00:01:30")]
    [InlineData(89, "00:01:29")]
    [InlineData(90_000, "25:00:00")]
    [InlineData(89_999, "24:59:59")]
    [InlineData(0, "00:00:00")]
    [InlineData(-5, "00:00:00")]
    public void ACountdownShowsWholeHoursBeyondADay(long seconds, string shown) => Assert.Equal(shown, TradeRules.Countdown(seconds));

    [Theory]
    [InlineData(5, 7u, -2)]
    [InlineData(3, 3u, 0)]
    [InlineData(5, 0u, 5)]
    public void WhatIsLeftOfALimitMayGoBelowZero(int limit, uint used, long left) => Assert.Equal(left, TradeRules.Left(limit, used));

    [Fact]
    public void OnlyOtherItemsOfTheSameStarsWithASpareCanBeGivenBack()
    {
        // Offering item 1, which has 3 stars, rules out item 1 itself, item 3 with its single copy
        // and item 4 with 1 star. That leaves 2 and 5. Offering 9, also 3 stars, lets item 1 back
        // in.
        var held = new[] { Held(1, 3), Held(2, 2), Held(3, 1), Held(4, 5), Held(5, 2) };
        int Stars(uint item) => item == 4 ? 1 : 3;

        Assert.Equal([2u, 5u], TradeRules.Choices(held, offeredId: 1, Stars).Select(entry => entry.ItemID));
        Assert.Equal([1u, 2u, 5u], TradeRules.Choices(held, offeredId: 9, Stars).Select(entry => entry.ItemID));
        // Select works as a toggle: choosing the chosen id clears it to 0.
        Assert.Equal((0u, 7u), (TradeRules.Select(7, 7), TradeRules.Select(0, 7)));
    }

    [Fact]
    public void TheLogLeavesOutNewEntriesAndShowsTheNewestFirst()
    {
        var history = new[] { Entry(1, seen: true), Entry(2, seen: false), Entry(3, seen: true) };

        Assert.Equal([3u, 1u], TradeRules.Log(history).Select(entry => entry.HistoryId));
        Assert.Empty(TradeRules.Log([Entry(4, seen: false)]));
    }

    [Fact]
    public void AnOfferBlocksItsFriendOnlyWhileItStands()
    {
        var trades = new[]
        {
            new CollectionTrade { ToUserId = 7, IsWanted = true },
            new CollectionTrade { ToUserId = 7, EndTime = new Timestamp { Seconds = 1_000 } },
        };
        // The first trade with friend 7 is a wish (IsWanted), so it is passed over for the real
        // offer. PendingOffer takes no time, so an ended offer is still returned, and only the
        // negative result of SecondsLeft shows that it is over. A trade without an end time gives
        // 0.
        var offer = TradeRules.PendingOffer(trades, 7)!;

        Assert.False(offer.IsWanted);
        Assert.Equal((90L, -10L), (TradeRules.SecondsLeft(offer, 910), TradeRules.SecondsLeft(offer, 1_010)));
        Assert.Null(TradeRules.PendingOffer(trades, 8));
        Assert.Equal(0L, TradeRules.SecondsLeft(new CollectionTrade(), 5));
    }

    // The circle cut from the photo at a given scale is 195 units across at scale 1, and fills every round frame.
    [Theory]
    [InlineData("<Mask size=\"195\"><Node name=\"at\" anchor=\"fill\"/></Mask>", 2f, 0.5f)]
    [InlineData("<Mask size=\"110\"><Node name=\"at\" anchor=\"fill\"/></Mask>", 2f, 0.282f)]
    [InlineData("<Mask size=\"160\"><Node name=\"at\"/></Mask>", 2f, 0.410f)]
    [InlineData("<Node><Mask name=\"at\" size=\"78\"/></Node>", 0f, 0.4f)]
    [InlineData("<Node size=\"300\"><Node name=\"at\" anchor=\"fill\"/></Node>", float.NaN, 1f)]
    public void AHeadPictureFillsItsFrameWhateverTheFramesSize(string frame, float scale, float drawn)
    {
        var photo = new Node("photo", Show(frame).Find("at")!);

        CTools.PlaceHeadPhoto(photo, 100, -200, scale);

        // The drawn scale is the mask's size / 195 / the given scale: 110 / 195 / 2 = 0.282. The
        // mask may be the node itself or one above it. A scale of 0 or NaN counts as 1, and
        // without a mask the size is ignored.
        Assert.Equal(drawn, photo.Scale.X, 0.001f);
        // The offsets are divided by -1000 and follow the drawn scale, so 100 and -200 become -0.1
        // and 0.2 times that scale.
        Assert.Equal(new Vector2(-0.1f, 0.2f) * photo.Scale.X, photo.AnchoredPosition);
    }

    [Fact]
    public void AFriendWithoutAHeadPictureShowsNone()
    {
        var parent = Show("<Node size=\"100\"/>");

        // Both a missing head picture and one with no content return null, and neither may leave
        // an empty node under the parent.
        Assert.Null(TradeHeadPicture.Place(null, parent, null));
        Assert.Null(TradeHeadPicture.Place(new UserHeadpic(), parent, null));
        Assert.Empty(parent.Children);
    }

    private static Collection Held(uint item, uint count) => new() { ItemID = item, Count = count };

    private static CollectionHistory Entry(uint id, bool seen) => new() { HistoryId = id, IsNew = !seen };
}
