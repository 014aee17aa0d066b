/*
 * Carries one piece from the switch that brings it until it is let go on a legal place. OnEnter
 * lifts it and, on a legal place, frees its cells; OnTouchMove finds the block under it, TryPlace
 * moves it there and colours it, and Update notices the release. Green and red in BlockState
 * record whether the place is legal, and both Update and OnLeave go by that colour.
 */
using Mokko.Engine;

namespace GameLogic.Home.HomeWorldStates;

/// <summary>A piece held up and dragged over the cells; let go on a legal place, it is put down there.</summary>
public class HomeStateEditingMoving(HomeWorldManager manager, HomeWorldState state = HomeWorldState.EditingMoving)
    : HomeStateBase(manager, state)
{
    private readonly List<Node> _raycastResult = [];
    private FurnitureItem? _item;
    private Vector2 _deltaVector;
    private Node? _curBlockRaycast;
    private bool _holding;

    public FurnitureItem? Held => _item;

    public bool Holding => _holding;

    /// <summary>From the finger to the held piece's own cell, on the screen.</summary>
    public Vector2 Delta => _deltaVector;

    public override void OnEnter(HomeWorldState from, object? param)
    {
        if (param is not FurnitureItem piece) return;
        _item = piece;
        piece.RaiseUp(true);
        piece.Node.SetParent(Manager.Node, keepWorld: true);
        piece.Node.MoveToFront();
        var legal = Manager.JudgePosLegal(piece);
        piece.BlockState = legal ? FurnitureItemBlockState.Green : FurnitureItemBlockState.Red;
        // At an illegal place the occupied marks may be another piece's, so they are left alone.
        if (legal) Manager.SetBlockOccupied(piece, false);
        _curBlockRaycast = Manager.blockMapsManager.BlockMap.GetValueOrDefault(piece.Coordinate)?.Node.Children[0];
        // With the cell at (300, 200) and the finger at (320, 150) this is (-20, 50); a finger
        // moved to (400, 150) then probes (380, 200), so the piece keeps its offset and does not
        // jump to the finger.
        _deltaVector = piece.blockRoot.LocalToScreen(Vector2.Zero) - Input.PointerPosition;
        _holding = true;
        Manager.blockMapsManager.SetAllBlocksRaycast(true);
    }

    public override void Update()
    {
        if (Input.PointerHeld || _item == null) return;
        // True only in the first update after the release, so a piece left on a red place is
        // reported once and not every frame.
        var letGo = _holding;
        _holding = false;
        if (_item.BlockState == FurnitureItemBlockState.Green) Manager.SwitchState(PutDownState, _item);
        else if (letGo) TellBlocked();
    }

    public override void OnFurniturePointerDown(FurnitureItem piece, PointerEvent pointer)
    {
        if (piece == _item) _holding = true;
    }

    public override void OnTouchMove(Vector2 position)
    {
        if (!_holding || _item == null) return;
        _raycastResult.Clear();
        _raycastResult.AddRange(Raycast.All(position + _deltaVector));
        foreach (var hit in _raycastResult)
        {
            if (hit.Tag != Block.RaycastTag || hit == _curBlockRaycast) continue;
            // Remembered even if TryPlace refuses the cell, so that a still finger does not test
            // it again each frame.
            _curBlockRaycast = hit;
            if (hit.Parent?.Get<Block>() is { } block) TryPlace(_item, block);
            return;
        }
    }

    public override void OnLeave(HomeWorldState to)
    {
        if (_item is { BlockState: FurnitureItemBlockState.Green } piece)
        {
            piece.PutDown(true);
            Manager.SetBlockOccupied(piece, true);
            var home = Footprint.IsCarpet(piece.Config) ? Manager.LayerOf(piece.Config) : Manager.PositionOf(piece.Coordinate);
            piece.Node.SetParent(home, keepWorld: true);
        }

        _item = null;
        Manager.blockMapsManager.SetAllBlocksRaycast(false);
    }

    /// <summary>Where a released piece goes when it stands on a legal place.</summary>
    protected virtual HomeWorldState PutDownState => HomeWorldState.EditingSelected;

    /// <summary>The piece was let go where it may not stand: it stays held up, and the player is told why.</summary>
    protected virtual void TellBlocked()
    {
        Phone.Current.Haptics.Play(HapticKind.Failure);
        UIManager.Instance.ShowTips(Texts.SpotTaken.ToLanguage());
    }

    private void TryPlace(FurnitureItem piece, Block block)
    {
        var cell = block.GetCoordinate();
        // A refused cell leaves the piece where it was; an accepted one that is not legal still
        // takes it, in red.
        if (!Manager.blockMapsManager.CheckItemBlockAllInMap(cell, piece.FurnitureItemID)) return;
        piece.Coordinate = cell;
        piece.Node.Position = block.Node.Position;
        piece.BlockState = Manager.JudgePosLegal(piece) ? FurnitureItemBlockState.Green : FurnitureItemBlockState.Red;
    }
}
