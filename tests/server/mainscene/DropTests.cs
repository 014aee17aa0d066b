/*
 * Tests the points on the map where materials gather with time. One test picks through the wire
 * client and moves the shared Clock to watch a point fill; the other calls DropsState.Gather
 * directly with fixed times. Both use the same row, so their numbers can be compared.
 */
using Message;
using Mokko.Server;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public sealed class DropTests : ServerTest
{
    /// <summary>
    /// One unit of item 104 gathers every 600 seconds until the point holds 3.
    /// </summary>
    private static readonly EnergyMaterialdropJson Crystals =
        new() { id = 1, Dropgroup = [104], Dropgroupvalue = [1], Refresh = [600], Max = 3 };

    [Fact]
    public async Task APointGivesWhatHasGatheredAndFillsAgainWithTime()
    {
        UseRows(Crystals, new EnergyMaterialdropJson { id = 2, Dropgroup = [3], Dropgroupvalue = [1], Max = 2 });
        var guest = NewGuest();

        var pick = await guest.Do(MessageType.PickMaterials, new PickMaterialsRequest { ID = 1 });
        Assert.Equal([104u], PickMaterialsResponse.Parser.ParseFrom(pick.Data).ItemID);
        // The client adds the items itself, so only the map comes back.
        Assert.Empty(pick.RefreshInfo.Items);
        Assert.Equal([(1u, 0u), (2u, 1u)], pick.RefreshInfo.Materials.Select(point => (point.ID, point.Count)));

        // Picked again, as after a lost answer: nothing more, and the bag that the lost answer would have brought.
        var again = await guest.Do(MessageType.PickMaterials, new PickMaterialsRequest { ID = 1 });
        Assert.Empty(PickMaterialsResponse.Parser.ParseFrom(again.Data).ItemID);
        Assert.Equal(1ul, again.RefreshInfo.Items.Single(item => item.ItemID == 104).Count);
        Assert.Equal(0u, again.RefreshInfo.Materials.Single(point => point.ID == 1).Count);

        // 19 minutes are 1140 seconds: one whole unit of 600, with 540 seconds left towards the
        // next.
        Assert.Equal(1u, await CountAfter(guest, TimeSpan.FromMinutes(19)));
        // Five more hours would bring some 30 units, but the point stops at its Max of 3.
        Assert.Equal(3u, await CountAfter(guest, TimeSpan.FromHours(5)));
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.PickMaterials, new PickMaterialsRequest { ID = 9 }));
    }

    /// <summary>
    /// The point starts with 1. At 599 seconds no unit is complete, at 600 one is, and 1300 seconds
    /// bring two, which reaches the Max of 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1u)]
    [InlineData(599, 1u)]
    [InlineData(600, 2u)]
    [InlineData(1300, 3u)]
    [InlineData(99999, 3u)]
    public void GatheringKeepsTheUnfinishedPartOfAUnit(int seconds, uint expected)
    {
        var start = new DateTimeOffset(2030, 1, 2, 12, 0, 0, TimeSpan.Zero);
        var drops = new DropsState { Points = { [1] = new DropPoint { Count = 1, Since = start } } };

        Assert.Equal(expected, drops.Gather(Crystals, start.AddSeconds(seconds)).Count);
        // Gathering twice over the same time gives the same, however it is split.
        Assert.Equal(expected, drops.Gather(Crystals, start.AddSeconds(seconds)).Count);
    }

    /// <summary>
    /// The clock stays moved, so successive calls add up: the second one reads the point 5 hours 19
    /// minutes after the pick.
    /// </summary>
    private async Task<uint> CountAfter(WireClient guest, TimeSpan time)
    {
        Clock.Now += time;
        return (await guest.Sections(RefreshType.RefreshMainPanel)).Materials.Single(point => point.ID == 1).Count;
    }
}
