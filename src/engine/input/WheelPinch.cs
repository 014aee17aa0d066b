/*
 * Spreads wheel notches that no node took over several frames of touches. InputQueue adds them
 * with Turn, and calls AddTouches once in each frame without a press.
 */
namespace Mokko.Engine;

/// <summary>Plays the wheel as two fingers about the pointer that land, move apart or together, and lift.</summary>
internal sealed class WheelPinch
{
    private const float StartingReach = 150;
    private const float GrowthPerNotch = 1.1f;

    private float notches;
    /// <summary>
    /// Half the distance between the fingers; 0 while none are down.
    /// </summary>
    private float reach;

    public void Turn(float amount) => notches += amount;

    public void AddTouches(List<Touch> touches, Vector2 center)
    {
        if (reach == 0 && notches == 0) return;
        var phase = reach == 0 ? TouchPhase.Began : notches != 0 ? TouchPhase.Moved : TouchPhase.Ended;
        var before = phase == TouchPhase.Began ? StartingReach : reach;
        // One notch from rest takes three frames: Began at 150, Moved to 165, Ended at 165.
        reach = phase == TouchPhase.Moved ? before * MathF.Pow(GrowthPerNotch, notches) : before;
        var (offset, delta) = (new Vector2(reach, 0), new Vector2(reach - before, 0));
        touches.Add(new Touch(0, phase, center - offset, -delta));
        touches.Add(new Touch(1, phase, center + offset, delta));
        // Notches are kept through Began, so that the next frame can move by them.
        if (phase == TouchPhase.Moved) notches = 0;
        if (phase == TouchPhase.Ended) reach = 0;
    }

    public void Cancel() => notches = reach = 0;
}
