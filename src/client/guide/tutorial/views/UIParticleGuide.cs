/*
 * Flies a trail of art towards the step's target while the player keeps control of the screen.
 * Update looks the target up again every frame, ResetPos decides whether it can be seen, and Fly
 * starts a trail only when it can, on a timer or on a press. A trail in flight is held in
 * tweenMove until HideTrail clears it, which also allows the next one. A mini game step keeps its
 * callback in cb, and OnMiniGameOpen calls it.
 */
using Zarquet;

namespace Game.Mokko.Guide;

/// <summary>
/// A trail of sparkles that flies to the target every few seconds and whenever the player taps, leaving the screen free.
/// A step that waits for the mini game ends when a round opens; any other ends on a tap of the view's own button.
/// </summary>
public sealed class UIParticleGuide : GuideObj
{
    private const float TrailEvery = 5;
    private const float Linger = 0.5f;
    private const float Lifetime = 1.2f;
    /// <summary>
    /// Flight time per unit of distance: one WorldUnit takes 0.15 seconds before speedBase is
    /// applied.
    /// </summary>
    private const float SecondsPerUnit = 0.15f / WorldUnit;

    /// <summary>The trail's art, flown from a tap to the target.</summary>
    [Bind] public Node trailPrefab = null!;

    public bool tagetVisible;
    /// <summary>
    /// Multiplies the flight time, so a larger value makes a slower trail.
    /// </summary>
    public float speedBase = 1;
    public float clockTimer;
    /// <summary>
    /// A point on the screen, not in the group's space; Fly converts it.
    /// </summary>
    public Vector2 flyStartPos = new(200, 400);
    public Action? cb;
    private Tween? tweenMove;

    private static bool IsOnMap(string targetPath) =>
        targetPath.StartsWith("Path", StringComparison.Ordinal) || targetPath.StartsWith("EnergyDrop", StringComparison.Ordinal)
        || targetPath.StartsWith("MainSceneEffect", StringComparison.Ordinal);

    public override void SetData(GuideJson info, string targetPath, Action callBack)
    {
        trailPrefab.Active = false;
        if (info.finish == (int)UIGuidePanel.FinishType.EnergySynthesis_Entrance)
        {
            (mInfo, path, callBackAction, cb) = (info, targetPath, null, callBack);
            this.Listen<bool>(Const.MINIGAMEUI_OPEN, OnMiniGameOpen);
            RefreshView();
            return;
        }
        base.SetData(info, targetPath, callBack);
        RefreshView();
    }

    public override void RefreshView()
    {
        if (path == "") return;
        rect_event?.Scale = Vector2.Zero;
        if (FindTarget()) ChangeTarget();
        else targetRect = null;
    }

    public override void ResetPos()
    {
        if (targetRect == null) return;
        // Targets on the map and targets in a panel are hidden by different things, so the path's
        // prefix picks the test.
        tagetVisible = IsOnMap(path) ? CTools.CheckInMainScene() : CTools.CheckUIHighest(UIGuidePanel.RootOf(path));
        if (!tagetVisible)
        {
            rect_event?.Scale = Vector2.Zero;
            HideTrail();
            return;
        }
        base.ResetPos();
        rect_event?.Scale = Vector2.One;
    }

    protected override void Update()
    {
        // Needed each frame because Fly clears targetRect, and because the target may move, vanish
        // or be covered.
        RefreshView();
        clockTimer += Time.Delta;
        if (clockTimer > TrailEvery)
        {
            clockTimer = 0;
            Fly(flyStartPos);
        }
        if (Input.PointerWentDown) Fly(Input.PointerPosition);
    }

    private void Fly(Vector2 screenPoint)
    {
        // A press restarts the interval too, so the next timed trail comes more than 5 seconds
        // after the last press.
        clockTimer = 0;
        if (!tagetVisible || targetRect == null)
        {
            HideTrail();
            return;
        }
        // One trail at a time: tweenMove stays set through the flight and the linger, and calls
        // made meanwhile do nothing more.
        if (tweenMove != null) return;

        speedBase = IsOnMap(path) ? 1 : 1.5f;
        var space = Group.Parent!;
        // Both ends are put in the space of the group's parent, where the trail is moved, so the
        // distance and the flight use the same units.
        var start = space.ScreenToLocal(screenPoint);
        var end = space.ScreenToLocal(targetRect.ScreenRect.Center);
        // A target two WorldUnits away takes 0.3 seconds on the map and 0.45 in a panel. On the
        // map the cap of 1.2 seconds is reached at eight WorldUnits.
        var seconds = Math.Min(Lifetime, Vector2.Distance(start, end) * SecondsPerUnit * speedBase);
        trailPrefab.SetParent(space);
        trailPrefab.LocalPosition = start;
        trailPrefab.Active = true;
        tweenMove = trailPrefab.MoveLocalTo(end, seconds);
        this.AfterReal(seconds + Linger, HideTrail);
        targetRect = null;
    }

    private void HideTrail()
    {
        tweenMove?.Kill();
        tweenMove = null;
        trailPrefab.Active = false;
    }

    private void OnMiniGameOpen(bool open)
    {
        if (!open) return;
        this.StopListening(Const.MINIGAMEUI_OPEN);
        // Clear cb before the call: the callback may start another step on this view, and clearing
        // afterwards would wipe the callback that step had just stored.
        var done = cb;
        cb = null;
        done?.Invoke();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        HideTrail();
        this.StopListening(Const.MINIGAMEUI_OPEN);
    }
}
