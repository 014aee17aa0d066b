/*
 * Starts the build's countdown on entry by writing a finish time into the piece's record and
 * loading that record back into the piece. While it runs, drags scroll the home; the manager's
 * OnFurnitureBuildComplete then switches to Default.
 */
using Game.Mokko;
using Google.Protobuf.WellKnownTypes;
using Mokko.Engine;

namespace GameLogic.Home.HomeWorldStates;

/// <summary>A build under way: the piece counts down, and its end brings the home back to rest.</summary>
public sealed class HomeStatePlayingBuildingAnimation(HomeWorldManager manager)
    : HomeStateBase(manager, HomeWorldState.PlayingBuildingAnim)
{
    public override void OnEnter(HomeWorldState from, object? param)
    {
        Manager.blockMapsManager.HideBlock();
        if (param is FurnitureItem piece && GameMokko.Interface.GetModel<HomeModel>().GetFurnitureInfo(piece.FurnitureItemID) is { } record)
        {
            /// <summary>
            /// Counted from the server's time, which must be UTC, as FromDateTime throws for other
            /// kinds; a config time of 90 ends the build 90 seconds from now.
            /// </summary>
            record.FinishTime = Timestamp.FromDateTime(DataManager.Instance.ServerTime.AddSeconds(piece.Config.time));
            piece.SetData(record, Manager);
        }

        Manager.HideLockedPieces();
        Manager.ForEachPiece(each => each.BlockState = FurnitureItemBlockState.None);
    }

    public override void OnFurnitureBeginDrag(FurnitureItem piece, PointerEvent pointer) => ScrollBegin(pointer);

    public override void OnFurnitureDrag(FurnitureItem piece, PointerEvent pointer) => Scroll(pointer);

    public override void OnFurnitureEndDrag(FurnitureItem piece, PointerEvent pointer) => ScrollEnd(pointer);
}
