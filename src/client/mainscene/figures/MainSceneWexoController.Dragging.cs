using Zarquet;

namespace Game.Mokko;

// The player drags the companion about the map, and where it is dropped may give it a job.
public sealed partial class MainSceneWexoController
{
    // Pointer units to world units.
    private const float DragFactor = 1.5f / 150;

    // How close, in world units, a drop must be to a prop to use it.
    private const float Reach = 2;

    // The figure's place among its anchors, in their units.
    private static readonly Vector2 BorderMin = new(-1100, -200);
    private static readonly Vector2 BorderMax = new(1100, 1100);

    private Vector2 prevPosition;
    private Vector2 curPosition;
    private Node? lastParent;

    // A figure on its way to the portal can still be dragged, but a drop beside a prop is then only a move.
    private bool MayStartJob => IsIdle && !MainScenePlay.IsTripUnderWay;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (IsIdle) prevPosition = pointer.Position;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsIdle) return;
        curPosition = pointer.Position;
        UpdatePos(prevPosition, curPosition);
        prevPosition = curPosition;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!IsIdle) return;
        CheckBorderPos();
        if (!CheckCanPlayJumpGame() && !CheckFixLight()) CheckClearRubbish();
    }

    public void UpdatePos(Vector2 prev, Vector2 cur) => Node.Position += (cur - prev) * DragFactor;

    /// <summary>Keeps the figure on the ground of the map about its place.</summary>
    public void CheckBorderPos()
    {
        Node.LocalPosition = Vector2.Clamp(Node.LocalPosition, BorderMin, BorderMax);
    }

    public bool CheckCanPlayJumpGame()
    {
        if (mainScenePlay == null || !MayStartJob) return false;
        lastParent = Node.Parent;
        if (bedTransform == null || Vector2.Distance(Node.Position, bedTransform.Position) >= Reach) return false;
        if (Player.TrampolineHp != 0) mainScenePlay.BeginJumpGame(this);
        else UIKit.OpenPanel<UI.UIConfirmRepairPanel>(PanelOpenType.Single, UILevel.Common);
        return true;
    }

    public bool CheckFixLight()
    {
        if (mainScenePlay == null || !MayStartJob || !Player.CheckTrafficLightIsDamage()) return false;
        lightTransform ??= Node.FindActive(LightName);
        if (lightTransform == null || Vector2.Distance(Node.Position, lightTransform.Position) >= Reach) return false;
        mainScenePlay.FixLight(this);
        return true;
    }

    public bool CheckClearRubbish()
    {
        if (mainScenePlay == null || !MayStartJob) return false;
        rubbishTransform ??= Node.FindActive(RubbishName);
        var spots = rubbishTransform?.Children ?? [];
        for (var i = 0; i < spots.Count; i++)
        {
            if (!spots[i].Active || Vector2.Distance(Node.Position, spots[i].Position) >= Reach) continue;
            mainScenePlay.ClearRubbish(i);
            return true;
        }
        return false;
    }
}
