/*
 * Pins how blocks are made, changed, recorded and replaced on a real board. BlockManager builds a
 * block under a holder node, and a BlockInfo record keeps its id, turn, special squares and later
 * changes, so that the same block can be built again. BlockDealer uses both: it deals the current
 * and the next block and keeps their records in blockStack, where the next one comes first and the
 * current one second. A change to a block must therefore reach its record too, or a rebuild would
 * differ from what the player saw.
 */
using Game.Mokko;
using Game.Mokko.MiniGame;

namespace Mokko.Tests;

public sealed class BlockMakingTests : BoardTest
{
    private const int Gem = 101;
    private const int GemSquareBlock = 18;
    private const int Bar3 = 3;

    private Node Holder => Board.Node.Find("OperatingArea/BlockNow")!;

    /// <summary>
    /// Each test starts from eight empty rows, so nothing on the board affects the blocks.
    /// </summary>
    public BlockMakingTests() => Lay(Empty, Empty, Empty, Empty, Empty, Empty, Empty, Empty);

    [Fact]
    public void ABlockWithoutSpecialsMakesPlainSquaresAndFlipsNoCoin()
    {
        BlockManager.Instance.specialBlockRandom = new Random(5);
        // The list starts with a stale entry to show that MakeBlock empties it and does not just
        // add to it.
        var specials = new List<SpecialPos> { new(9, 9, 9) };
        var block = BlockManager.Instance.MakeBlock(Bar3, Holder, null, -90, specials, null)!;
        Assert.Empty(specials);
        Assert.All(block.subList, square => Assert.Equal(1, square.m_id));
        Assert.Equal((-90, -90), (block.initZ, block.z));
        // If making the block had drawn a number, the manager's generator would have moved on from
        // the first value of seed 5, which a fresh generator gives here.
        Assert.Equal(new Random(5).Next(0, 2), BlockManager.Instance.specialBlockRandom.Next(0, 2));
    }

    [Fact]
    public void SpecialSquaresAreRecordedAndARebuildGivesThemBack()
    {
        var specials = new List<SpecialPos>();
        BlockController block;
        // Special squares come by chance, so blocks are made until one has them. Each call refills
        // the list, which then belongs to the last block.
        do block = BlockManager.Instance.MakeBlock(GemSquareBlock, Holder, null, 0, specials, null)!;
        while (specials.Count == 0);
        Assert.InRange(specials.Count, 1, 2);
        var gems = block.subList.Select(square => square.m_id).ToList();
        Assert.Equal(specials.Count, gems.Count(id => id == Gem));

        var record = new BlockInfo { id = GemSquareBlock, special = specials };
        // A change recorded for square 3 must win over whatever that square was made with; the
        // other three come back from the special list.
        record.effectCellDic[3] = new() { [Effect] = Cell_Direction.Up };
        var rebuilt = BlockManager.Instance.MakeBlock(record, Holder, null)!;
        // The old block in the holder is gone after the next step, so its state is read after this
        // call.
        Host.Step();
        Assert.False(block.IsAlive);
        Assert.Equal([.. gems[..3], Effect], rebuilt.subList.Select(square => square.m_id));
        Assert.Equal(Cell_Direction.Up, rebuilt.subList[3].Direction);
    }

    [Fact]
    public void AScriptedChangeBeyondTheBlockTurnsItsLastSquareAndFallsBackOnTheRoundsLevel()
    {
        // The scripted entry asks for square 9 of a block that has three, so the change lands on
        // the last, index 2, and is recorded under that index. The record names no level, so the
        // one passed as roundLevel supplies the entry.
        DataManager.Instance.Tables.Replace(new EnergyblocklevelJson { id = 1001, filllock = [[1, 9, 3]] });
        var block = BlockManager.Instance.MakeBlock(Bar3, Holder, null, 0, [], null)!;
        var record = new BlockInfo { id = Bar3 };
        var changes = 0;
        block.ChangeOneSubBlockControllerByID(Effect, record, ref changes, roundLevel: 1001);
        Assert.Equal(1, changes);
        Assert.Equal((Effect, Cell_Direction.Down), (block.subList[2].m_id, block.subList[2].Direction));
        Assert.Equal(Cell_Direction.Down, record.effectCellDic[2][Effect]);
    }

