/*
 * Opens the travel time panel with sample data and checks its tag chips, the time it shows as
 * saved and its delayed closing, driven by the simulated clock.
 */
using Game.Mokko.Travel;
using Zarquet;

namespace Mokko.Tests;

public sealed class TripPanelTests : ClientTest
{
    [Fact]
    public void ATripPanelShowsItsOwnedTagsBeforeTheGreyOnesAndFadesOutBeforeClosing()
    {
        UIKit.OpenPanel<TravelTimePanel>(UILevel.Common, new TravelTimeData
        {
            timeTagList = [101],
            notOwnedTagGroup = [102, 801],
            addTravelRate = 10,
            decoTime = 30,
        });
        Game.Advance(0.5);
        var chips = Game.Find("TravelTimePanel==Root/tags/chips").Children;
        // Inactive chips are skipped, so only the three shown here count, in child order.
        Assert.Equal(["Tag101", "Tag102", "Tag801"], chips.Where(chip => chip.Active).Select(chip => Tag(chip)));
        Assert.Equal("-30 s", Game.Text("TravelTimePanel==Root/speed/saved/value/travelSpeedTime"));

        // The tap only starts the fade: the panel still counts as open right after it and is gone
        // 0.3 s later.
        Game.Tap("TravelTimePanel==Root/okBtn");
        Assert.True(Game.IsOpen<TravelTimePanel>());
        Game.Advance(0.3);
        Assert.False(Game.IsOpen<TravelTimePanel>());
    }

    private static string Tag(Node chip) => $"Tag{chip.Require<TravelTagItem>().curTagId}";
}
