using Game.Mokko;
using Game.Mokko.MiniGame;
using Mokko.Server;
using Zarquet;

namespace Mokko.Tests;

/// <summary>A special piece on the board tells which worn parts strengthen it.</summary>
public sealed class SpecialPieceJourneys
{
    private const uint TulipInPaw = 4002, Dungarees = 7002, LopEars = 5002;
    private const int Arrow = 125, Gem = 101, Ladybug = 126, WateringCan = 127;

    // Level 17 starts with a candy and level 32 with a prism gem; the tulip strengthens candies, the dungarees prism gems.
    [Theory]
    [InlineData(1017, 122, TulipInPaw, 3, "After three steps without a turn, each step ends with 15 points. Candies give 5 points more.")]
    [InlineData(1032, 109, Dungarees, 6, "In the first twelve steps, three steps in four begin with a square turning into a gem. Prism and twin gems turn one square more.")]
    public void APieceListsTheWornPartThatStrengthensIt(uint level, int piece, uint part, int slot, string said)
    {
        using var game = Game.StartAs(Players.Regular + (player =>
        {
            player.SetLevelNumber((int)level - 1001);
            player.Grant(TulipInPaw, 1);
            player.Grant(Dungarees, 1);
            var mochi = player.Get<CompanionState>().Mokkos[0];
            player.Owned().Find(part)!.CurrentMokkoId = mochi.MokkoID;
            mochi.Modules[slot] = part;
        }), new() { Language = "en" });
        game.OpenRound(level);
        var round = game.Round;

        game.TapCell(round.Chessboard!.AllCells.First(cell => cell.GetTopSubBlockID() == piece));
        var panel = game.Until<UIBlockSpecialPanel>();

        // Only the part worn is listed, though both are owned.
        var parts = panel.Node.Subtree(includeInactive: false).Single(node => node.Name == "ModuleskillsContent");
        var rows = parts.Subtree(includeInactive: false).Where(node => node.Name == "BlockSpecialItem(Clone)").ToList();
        Assert.Equal(said, Assert.Single(rows).Find("Desc")!.Require<Text>().Value);
    }

    // The lop ears bring the waiting block an arrow now and then; here the chance is made sure. Level 8 scripts the
    // first one of a round onto the block's second square, pointing right; any other arrow points a random way.
    [Theory]
    [InlineData(1008, Cell_Direction.Right)]
    [InlineData(1010, Cell_Direction.None)]
    public void TheLopEarsBringAnArrowThatPointsWhereTheLevelSays(uint level, Cell_Direction scripted)
    {
        using var game = Game.StartAs(Players.Regular + (player =>
        {
            player.SetLevelNumber((int)level - 1001);
            player.Grant(LopEars, 1);
            var mochi = player.Get<CompanionState>().Mokkos[0];
            player.Owned().Find(LopEars)!.CurrentMokkoId = mochi.MokkoID;
            mochi.Modules[4] = LopEars;
        }));
        game.OpenRound(level);
        var round = game.Round;
        var ears = Assert.Single(BlockEffectManager.Instance.EffectList, record => record.id == 609);
        Assert.Equal(2500, ears.effectrate);
        ears.effectrate = 10000;
        // The round's start may have brought the first arrow already, to the block that is dropped now.
        var before = round.changeBlockCount;
        game.PlayOneStep();
        game.Until(() => round.changeBlockCount > before && round.blockGoNow != null);

        var arrow = Assert.Single(round.blockGoNow!.subList, square => square.m_id == Arrow);
        if (before == 0 && scripted != Cell_Direction.None)
        {
            Assert.Same(round.blockGoNow.subList[Math.Min(1, round.blockGoNow.subList.Count - 1)], arrow);
            Assert.Equal(scripted, arrow.Direction);
        }
        else
        {
            Assert.NotEqual(Cell_Direction.None, arrow.Direction);
        }
    }

    // An arrow at the left end of the fourth row points right; the level's first block, a single square, completes
    // the row, whose last cell the level fills. The arrow fills the band of rows three to five with gems, on the empty
    // cells and on the row's own squares: the three rows are then full, and clear at once; a square above them stays.
    [Fact]
    public void AnArrowClearedFillsTheBandWhereItPointsWithGems()
    {
        using var game = Game.StartAs(Players.Regular);
        game.OpenRound(1001);
        var round = game.Round;
        var cells = round.Chessboard!.AllCells;
        cells[24].MakeTopSubBlock(Arrow, Cell_Direction.Right);
        foreach (var pos in new[] { 25, 26, 27, 28, 29, 18, 19, 37, 9 }) cells[pos].MakeTopSubBlock(1, Cell_Direction.None);

        game.DropBlock(round.blockGoNow!, 0, cells[30]).Advance(3);

        Assert.Equal((1u, 1u), (round.RowNum.row1Num, round.RowNum.row3Num));
        Assert.All(Enumerable.Range(16, 24), pos => Assert.True(round.Chessboard.IsCellEmpty(pos, true), $"cell {pos}"));
        Assert.Equal(1, cells[9].GetTopSubBlockID());
    }

