/*
 * Checks how AvatarChoices prepares the avatar screen's options: photos from scrapbook pages, rows
 * for a grid, positions for sending, and the order of frames. The calls are plain functions of
 * their arguments. Photos also takes a lookup from page to event and the client's tables, which is
 * why the class runs on ClientTest.
 */
using Game.Mokko;
using Message;
using UI.Avatar;

namespace Mokko.Tests;

public sealed class AvatarChoicesTests : ClientTest
{
    [Fact]
    public void PhotosAreTheOpeningPhotosOfTheKeptStoriesOfTheCompanionAtHand()
    {
        // Moment 1 is a story with photo 1, 2 another with photo 1 too, 3 the first story again, 4 an event that no table row
        // gives a photo, 5 one of another companion; page 6 is an achievement's.
        var events = new Dictionary<uint, uint> { [1] = 118100, [2] = 115660, [3] = 118100, [4] = 999001, [6] = 118110 };
        CScarpBook[] pages =
        [
            Moment(1), Moment(5), Moment(2), Moment(3), Moment(4),
            new(new ScarpBook { ScrapbookId = 6, Type = ScarpBookType.ScarpBookAchievement, MomentId = 6 }),
            Moment(6, 7),
        ];

        // The lookup returns null for moment 5, and that page is skipped.
        var photos = AvatarChoices.Photos(
            pages, page => events.TryGetValue(page.MomentId, out var id) ? new EventInfo { EventID = id } : null,
            DataManager.Instance.Tables);

        // Repeats are dropped by story and not by photo, so photo 1 appears twice, for moments 1
        // and 2. Moment 6, placed on page 7, adds the last entry.
        Assert.Equal([1u, 1u, 7u], photos);
        // The achievement page is rejected for its type, even though the lookup now gives it an
        // event that has a photo.
        Assert.Empty(AvatarChoices.Photos([pages[5]], _ => new EventInfo { EventID = 118100 }, DataManager.Instance.Tables));
    }

    [Fact]
    public void RowsArePaddedWithEmptySlots()
    {
        Assert.Empty(AvatarChoices.Rows([], 3));
        // -1 marks an empty slot. Seven items in threes leave one in the last row and two slots to
        // fill.
        Assert.Equal([[1, 2, 3], [4, 5, 6], [7, -1, -1]], AvatarChoices.Rows([1, 2, 3, 4, 5, 6, 7], 3));
        Assert.Equal([[1, 2, 3, 4], [5, 6, 7, 8], [9, -1, -1, -1]], AvatarChoices.Rows([1, 2, 3, 4, 5, 6, 7, 8, 9], 4));
    }

    /// <summary>
    /// Ties go to the even neighbour: 12.5 becomes 12 and 11.5 becomes 12, while -13.5 becomes -14.
    /// </summary>
    [Theory]
    [InlineData(0.0125f, 12)]
    [InlineData(-0.0135f, -14)]
    [InlineData(0.0115f, 12)]
    [InlineData(-41.7f, -41700)]
    [InlineData(0f, 0)]
    public void APositionIsSentInThousandthsRoundedHalfToEven(float position, int sent) =>
        Assert.Equal(sent, AvatarChoices.Thousandths(position));

    [Fact]
    public void OwnedFramesComeFirstInTheServersOrder()
    {
        // The owned list sets the order of the first part, and the frames not owned follow in the
        // order of the full list.
        Assert.Equal(
            [new(455, true, false), new(452, true, true), new(451, false, false), new(453, false, false)],
            AvatarChoices.Frames([455, 452], 452, [451, 452, 453, 455]));
        Assert.All(AvatarChoices.Frames([], 0, [451, 452]), frame => Assert.False(frame.unlock));
        // Frame 453 is named as worn but not owned, so no frame is marked as equipped.
        Assert.DoesNotContain(AvatarChoices.Frames([451], 453, [451, 453]), frame => frame.equip);
    }

    /// <summary>
    /// The page id equals the moment id unless one is given, so a test can put a moment on a page
    /// with another number.
    /// </summary>
    private static CScarpBook Moment(uint moment, uint page = 0) =>
        new(new ScarpBook { ScrapbookId = page == 0 ? moment : page, Type = ScarpBookType.ScarpBookMoment, MomentId = moment });
}
