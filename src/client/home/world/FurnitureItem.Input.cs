/*
 * Turns touches on a piece's picture and lock into calls on its world manager. Awake subscribes to
 * the two FurnitureTouch components; a press then runs from OnPictureDown through Update, which
 * reports it each frame, to OnPictureUp, which may end in OnClick. The _pressing flag ties these
 * together, while drags go through Forward and the lock goes straight to OnClick.
 */
using Mokko.Engine;

namespace GameLogic.Home;

// Touches on the picture and the lock, handed to the world and so to its current state.
public sealed partial class FurnitureItem
{
    private const float ClickPixels = 50;

    private bool _pressing;

    public Vector3 MousePressPosition { get; private set; }

    public void ResetPressState() => _pressing = false;

    protected override void Awake()
    {
        // Recorded before anything reparents or shifts these nodes, since the take-back methods
        // restore from these values.
        RememberAuthoredPlaces();
        itemIconEventTrigger.Down += OnPictureDown;
        itemIconEventTrigger.Up += pointer => OnPictureUp(pointer.Position, pointer.PressPosition);
        itemIconEventTrigger.DragBegan += pointer => Forward(pointer, (world, e) => world.OnFurnitureBeginDrag(this, e));
        itemIconEventTrigger.Dragged += pointer => Forward(pointer, (world, e) => world.OnFurnitureDrag(this, e));
        itemIconEventTrigger.DragEnded += pointer => Forward(pointer, (world, e) => world.OnFurnitureEndDrag(this, e));
        lockIconEventTrigger.Clicked += _ => OnClick();
    }

    protected override void Update()
    {
        if (!_pressing) return;

        // A release that never reached the picture still ends the press, as a click where it began.
        if (!Input.PointerHeld)
        {
            // Two equal points give a distance of 0, so this release passes the click test.
            OnPictureUp(Vector2.Zero, Vector2.Zero);
            return;
        }

        var at = Input.PointerPosition;
        _worldManager?.OnFurniturePressing(this, Time.Delta, new Vector3(at, 0));
    }

    private void OnPictureDown(PointerEvent pointer)
    {
        MousePressPosition = new Vector3(pointer.Position, 0);
        _pressing = true;
        Log.Debug($"Pointer Down {_cfg.pic}");
        _worldManager?.OnFurniturePointerDown(this, pointer);
    }

    private void OnPictureUp(Vector2 position, Vector2 pressPosition)
    {
        // Ends a press once: a release arriving after Update or ResetPressState has cleared the
        // flag does nothing.
        if (!_pressing) return;
        _pressing = false;
        Log.Debug($"Pointer up {_cfg.pic}");
        _worldManager?.OnFurniturePointerUp(this);
        // Strictly less: a release 30 across and 40 up from the press is exactly 50 away and is no
        // click.
        if (Vector2.Distance(position, pressPosition) < ClickPixels) OnClick();
    }

    private void OnClick()
    {
        Log.Debug($"Pointer click {_cfg.pic}");
        _worldManager?.OnFurnitureClick(this);
    }

    private void Forward(PointerEvent pointer, Action<HomeWorldManager, PointerEvent> pass)
    {
        if (DragEnable && _worldManager != null) pass(_worldManager, pointer);
    }
}
