namespace Game.Mokko.MiniGame;

// The test whether the held block can go down where it is, and the release.
public sealed partial class BlockController
{
    public const string DenySound = "MiniGame/deny";

    /// <summary>Every square must find its own empty cell; the cells found light green, or red while some square has none.</summary>
    public bool CheckCanPlace()
    {
        Bus.Send(Const.CLEAR_DISPLAYS_ROW_COLUMN_CAN_BE_ELIMINATED);
        Bus.Send(Const.NODE_NO_HIGHLIGHT);
        // Cells that an earlier test found must not keep a square that now hangs elsewhere.
        foreach (var cell in hittingNodes) cell.preMountSubBlock = null;
        hittingNodes.Clear();
        foreach (var subBlock in subList)
        {
            var cell = GetHittingBlock(subBlock);
            if (cell != null && !hittingNodes.Contains(cell) && cell.m_status == CELL_STATUS.EMPTY)
            {
                hittingNodes.Add(cell);
                cell.preMountSubBlock = subBlock;
            }
            if (hittingNodes.Count < subList.Count)
            {
                foreach (var found in hittingNodes) found.HighRedLight();
            }
        }
        if (hittingNodes.Count == subList.Count && subList.Count > 0)
        {
            hittingNodesID.Clear();
            foreach (var cell in hittingNodes)
            {
                cell.HighGreenLight();
                hittingNodesID.Add(cell.pos);
            }
            Bus.Send(Const.DISPLAYS_ROW_COLUMN_CAN_BE_ELIMINATED, hittingNodesID);
            return true;
        }
        foreach (var cell in hittingNodes) cell.preMountSubBlock = null;
        return false;
    }

    public void Up()
    {
        var holder = Node.Parent;
        Hold(false);
        if (CheckCanPlace() && CheckTargetPlacePos()) Drop();
        else SnapBack();
        if (holder != null) holder.Scale = new Vector2(RestingScale);
        foreach (var cell in hittingNodes) cell.preMountSubBlock = null;
        Bus.Send(Const.NODE_NO_HIGHLIGHT);
        Bus.Send(Const.CLEAR_DISPLAYS_ROW_COLUMN_CAN_BE_ELIMINATED);
    }

    // A block let go over the board where it does not fit says so, with a sound and a shake back in the tray; one let go
    // elsewhere just goes home.
    private void SnapBack()
    {
        var missed = subList.Any(subBlock => GetHittingBlock(subBlock) != null);
        Node.LocalPosition = Vector2.Zero;
        if (!missed) return;
        Audio.PlayEffect(DenySound);
        refusal?.Kill();
        refusal = Node.Shake(MissShakeSeconds, MissShakeStrength, MissShakeVibrato);
    }

    private const float MissShakeSeconds = 0.35f;
    private const float MissShakeStrength = 14;
    private const int MissShakeVibrato = 16;

    /// <summary>The shake of a block that missed; a new press ends it.</summary>
    private Tween? refusal;

    /// <summary>Whether the block is shaking off a drop that missed.</summary>
    public bool ShakesOffAMiss => refusal is { IsPlaying: true };

    // Each square lands on the centre of its cell as a new square of the same id and direction.
    private void Drop()
    {
        foreach (var cell in hittingNodes) cell.ClearHighLight();
        var first = hittingNodes[0];
        var snapped = Node.Position + (first.Node.Position - first.preMountSubBlock!.Node.Position);
        if (Anchor != null) Node.SetParent(Anchor);
        Node.MoveTo(snapped, SnapSeconds);
        foreach (var cell in hittingNodes)
        {
            var mounted = cell.preMountSubBlock!;
            var made = cell.MakeTopSubBlock(mounted.m_id, Cell_Direction.None);
            cell.m_statusThisStep = CELL_STATUS_THIS_STEP.PLACED;
            made.SetDirection(mounted.Direction);
            made.Shade = mounted.Shade;
            made.Node.PunchScale(0.18f, 0.22f, 2);
        }
        Bus.Send(Const.MINI_GAME_PLACE_BLOCK_IF_ROTATE, z != initZ);
        Bus.Send(Const.MINI_GAME_PLACE_BLOCK_ID, new FLYStarData(id, first.Node));
        Bus.Send(Const.ENERGYSYSTEM_ONE_STEP);
        Node.Destroy();
    }
}
