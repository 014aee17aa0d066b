namespace Game.Mokko.MiniGame;

/// <summary>
/// Makes the block views that wait below the board: new ones, whose special squares it decides by coin flips, and
/// rebuilt ones, from the record that the round keeps of each block.
/// </summary>
public sealed partial class BlockManager : Singleton<BlockManager>
{
    public const string BlockTemplate = "New/Prefabs/MiniGame/BlockTemp";

    public Random specialBlockRandom = new(Chance.NextSeed());

    /// <summary>A new block of that id and rotation; the special squares it got are written into the list.</summary>
    public BlockController? MakeBlock(int id, Node parent, Node? Anchor, int deg, List<SpecialPos>? specialPos, BlockInfo? info)
    {
        specialPos?.Clear();
        var shape = BlockShape.GetBlockShape(id);
        var layout = LayoutOf(id, shape);
        if (layout == null) return null;
        MakeBlockGo(id, parent, Anchor, deg, info, out var block);
        block.initZ = block.z = deg;
        var remaining = DataManager.Instance.GetBlockSpecialNum(id);
        var special = DataManager.Instance.GetBlockSpecial(id);
        var index = 0;
        for (var row = 0; row < shape.GetLength(0); row++)
        {
            for (var column = 0; column < shape.GetLength(1); column++)
            {
                if (shape[row, column] != 1) continue;
                var subId = SubBlockIds.Normal;
                if (remaining > 0 && specialBlockRandom.Next(0, 2) == 1)
                {
                    subId = special;
                    remaining--;
                    specialPos?.Add(new SpecialPos(special, row, column));
                }
                AddSquare(block, subId, index++, layout[row, column]);
            }
        }
        block.MakeArray(shape);
        return block;
    }

    /// <summary>The block that the record describes, with the same special squares and the changes effects made.</summary>
    public BlockController? MakeBlock(BlockInfo info, Node parent, Node? Anchor)
    {
        var block = Rebuild(info, parent, Anchor);
        if (block == null) return null;
        foreach (var (index, change) in info.effectCellDic)
        {
            if (index < 0 || index >= block.subList.Count || change.Count == 0) continue;
            var (subId, direction) = change.First();
            var subBlock = block.subList[index];
            subBlock.m_id = subId;
            subBlock.SetDirection(direction);
            subBlock.OnDisplay();
        }
        return block;
    }

    /// <summary>Rebuilds the record's block with a random direction on every square instead of the recorded changes.</summary>
    public BlockController? MakeBlockOnLucky(BlockInfo info, Node parent, Node? Anchor)
    {
        var block = Rebuild(info, parent, Anchor);
        foreach (var subBlock in block?.subList ?? []) subBlock.SetDirection((Cell_Direction)Chance.Range(1, 5));
        return block;
    }

    /// <summary>The view alone: it replaces any block in the holder and grows in.</summary>
    public Node MakeBlockGo(int id, Node parent, Node? Anchor, int deg, BlockInfo? info, out BlockController controller)
    {
        foreach (var old in parent.Children.Where(child => child.Get<BlockController>() != null).ToList()) old.DestroyNow();
        var view = Zibbets.Load<Template>(BlockTemplate)!.Instantiate(parent, "BlockTemp");
        view.LocalPosition = Vector2.Zero;
        view.Scale = Vector2.Zero;
        view.Angle = deg;
        view.ScaleTo(1, MiniGameStaticData.blockShowDuration);
        controller = view.Require<BlockController>();
        controller.Anchor = Anchor;
        controller.id = id;
        controller.blockInfo = info;
        return view;
    }

    private BlockController? Rebuild(BlockInfo info, Node parent, Node? Anchor)
    {
        var shape = BlockShape.GetBlockShape(info.id);
        var layout = LayoutOf(info.id, shape);
        if (layout == null) return null;
        MakeBlockGo(info.id, parent, Anchor, info.deg, info, out var block);
        var (k, index) = (0, 0);
        for (var row = 0; row < shape.GetLength(0); row++)
        {
            for (var column = 0; column < shape.GetLength(1); column++)
            {
                if (shape[row, column] != 1) continue;
                var subId = SubBlockIds.Normal;
                if (k < info.special.Count && info.special[k].row == row && info.special[k].col == column)
                    subId = info.special[k++].id;
                AddSquare(block, subId, index++, layout[row, column]);
            }
        }
        block.MakeArray(shape);
        block.initZ = block.z = info.deg;
        return block;
    }

    // A block of an unknown id or of a size that has no layout is not made.
    private static blockPosXY[,]? LayoutOf(int id, int[,] shape)
    {
        var layout = BlockShape.GetBlockPosXY(shape.GetLength(0), shape.GetLength(1));
        if (layout.Length > 0) return layout;
        Log.Error($"Block {id} has no shape of a size that a block can have.");
        return null;
    }

    private static void AddSquare(BlockController block, int id, int index, blockPosXY xy)
    {
        var square = SubBlockManager.Instance.MakeSubBlock(id, index, block.Node, xy);
        square.Shade = block.id;
        block.AddSubBlockController(square);
    }
}
