using Game.Mokko.MiniGame;

namespace UI.UIMiniGame;

/// <summary>The views that the special squares show where they act; each takes itself away when its clip ends.</summary>
public enum MiniGameSpecialBlockEffectType
{
    JiuGongGe1 = 0,
    JiuGongGe2 = 1,
    CiTie = 2,
    FeiJi1 = 3,
    FeiJi2 = 4,
    FeiJi3 = 5,
    FeiJi4 = 6,
    Magic = 7,
}

/// <summary>One view of a special square's effect: it plays its clip once and goes at the clip's end.</summary>
public sealed class MiniGameSpecialBlockEffect : Component
{
    /// <summary>The clip that the view plays; none when its template has no clip.</summary>
    public ClipPlayer? skeletonGraphic;

    protected override void Awake() => skeletonGraphic = Node.Get<ClipPlayer>();

    /// <summary>The seconds from the start of the clip to its end; 0 without a clip.</summary>
    public float GetEffectDuration() => skeletonGraphic?.Clip?.Length ?? 0;

    /// <summary>The event on the last frame of the clip; the view goes.</summary>
    public void OnPopEnd() => Node.Destroy();
}