    [Fact]
    public void ARandomChangeNeedsAPlainSquare()
    {
        var block = BlockManager.Instance.MakeBlock(Bar3, Holder, null, 0, [], null)!;
        var record = new BlockInfo { id = Bar3 };
        var changes = 0;
        // Four tries meet three plain squares: the fourth finds none left and must not raise the
        // count or overwrite a changed square.
        for (var i = 0; i < 4; i++) block.ChangeOneSubBlockControllerByID(Gem, record, ref changes, roundLevel: 0);
        Assert.Equal(3, changes);
        Assert.All(block.subList, square => Assert.Equal(Gem, square.m_id));
        Assert.Equal([0, 1, 2], record.effectCellDic.Keys.Order());
    }

    [Fact]
    public void ABlockGivenByIdLeavesNoChangeOfTheOldBlockBehind()
    {
        var choice = new BlockChoice(new Random(1), Board.UpdateArrayNode, () => 0);
        choice.SetLevel(new EnergyblocklevelJson { blocks = [[Bar3, 1]] }, []);
        var area = Board.Node.Find("OperatingArea")!;
        var dealer = new BlockDealer(choice, area.Find("BlockNow")!, area.Find("BlockNext")!, null);
        dealer.BlockNowNNext();
        var current = dealer.blockStack.ElementAt(1);
        // A change recorded for the old three-square block would otherwise be applied to the
        // single square that replaces it when the block is rebuilt.
        current.effectCellDic[0] = new() { [Gem] = Cell_Direction.None };

        dealer.MakeNewBlockNow(1);

        // The record is reused, not replaced, so its id, turn and changes must all be reset in
        // place.
        Assert.Same(current, dealer.blockStack.ElementAt(1));
        Assert.Equal((1, 0), (current.id, current.deg));
        Assert.Empty(current.effectCellDic);
        Assert.Single(dealer.blockGoNow!.subList);
        Assert.True(dealer.blockGoNow.IsDraggable);
    }

    [Fact]
    public void TheFirstDealMadeAgainDealsTheScriptedBlocksAgain()
    {
        var choice = new BlockChoice(new Random(1), Board.UpdateArrayNode, () => 0);
        choice.SetLevel(new EnergyblocklevelJson { blocks = [[Bar3, 1]], blocklock = [[1, 1], [2, 1]] }, []);
        var area = Board.Node.Find("OperatingArea")!;
        var dealer = new BlockDealer(choice, area.Find("BlockNow")!, area.Find("BlockNext")!, null);
        dealer.BlockNowNNext();
        dealer.blockGoNow!.Node.DestroyNow();
        dealer.blockGoNext!.Node.DestroyNow();

        // Dealing the first pair again must start the script over: both blocks have id 1, not the
        // weighted Bar3, and the stack holds two records, not four.
        dealer.BlockNowNNext();

        Assert.Equal((2, 1, 1), (dealer.blockIndex, dealer.blockGoNow!.id, dealer.blockGoNext!.id));
        Assert.Equal(2, dealer.blockStack.Count);
    }

    [Fact]
    public void ARerollMovesTheSpecialSquaresOntoTheNewBlock()
    {
        var choice = new BlockChoice(new Random(1), Board.UpdateArrayNode, () => 0);
        choice.SetLevel(new EnergyblocklevelJson { blocks = [[Bar3, 1], [5, 1]] }, []);
        var area = Board.Node.Find("OperatingArea")!;
        var dealer = new BlockDealer(choice, area.Find("BlockNow")!, area.Find("BlockNext")!, null);
        dealer.BlockNowNNext();
        var old = dealer.blockGoNow!;
        // The gem is put on by hand because a weighted block of this level may have none, and the
        // test needs exactly one to follow.
        old.subList[0].IDProperty = Gem;

        dealer.MakeNewBlockNow();

        Assert.False(old.IsAlive);
        Assert.Equal(1, dealer.blockGoNow!.subList.Count(square => square.m_id == Gem));
        // The record must list the moved gem as well, or a rebuild would lose it.
        Assert.Single(dealer.blockStack.ElementAt(1).special);
    }
}
