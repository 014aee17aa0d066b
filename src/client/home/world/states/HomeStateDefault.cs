/*
 * Turns touches in the resting own home into one of three things: an unlock panel for a locked
 * piece, a scroll for a drag, or a pick-up for a held press. OnFurniturePressing adds up the held
 * time that pointer down set to zero, and passes from watching for a slide, through Highlight, to
 * filling the piece's slider and PickUp. The piece's DragEnable marks the stage: Highlight turns
 * it off for a piece that can be picked up, and PickUp or pointer up turns it on again.
 */
using Mokko.Engine;
using Zarquet;
using UI.UIHome;

namespace GameLogic.Home.HomeWorldStates;

/// <summary>The own home at rest: a tap on a locked piece offers it, a long press on another picks it up.</summary>
public sealed class HomeStateDefault(HomeWorldManager manager) : HomeStateBase(manager, HomeWorldState.Default)
{
    public const float PickUpSeconds = 1.0f;
    public const float HighlightSeconds = 0.2f;
    public const float SlidePixels = 10;

    private float _pressTimer;
    private Vector3 _pressPosition;

    public override void OnEnter(HomeWorldState from, object? param)
    {
        Manager.blockMapsManager.HideBlock();
        HomePanel?.SwitchUIRoot(HomePanelUIType.FurnitureUI);
        Manager.ForEachPiece(piece => piece.BlockState = FurnitureItemBlockState.None);
        HomePanel?.photoBtn.Node.Active = true;
    }

    public override void OnLeave(HomeWorldState to)
    {
        if (HomePanel is { } panel)
        {
            panel.SwitchUIRoot(HomePanelUIType.EditUI);
            // Cancel and apply are shown for edits only; placing a new piece or playing its build
            // leaves them hidden.
            var edits = to is not (HomeWorldState.PlayingBuildingAnim or HomeWorldState.Building);
            panel.cancelBtn.Node.Active = panel.applyBtn.Node.Active = edits;
            panel.photoBtn.Node.Active = false;
        }

        Manager.ReleaseMokko();
        Manager.HideLockedPieces();
    }

    public override void OnFurniturePointerDown(FurnitureItem piece, PointerEvent pointer)
    {
        _pressTimer = 0;
        _pressPosition = new Vector3(pointer.PressPosition, 0);
    }

    public override void OnFurniturePointerUp(FurnitureItem piece)
    {
        _pressTimer = 0;
        piece.DragEnable = true;
        piece.SetSliderValue(0);
    }

    public override void OnFurnitureClick(FurnitureItem piece)
    {
        if (piece.FurnitureState != FurnitureState.Locked) return;
        HomePanel?.FadeUI(false, true);
        UIKit.OpenPanel<UIHomeFurnitureUnlockPanel>(new UIHomeFurnitureUnlockPanel.PanelData
        {
            FurnitureItemID = piece.FurnitureItemID,
            SceneID = Game.Mokko.GameMokko.Interface.GetModel<Game.Mokko.HomeModel>().SceneID,
            Build = true,
        });
    }

    public override void OnFurniturePressing(FurnitureItem piece, float seconds, Vector3 position)
    {
        if (piece.FurnitureState == FurnitureState.Locked) return;
        _pressTimer += seconds;
        // Tested longest first. With the limits at 0.2 and 1.0 seconds, a hold of 0.6 sets the
        // slider to (0.6 - 0.2) / 0.8 = 0.5. In the first 0.2 seconds a slide of more than 10
        // pixels resets the press, so that the start of a scroll is not taken for a hold.
        if (_pressTimer > PickUpSeconds) PickUp(piece);
        else if (!piece.DragEnable) piece.SetSliderValue(Math.Min((_pressTimer - HighlightSeconds) / (PickUpSeconds - HighlightSeconds), 1));
        else if (_pressTimer > HighlightSeconds) Highlight(piece);
        else if (Vector3.Distance(_pressPosition, position) > SlidePixels) piece.ResetPressState();
    }

    public override void OnFurnitureBeginDrag(FurnitureItem piece, PointerEvent pointer) => ScrollBegin(pointer);

    public override void OnFurnitureDrag(FurnitureItem piece, PointerEvent pointer) => Scroll(pointer);

    public override void OnFurnitureEndDrag(FurnitureItem piece, PointerEvent pointer) => ScrollEnd(pointer);

    private void PickUp(FurnitureItem piece)
    {
        piece.ResetPressState();
        piece.SetSliderValue(0);
        // EditingSelected comes first because its OnEnter shows the places the piece may go to;
        // EditingMoving does not.
        Manager.SwitchState(HomeWorldState.EditingSelected, piece);
        Manager.SwitchState(HomeWorldState.EditingMoving, piece);
        // Pointer up now goes to EditingMoving, which ignores it, so the timer and DragEnable are
        // put back here.
        _pressTimer = 0;
        piece.DragEnable = true;
    }

    private static void Highlight(FurnitureItem piece)
    {
        var movable = Movable(piece.Config);
        piece.DoHighLight(movable ? Color.White : piece.noCanMoveColor);
        Phone.Current.Haptics.Play(movable ? HapticKind.Success : HapticKind.Failure);
        if (piece.Config.iscanrun != 0)
        {
            piece.DragEnable = false;
            return;
        }

        UIManager.Instance.ShowTips(Texts.CannotMove.ToLanguage());
        piece.ResetPressState();
    }
}
