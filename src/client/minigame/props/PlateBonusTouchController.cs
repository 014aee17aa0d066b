using Zarquet;

namespace Game.Mokko.MiniGame;

/// <summary>
/// Lies over the board and takes touches on the board itself: in gold-block mode it picks an empty cell and puts a
/// plain square there; otherwise a tap on a special piece tells what that piece does.
/// </summary>
public sealed class PlateBonusTouchController : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>From this level on a tap on a piece describes it.</summary>
    public const uint FirstLevelWithDescriptions = 1006;

    private static readonly int GoldShade = Array.IndexOf(SubBlockController.Shades, "_sun");

    public bool setBonusMode;
    public bool shouldDrag = true;

    public bool UsesDragThreshold => false;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (pointer.Target != Node) return;
        shouldDrag = true;
        CellUnder(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (shouldDrag) CellUnder(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (shouldDrag) CellUnder(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!shouldDrag) return;
        shouldDrag = false;
        Bus.Send(Const.NODE_NO_HIGHLIGHT);
        if (CellUnder(pointer) is not { } cell) return;
        if (setBonusMode)
        {
            // A plain square, in gold so that the player sees which one the prop set.
            cell.MakeTopSubBlock(SubBlockIds.Normal, Cell_Direction.None).Shade = GoldShade;
            Bus.Send(Const.MINI_GAME_SET_GOLD_BLOCK_DONE);
        }
        else if (GameMokko.Interface.GetModel<UserInfoModel>().CrystalGameCurrentLevel >= FirstLevelWithDescriptions)
        {
            UIKit.OpenPanel<UIBlockSpecialPanel>(new UIBlockSpecialData { id = (uint)cell.GetTopSubBlockID() });
        }
    }

    /// <summary>The cell that the touch may act on, lit green in gold-block mode.</summary>
    private CellController? CellUnder(PointerEvent pointer)
    {
        Bus.Send(Const.NODE_NO_HIGHLIGHT);
        var cell = CellHitTest.Instance.CellAt(Node.LocalToWorld(Node.ScreenToLocal(pointer.Position)));
        if (cell == null) return null;
        if (setBonusMode)
        {
            if (cell.m_status != CELL_STATUS.EMPTY) return null;
            cell.HighGreenLight();
            return cell;
        }

        return cell.m_status == CELL_STATUS.PLACED && cell.GetTopSubBlockID() != SubBlockIds.None ? cell : null;
    }
}
