using Mokko.Engine;
using UI.UIHome;

namespace GameLogic.Home.HomeWorldStates;

/// <summary>One thing the player can be doing in the home. Every operation does nothing unless a state overrides it.</summary>
public abstract class HomeStateBase(HomeWorldManager manager, HomeWorldState state)
{
    public HomeWorldManager Manager { get; } = manager;

    public HomeWorldState State { get; } = state;

    public UIHomePanel? HomePanel => Manager.homePanel;

    public virtual void Update() { }

    public virtual void OnEnter(HomeWorldState from, object? param) { }

    public virtual void OnLeave(HomeWorldState to) { }

    public virtual void OnFurnitureLongPress(FurnitureItem piece) { }

    public virtual void OnFurniturePressing(FurnitureItem piece, float seconds, Vector3 position) { }

    public virtual void OnFurnitureClick(FurnitureItem piece) { }

    public virtual void OnFurniturePointerDown(FurnitureItem piece, PointerEvent pointer) { }

    public virtual void OnFurniturePointerUp(FurnitureItem piece) { }

    public virtual void OnFurnitureBeginDrag(FurnitureItem piece, PointerEvent pointer) { }

    public virtual void OnFurnitureDrag(FurnitureItem piece, PointerEvent pointer) { }

    public virtual void OnFurnitureEndDrag(FurnitureItem piece, PointerEvent pointer) { }

    public virtual void OnTouchMove(Vector2 position) { }

    public void EndAction(HomeWorldState next, object? param) => Manager.SwitchState(next, param);

    /// <summary>The row that speaks for the piece's whole style group: the group's base row when the piece wears another style.</summary>
    protected static FurnitureJson GroupRow(FurnitureItem piece) =>
        piece.Config.group != 0 && piece.Config.group != piece.FurnitureItemID
            ? DataManager.Instance.Tables.Find<FurnitureJson>(piece.Config.group) ?? piece.Config
            : piece.Config;

    protected static bool Movable(FurnitureJson row) => row.iscanrun == 1;

    /// <summary>The home scrolls under a drag that starts on a piece.</summary>
    protected void ScrollBegin(PointerEvent pointer) => HomePanel?.ScrollView.OnBeginDrag(pointer);

    protected void Scroll(PointerEvent pointer) => HomePanel?.ScrollView.OnDrag(pointer);

    protected void ScrollEnd(PointerEvent pointer) => HomePanel?.ScrollView.OnEndDrag(pointer);

    /// <summary>Shows the areas a movable piece may go to, greys the pieces there and greens the chosen one.</summary>
    protected void ShowPlaces(FurnitureItem piece)
    {
        var grid = Manager.blockMapsManager;
        grid.HideBlock();
        Manager.ForEachPiece(each => each.BlockState = FurnitureItemBlockState.None);
        var group = GroupRow(piece);
        if (Movable(group))
        {
            grid.ShowBlock(group.area);
            Manager.ForEachPiece(each =>
            {
                if (group.area.Contains(each.Coordinate.x)) each.BlockState = FurnitureItemBlockState.Gray;
            });
        }

        piece.BlockState = FurnitureItemBlockState.Green;
    }

    protected static void TellCannotMove(FurnitureItem piece)
    {
        piece.DoHighLight(piece.noCanMoveColor);
        UIManager.Instance.ShowTips(Texts.CannotMove.ToLanguage());
    }
}
