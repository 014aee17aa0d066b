namespace Game.Mokko.MiniGame;

/// <summary>
/// The waiting block: it follows the pointer while held, lights the cells under it green or red, and on release either
/// turns into squares on those cells and starts the step, or snaps back to its holder.
/// </summary>
public sealed partial class BlockController : Component
{
    /// <summary>How far above the touch point a held block floats, in world units, so the finger does not hide it.</summary>
    public const float dragOffset = 1.0f;

    /// <summary>Size of the holder while its block waits; a press brings it to full size.</summary>
    public const float RestingScale = 0.6f;

    private const float SnapSeconds = 0.05f;

    [Bind] public BlockTouchController touch = null!;

    public Node? Anchor;
    public int id;
    public BlockInfo? blockInfo;
    public List<SubBlockController> subList = [];
    public int[,] rotate0Deg = new int[0, 0], rotate90Deg = new int[0, 0], rotate180Deg = new int[0, 0], rotate270Deg = new int[0, 0];
    public List<int>? TargetPlacePos;
    public int initZ;
    public int z;
    public List<CellController> hittingNodes = [];
    public List<int> hittingNodesID = [];

    public List<SubBlockController> SubList => subList;

    public void AddSubBlockController(SubBlockController subBlock)
    {
        subList.Add(subBlock);
        subBlock.blockController = this;
    }

    public void MakeArray(int[,] shape)
    {
        rotate0Deg = shape;
        rotate90Deg = BlockShape.RotateArrayClockwise(rotate0Deg);
        rotate180Deg = BlockShape.RotateArrayClockwise(rotate90Deg);
        rotate270Deg = BlockShape.RotateArrayClockwise(rotate180Deg);
    }

    /// <summary>The shape grid as the block is turned now.</summary>
    public int[,] CurrentShape => z switch
    {
        -90 => rotate90Deg,
        -180 => rotate180Deg,
        -270 => rotate270Deg,
        _ => rotate0Deg,
    };

    public void MakeBlockDraggable(bool draggable) => touch.SetCloseTouch(!draggable);

    public bool IsDraggable => !touch.closeTouch;

    // A held block lets the green or red of the cells under it show through, and its pictures draw in a little, so that
    // the light rings each square even when the block sits right over its cells.
    private const float HeldAlpha = 0.85f;
    private const float HeldPictureScale = 0.86f;

    public void Down(Vector2 world)
    {
        if (Node.Parent != null) Node.Parent.Scale = Vector2.One;
        refusal?.Kill();
        Hold(true);
        Node.Position = world + new Vector2(0, dragOffset);
    }

    private void Hold(bool held)
    {
        if (Node.Get<Group>() is { } group) group.Alpha = held ? HeldAlpha : 1;
        foreach (var subBlock in subList) subBlock.icon.Node.Scale = new Vector2(held ? HeldPictureScale : 1);
    }

    public void BeginDrag(Vector2 world) => Drag(world);

    public void Drag(Vector2 world)
    {
        Node.Position = world + new Vector2(0, dragOffset);
        CheckCanPlace();
    }

    public static CellController? GetHittingBlock(SubBlockController subBlock) =>
        CellHitTest.Instance.CellAt(subBlock.Node.Position);

    public bool CheckTargetPlacePos() => TargetPlacePos == null || TargetPlacePos.All(hittingNodesID.Contains);

    /// <summary>A quarter turn clockwise; the squares stay upright on screen and their directions turn with the block.</summary>
    public void Rotate()
    {
        z = z == -270 ? 0 : z - 90;
        Node.Angle = z;
        Bus.Send(Const.MINI_GAME_BLOCK_ROTATE, z);
        var shown = ((Node.Angle % 360) + 360) % 360;
        foreach (var subBlock in subList)
        {
            if (subBlock.alwaysUp)
            {
                subBlock.Node.Angle = -90 - shown;
                continue;
            }
            subBlock.Node.Angle = -shown;
            if (subBlock.Direction != Cell_Direction.None) subBlock.SetDirection(subBlock.Direction.TurnClockwise());
        }
        if (blockInfo == null) return;
        foreach (var change in blockInfo.effectCellDic.Values)
        {
            foreach (var kind in change.Keys.ToList()) change[kind] = change[kind].TurnClockwise();
        }
    }
}
