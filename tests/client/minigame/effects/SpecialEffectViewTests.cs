/*
 * Creates the views of special squares over an empty board and follows them through game time,
 * from their place and angle to their removal. The views come from
 * MiniGameSpecialBlockEffectManager and become children of the board's node. The sparks of gems
 * are instead started on a square and found in the layer that holds the cells. Time moves only
 * through Game.Advance, so a lifetime is checked by looking shortly before and shortly after its
 * end.
 */
using Game.Mokko.MiniGame;
using UI.UIMiniGame;

namespace Mokko.Tests;

/// <summary>The views that special squares show over the board while they act.</summary>
public sealed class SpecialEffectViewTests : BoardTest
{
    private static MiniGameSpecialBlockEffectManager Views => MiniGameSpecialBlockEffectManager.Instance;

    public SpecialEffectViewTests() => Lay(Empty, Empty, Empty, Empty, Empty, Empty, Empty, Empty);

    /// <summary>
    /// Angles go in quarter turns from Left at 0: Up is -90, Right -180 and Down -270. A view
    /// without a direction stays at 0.
    /// </summary>
    [Theory]
    [InlineData(MiniGameSpecialBlockEffectType.CiTie, Cell_Direction.Right, -180, 0.5f)]
    [InlineData(MiniGameSpecialBlockEffectType.FeiJi1, Cell_Direction.Down, -270, 0.35f)]
    [InlineData(MiniGameSpecialBlockEffectType.Magic, Cell_Direction.Left, 0, 0.6f)]
    [InlineData(MiniGameSpecialBlockEffectType.JiuGongGe2, Cell_Direction.None, 0, 0.6f)]
    public void AViewPlaysOverItsCellTurnedItsWayAndGoesAtItsEnd(
        MiniGameSpecialBlockEffectType kind, Cell_Direction direction, float angle, float seconds)
    {
        var cell = Cell(27);

        var view = Views.CreateMiniGameSpecialBlockEffect(kind, cell, direction)!;

        Assert.Same(Board.Node, view.Node.Parent);
        Assert.Equal(cell.Node.Position, view.Node.Position);
        Assert.Equal(angle, view.Node.Angle);
        Assert.Equal(seconds, view.GetEffectDuration(), 3);
        Game.Advance(seconds - 0.1);
        Assert.True(view.Node.IsAlive);
        // The two advances look 0.1 second before the end and 0.1 second after it.
        Game.Advance(0.2);
        Assert.False(view.Node.IsAlive);
    }

    [Theory]
    [InlineData(MiniGameSpecialBlockEffectType.FeiJi2, Cell_Direction.Up, -90)]
    [InlineData(MiniGameSpecialBlockEffectType.FeiJi3, Cell_Direction.Down, -270)]
    [InlineData(MiniGameSpecialBlockEffectType.FeiJi4, Cell_Direction.Left, 0)]
    [InlineData(MiniGameSpecialBlockEffectType.FeiJi2, Cell_Direction.Right, -180)]
    public void APlaneCrossesTheWholeLineOfItsCell(MiniGameSpecialBlockEffectType kind, Cell_Direction direction, float angle)
    {
        var cell = Cell(26);
        var middle = Board.Plates64.Position;

        var view = Views.CreateMiniGameSpecialBlockEffect(kind, cell, direction)!;

        var along = direction is Cell_Direction.Up or Cell_Direction.Down;
        // A plane going up or down keeps the column of its cell and is centred on the board's
        // height; one going sideways keeps the row and is centred on the width.
        var expected = along ? new Vector2(cell.Node.Position.X, middle.Y) : new Vector2(middle.X, cell.Node.Position.Y);
        Assert.True(Vector2.Distance(expected, view.Node.Position) < 1e-3f, $"{view.Node.Position} for {expected}");
        Assert.Equal(angle, view.Node.Angle);
        Game.Advance(0.7);
        Assert.True(view.Node.IsAlive);
        // Alive at 0.7 and gone at 0.9 second, so the flight ends somewhere between the two.
        Game.Advance(0.2);
        Assert.False(view.Node.IsAlive);
    }

    [Fact]
    public void AnUnknownKindShowsNothing()
    {
        var before = Board.Node.Children.Count;

        Assert.Null(Views.CreateMiniGameSpecialBlockEffect((MiniGameSpecialBlockEffectType)8, Cell(0), Cell_Direction.None));
        // The count shows that no node was left on the board, which the null result alone would
        // not tell.
        Assert.Equal(before, Board.Node.Children.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGemSendsASparkToEachTargetThatGoesWhenItLands(bool split)
    {
        Lay("x.......", Empty, Empty, Empty, Empty, Empty, Empty, Empty);
        var gem = Cell(0).Top!;
        var layer = Cell(0).Node.Parent!;
        List<Vector2> targets = [Cell(9).Node.Position, Cell(63).Node.Position];

        if (split) gem.PlaySplitGemBlockFlyAni(Cell(0).Node.Position, targets);
        else gem.PlayPolygonGemMainAni(Cell(0).Node.Position, targets);
        // Both ways of flying are accepted by the name of their holder. The nodes are collected
        // before time passes, because they are gone once the sparks have landed.
        var holders = layer.Children.Where(node => node.Name is "GemFlight" or "GemLine").ToList();
        var sparks = holders.Select(node => node.Children.Single(child => child.Name == "Spark")).ToList();

        Assert.Equal(2, sparks.Count);
        Assert.All(sparks, spark => Assert.True(Vector2.Distance(Cell(0).Node.Position, spark.Position) < 1e-3f));
        Game.Advance(0.1);
        for (var k = 0; k < 2; k++)
        {
            var whole = Vector2.Distance(Cell(0).Node.Position, targets[k]);
            // Between a tenth and nine tenths of the way must remain, which proves that the spark
            // is under way without fixing its speed curve.
            Assert.InRange(Vector2.Distance(sparks[k].Position, targets[k]), whole * 0.1f, whole * 0.9f);
        }
        // This brings the flight to 0.25 second, by which time the holders must have been removed.
        Game.Advance(0.15);
        Assert.All(holders, holder => Assert.False(holder.IsAlive));
    }
}
