/*
 * Checks event photos, which place one or two dressed figures between a back and a front picture
 * chosen by a table row. A photo is created by the manager, can be pointed at another event in
 * place, and gives its figures back through ReleaseMokko. The tests follow one photo through such
 * changes and look at what remains visible.
 */
using Game.Mokko;
using Game.Mokko.EventGraph;

namespace Mokko.Tests;

public sealed class EventPhotoTests : ClientTest
{
    private const uint Meadow = 1;
    private const uint Picnic = 2;

    private static EventGraphManager Photos => EventGraphManager.Instance;

    /// <summary>
    /// Builds a new list on each use, so photos and calls do not share one.
    /// </summary>
    private static List<uint> Parts => [1001, 2001, 5001, 7001];

    [Theory]
    [InlineData(Meadow, true, 400, 0)]
    [InlineData(Picnic, false, 1070, 1)]
    public void TheRowDecidesWhoStandsInThePhoto(uint id, bool clipped, float height, int seconds)
    {
        var photo = Photos.GetEventPhoto(id, Parts, Parts, Canvas, clipped, false, false).Require<EventGraphController>();

        Assert.Equal((height, clipped), (photo.Node.Height, photo.rectMask.Enabled));
        // Both cases pass parts for two figures, but the meadow row has room for one and leaves
        // the second root empty.
        Assert.Equal((1, seconds), (photo.mokkoRoot1.Children.Count, photo.mokkoRoot2.Children.Count));

        Photos.ReleaseMokko(photo.Node);
        // Inactive nodes are searched too, so a figure that was merely hidden would be found.
        Assert.Empty(photo.Node.AllInChildren<AssembleMokkoController>(includeInactive: true));
    }

    [Fact]
    public void ARetargetedPhotoKeepsItsFigureAndLeavesNothingOfTheLastOne()
    {
        var photo = Photos.GetEventPhoto(Meadow, Parts, null, Canvas, false, false, false).Require<EventGraphController>();
        var figure = photo.mokkoRoot1.Children[0];

        // Without parts the figure is switched off but stays in place, and the next change shows
        // the same one again.
        Photos.ChangeEventInfo(photo.Node, Picnic, [], null, Canvas, false, false, isNpc: true);
        Assert.Equal((false, false, "picnic"), (figure.Active, photo.imgFore.Enabled, photo.imgBack.Sprite!.Name));

        Photos.ChangeEventInfo(photo.Node, Picnic, Parts, null, Canvas, false, false, false);
        Assert.Equal((true, true, "picnic_front"), (figure.Active, photo.imgFore.Enabled, photo.imgFore.Sprite!.Name));

        Game.ExpectError("EventphotoJson has not id=========999");
        // An unknown id must clear the photo as well as log the error, or the picnic would remain
        // in view.
        Photos.ChangeEventInfo(photo.Node, 999, Parts, null, Canvas, false, false, false);
        Assert.False(figure.Active || photo.imgBack.Enabled || photo.imgFore.Enabled);
    }
}