    // A board on which only single cells are free, two in each row and column, where the level's second block, three
    // in a row, fits nowhere once the first, a single square, is dropped: the board is swept, all but the balloon.
    [Fact]
    public void ABalloonStaysWhenTheBoardIsSweptClear()
    {
        const int balloon = 115;
        using var game = Game.StartAs(Players.Regular);
        game.OpenRound(1001);
        var round = game.Round;
        var cells = round.Chessboard!.AllCells;
        var free = Enumerable.Range(0, 7).SelectMany(row => new[] { row * 8 + row, row * 8 + (row + 3) % 7 }).Append(63).ToHashSet();
        foreach (var cell in cells.Where(cell => !free.Contains(cell.pos) && cell.GetTopSubBlockID() == 0))
        {
            cell.MakeTopSubBlock(cell.pos == 13 ? balloon : 1, Cell_Direction.None);
        }

        game.DropBlock(round.blockGoNow!, 0, cells[0]).Advance(3);

        Assert.Equal(balloon, cells[13].GetTopSubBlockID());
        Assert.Equal([13], Enumerable.Range(0, 64).Where(pos => !round.Chessboard.IsCellEmpty(pos, true)));
        Assert.True(round.stepNum > 0);
    }

    // Level 39 has a ladybug in a row two squares short and deals first a domino that may carry another, as a coin
    // decides: dropped in the gap, it clears the row, and each ladybug adds 6 points to what placing the domino scores.
    [Fact]
    public void LadybugsClearedRaiseWhatTheBlockJustPlacedScores()
    {
        using var game = Game.StartAs(Players.Regular + (player => player.SetLevelNumber(38)));
        game.OpenRound(1039);
        var round = game.Round;
        var cells = round.Chessboard!.AllCells;
        var domino = round.blockGoNow!;
        Assert.Equal(Ladybug, cells[40].GetTopSubBlockID());
        var ladybugs = 1 + domino.subList.Count(square => square.m_id == Ladybug);

        game.DropBlock(domino, 0, cells[42]).Advance(1.5);
        game.Until(() => !round.IsStepRunning);

        var tables = DataManager.Instance.Tables;
        Assert.Equal(1u, round.RowNum.row1Num);
        Assert.Equal(Enumerable.Repeat(6f, ladybugs), round.roundData.GetScore11P());
        Assert.Equal(tables.Find<BlockJson>(domino.id)!.point + ladybugs * 6 + tables.Find<ConfigJson>(42)!.value3, round.m_score);
    }

    // Level 40 has a watering can, spout up, in a row one square short, and deals first a single square: dropped in
    // the gap, it clears the row. The can fills the cells of the upright patch five by three around it that were
    // empty before the step, in the two rows above it; the row cleared with it stays empty, the row below was full.
    [Fact]
    public void AWateringCanClearedFillsTheEmptyCellsOfThePatchAlongItsSpout()
    {
        using var game = Game.StartAs(Players.Regular + (player => player.SetLevelNumber(39)));
        game.OpenRound(1040);
        var round = game.Round;
        var board = round.Chessboard!;
        var cells = board.AllCells;
        Assert.Equal((WateringCan, Cell_Direction.Up), (cells[54].GetTopSubBlockID(), cells[54].m_cellDirection));
        var before = Enumerable.Range(0, 64).Select(pos => cells[pos].GetTopSubBlockID()).ToArray();

        game.DropBlock(round.blockGoNow!, 0, cells[55]).Advance(1.5);
        game.Until(() => !round.IsStepRunning);

        Assert.Equal(1u, round.RowNum.row1Num);
        int[] grown = [38, 39, 45, 46, 47];
        var expected = before.Select((id, pos) => pos / 8 == 6 ? 0 : grown.Contains(pos) ? SubBlockIds.Normal : id);
        Assert.Equal(expected, Enumerable.Range(0, 64).Select(pos => cells[pos].GetTopSubBlockID()));
    }
}
