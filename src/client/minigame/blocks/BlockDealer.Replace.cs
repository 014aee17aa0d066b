namespace Game.Mokko.MiniGame;

// Replacing the current block: the reroll, and a block asked for by an effect.
public sealed partial class BlockDealer
{
    /// <summary>Deals a block that clears as many lines as it can; the old block's special squares move onto it.</summary>
    public void MakeNewBlockNow()
    {
        var specials = new List<SubBlockInfo>();
        var previous = 0;
        if (blockGoNow != null)
        {
            specials.AddRange(blockGoNow.subList
                .Where(subBlock => subBlock.m_id != SubBlockIds.Normal)
                .Select(subBlock => new SubBlockInfo(subBlock.m_id, subBlock.Direction)));
            Shuffle(specials);
            previous = blockGoNow.id;
            blockGoNow.Node.DestroyNow();
            blockGoNow = null;
        }
        var id = choice.GetBlockIDReroll(previous, out var deg);
        if (!TakeCurrent(out var preview, out var current)) return;
        current.id = id;
        current.deg = deg;
        var cells = SolidCells(id);
        Shuffle(cells);
        current.special.Clear();
        current.effectCellDic.Clear();
        while (specials.Count > 0 && cells.Count > 0)
        {
            var (special, cell) = (specials[^1], cells[^1]);
            var direction = DataManager.Instance.Tables.Find<BlockspecialJson>(special.id)?.isdirect == 1
                ? (Cell_Direction)Chance.Range(1, 5)
                : Cell_Direction.None;
            current.special.Add(new SpecialPos(special.id, cell.row, cell.col));
            current.effectCellDic[cell.pos] = new Dictionary<int, Cell_Direction> { [special.id] = direction };
            specials.RemoveAt(specials.Count - 1);
            cells.RemoveAt(cells.Count - 1);
        }
        // The shape's cells were listed row by row, and a rebuild reads the specials in that order.
        current.special.Sort((a, b) => (a.row, a.col).CompareTo((b.row, b.col)));
        blockGoNow = BlockManager.Instance.MakeBlock(current, nowRoot, anchor);
        blockGoNow?.MakeBlockDraggable(true);
        blockStack.Push(current);
        blockStack.Push(preview);
    }

    /// <summary>Whether a reroll now can deal anything but the current block; true while there is none.</summary>
    public bool RerollCanChange() => blockGoNow == null || choice.RerollCanChange(blockGoNow.id);

    /// <summary>Replaces the current block by that block, unturned and with none of the old block's changes.</summary>
    public void MakeNewBlockNow(int blockId)
    {
        if (blockGoNow != null)
        {
            blockGoNow.Node.DestroyNow();
            blockGoNow = null;
        }
        if (!TakeCurrent(out var preview, out var current)) return;
        current.id = blockId;
        current.deg = 0;
        current.effectCellDic.Clear();
        blockGoNow = BlockManager.Instance.MakeBlock(blockId, nowRoot, anchor, 0, current.special, null);
        blockGoNow?.MakeBlockDraggable(true);
        blockStack.Push(current);
        blockStack.Push(preview);
    }

    private bool TakeCurrent(out BlockInfo preview, out BlockInfo current)
    {
        if (blockStack.Count < 2)
        {
            Log.Warning("There is no current block to replace.");
            (preview, current) = (new BlockInfo(), new BlockInfo());
            return false;
        }
        preview = blockStack.Pop();
        current = blockStack.Pop();
        return true;
    }

    private static List<SubBlockPos> SolidCells(int id)
    {
        var shape = BlockShape.GetBlockShape(id);
        var cells = new List<SubBlockPos>();
        for (var row = 0; row < shape.GetLength(0); row++)
        {
            for (var column = 0; column < shape.GetLength(1); column++)
            {
                if (shape[row, column] != 0) cells.Add(new SubBlockPos(cells.Count, row, column));
            }
        }
        return cells;
    }

    private static void Shuffle<T>(List<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = Chance.Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
