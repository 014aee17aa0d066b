/*
 * Checks rules that UIHomePanel and HomeMoves work out from their arguments and the furniture
 * tables, without opening the home's screen. The constructor gives one scene with two groups of
 * pieces, where 12 and 13 have two styles each and the others one. The panel tests pass a built
 * count or furniture records; the move tests pass weights and a fixed draw, so no chance is
 * involved.
 */
using Game.Mokko;
using GameLogic.Home;
using Message;
using UI.UIHome;

namespace Mokko.Tests;

/// <summary>The plain rules of the home: which groups show, how the style list sorts, what figures do next.</summary>
public sealed class HomeRulesTests : ModelTest
{
    public HomeRulesTests()
    {
        Tables.Replace(new FurnitureHomeJson { id = 1, furnitureorder = [[11, 12, 13], [14, 15]] });
        Tables.Replace(
            new FurnitureJson { id = 11, group = 11 }, new FurnitureJson { id = 12, group = 12 }, new FurnitureJson { id = 112, group = 12 },
            new FurnitureJson { id = 13, group = 13 }, new FurnitureJson { id = 113, group = 13 }, new FurnitureJson { id = 14, group = 14 },
            new FurnitureJson { id = 15, group = 15 });
    }

    [Theory]
    [InlineData(0, new uint[] { 11, 12, 13 })]
    [InlineData(2, new uint[] { 11, 12, 13 })]
    [InlineData(3, new uint[] { 11, 12, 13, 14, 15 })]
    public void TheNextGroupShowsOnceEveryPieceBeforeItIsBuilt(int built, uint[] visible) =>
        Assert.Equal(visible, UIHomePanel.VisibleFurniture(1, built).Order());

    /// <summary>
    /// With two pieces built only the first group shows. Piece 11 is owned, and 14 belongs to the
    /// hidden group, so neither changes the two offers left.
    /// </summary>
    [Fact]
    public void TheBuildListOffersTheShownPiecesNotYetOwned() =>
        Assert.Equal([12u, 13u], UIHomePanel.BuildOffers(1, [11, 14], built: 2));

    [Fact]
    public void StylesStillToOwnComeFirstThenFullSetsThenPiecesWithNone()
    {
        FurnitureInfo Piece(uint id, params uint[] owned) => new() { ItemId = id, UnlockedStyle = { owned } };

        var offers = UIHomePanel.StyleOffers([Piece(11), Piece(13, 13, 113), Piece(12, 12), Piece(14)], []);

        // Each entry is the piece, its styles owned and its styles in all. Pieces 11 and 14 tie
        // with none owned and keep their order.
        Assert.Equal([(12u, 1, 2), (13u, 2, 2), (11u, 0, 1), (14u, 0, 1)], offers);
    }

    /// <summary>
    /// Moves are numbered from 1. With weights 50 and 50 the running sums are 50 and 100: a draw of
    /// 49 is below the first, while 50 is not and goes on to the second. Moves of weight 0 are
    /// passed over.
    /// </summary>
    [Theory]
    [InlineData(new[] { 50, 50, 0, 0, 0 }, 49, HomeMove.Walk)]
    [InlineData(new[] { 50, 50, 0, 0, 0 }, 50, HomeMove.Stay)]
    [InlineData(new[] { 0, 0, 0, 0, 10 }, 9, HomeMove.Teleport)]
    public void AMoveIsTheFirstWhoseRunningWeightPassesTheDraw(int[] weights, int draw, HomeMove move) =>
        Assert.Equal(move, new HomeMoves(weights.Select((weight, index) => ((uint)index + 1, weight))).Pick(draw));

    [Fact]
    public void ARowThatIsNoMovePassesItsShareToTheNextKnownOne()
    {
        // Id 9 is no move, yet its 30 still counts in the total of 40. A draw of 5 falls in that
        // share and so lands on the next known move.
        var moves = new HomeMoves([(9, 30), (3, 10)]);

        Assert.Equal((40, HomeMove.Turn), (moves.Total, moves.Pick(5)));
    }
}
