/*
 * Holds the piece that is to be built, from its arrival as the switch parameter until Confirm
 * starts the build. A press on that piece hands it to BuildingMoving, which comes back here with
 * the same piece once it is put down. Confirm is wired both to the piece's own button and to the
 * panel's.
 */
using Game.Mokko;
using Mokko.Engine;

namespace GameLogic.Home.HomeWorldStates;

/// <summary>A newly bought piece being placed before its build starts; the tick confirms its place.</summary>
public sealed class HomeStateBuildingState(HomeWorldManager manager) : HomeStateScrollingPast(manager, HomeWorldState.Building)
{
    private FurnitureItem? _item;

    public FurnitureItem? Placing => _item;

    public override void OnEnter(HomeWorldState from, object? param)
    {
        HomePanel?.buildConfirmBtn.Node.Active = true;
        _item = param as FurnitureItem;
        if (_item == null) return;
        ShowPlaces(_item);
        _item.buildConfirmBtn.Node.SetParent(Manager.objs, keepWorld: true);
        _item.SetBuildBtn(true, Confirm);
        HomePanel?.buildConfirmBtn.SetAction(Confirm);
        Manager.HideLockedPieces();
        HomePanel?.ShowBuildHint(blocked: false);
        HomePanel?.KeepInView(_item);
    }

    public override void OnLeave(HomeWorldState to)
    {
        HomePanel?.buildConfirmBtn.Node.Active = false;
        // BuildingMoving goes on updating the hint, so it is taken down only on the way to another
        // state.
        if (to != HomeWorldState.BuildingMoving) HomePanel?.HideBuildHint();
        _item?.SetBuildBtn(false);
        _item = null;
    }

    public override void OnFurniturePointerDown(FurnitureItem piece, PointerEvent pointer)
    {
        if (piece == _item) Manager.SwitchState(HomeWorldState.BuildingMoving, piece);
    }

    /// <summary>Sends the piece's new place, if it has one, and starts the build once the server has it.</summary>
    public void Confirm()
    {
        // The local keeps the piece for the callback below, since OnLeave may have cleared _item
        // before it runs.
        if (_item is not { } piece) return;
        Manager.SaveChanges(out var changes, out _);
        if (changes.Count == 0)
        {
            StartBuild(piece);
            return;
        }

        var model = GameMokko.Interface.GetModel<HomeModel>();
        model.UseItems([changes[0]], model.SceneID, () => StartBuild(piece));
    }

    private void StartBuild(FurnitureItem piece)
    {
        Manager.SwitchState(HomeWorldState.PlayingBuildingAnim, piece);
        HomePanel?.RefreshUI();
    }
}
