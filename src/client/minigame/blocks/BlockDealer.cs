using System.Collections;

namespace Game.Mokko.MiniGame;

/// <summary>
/// The two blocks of a round: the current one, which the player drags, and the next one in its preview. Every block
/// dealt is recorded on a stack (top: the preview, below it: the current block), so that it can be rebuilt.
/// </summary>
public sealed partial class BlockDealer(BlockChoice choice, Node nowRoot, Node nextRoot, Node? anchor)
{
    public Stack<BlockInfo> blockStack = new();
    public BlockController? blockGoNow;
    public BlockController? blockGoNext;

    private readonly Dictionary<int, List<List<int>>> miniBlock = [];

    public BlockChoice Choice => choice;

    public int blockIndex => choice.blockIndex;

    /// <summary>Chooses, makes and records one block in that holder.</summary>
    public BlockController? GetNextBlock(Node root, out int id, out int deg)
    {
        id = choice.NextBlockId(out deg, blockGoNow?.id ?? 0);
        var special = new List<SpecialPos>();
        var block = BlockManager.Instance.MakeBlock(id, root, anchor, deg, special, null);
        blockStack.Push(new BlockInfo { id = id, deg = deg, special = special });
        return block;
    }

    /// <summary>Deals the first two blocks of a round; dealt again, they are the round's first two once more.</summary>
    public void BlockNowNNext()
    {
        blockStack.Clear();
        // A deal made again, when the first blocks fit nowhere, must not use up the level's scripted blocks.
        choice.blockIndex = 0;
        blockGoNow = GetNextBlock(nowRoot, out _, out _);
        blockGoNow?.MakeBlockDraggable(true);
        blockGoNext = GetNextBlock(nextRoot, out _, out _);
        ShowMiniBlock();
    }

    public void BlockNext2BlockNow() => BlockNext2BlockNowCoroutine().MoveNext();

    /// <summary>The preview becomes the current block and a new preview is dealt.</summary>
    public IEnumerator BlockNext2BlockNowCoroutine()
    {
        var next = blockGoNext;
        if (next != null)
        {
            next.Node.SetParent(nowRoot);
            next.Node.LocalPosition = Vector2.Zero;
            next.Node.KillTweens();
            next.Node.Scale = Vector2.Zero;
            next.Node.ScaleTo(1, 0);
            next.MakeBlockDraggable(true);
        }
        blockGoNow = next;
        blockGoNext = GetNextBlock(nextRoot, out _, out _);
        ShowMiniBlock();
        yield break;
    }

    /// <summary>The player turned the current block: its record takes the rotation.</summary>
    public void BLOCK_ROTATE(int deg)
    {
        if (blockStack.Count < 2) return;
        var preview = blockStack.Pop();
        blockStack.Peek().deg = deg;
        blockStack.Push(preview);
    }

    private void ShowMiniBlock()
    {
        if (blockStack.Count == 0) return;
        var preview = blockStack.Peek();
        miniBlock.Clear();
        miniBlock[preview.deg] = DataManager.Instance.GetBlockTemp(preview.id);
        Bus.Send(Const.MINI_GAME_SHOW_MINI_BLOCK, miniBlock);
    }
}
