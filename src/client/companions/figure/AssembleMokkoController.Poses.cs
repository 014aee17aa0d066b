/*
 * Drives the act animator on request: the wave poses go through Perform, which pairs a trigger
 * with an expression and a duration, while the mini game sets its layer weight, triggers and state
 * directly.
 */
namespace Game.Mokko;

// Poses that holders ask for.
public sealed partial class AssembleMokkoController
{
    public const string flyAni = FigureParameters.Fly;
    public const string jumpAni = FigureParameters.Jump;

    private const int MiniGameLayer = 4;

    public void SetAniM0kkoWaveHands() =>
        Perform(FigureParameters.Hands, MokkoExpression.Happy, anim_act.ClipLength(FigureClips.Wave));

    /// <summary>
    /// One trigger stands for both clips, so their lengths are added: a 1 s flash and a 2 s wave
    /// give Perform 3 s.
    /// </summary>
    public void SetAniM0kkoFlashWaveHands() => Perform(
        FigureParameters.HandsAndFlash, MokkoExpression.Happy,
        anim_act.ClipLength(FigureClips.Flash) + anim_act.ClipLength(FigureClips.Wave));

    public void InitMiniGameAnim() => anim_act.SetLayerWeight(MiniGameLayer, 1);

    public void SetMiniGameAnimTrigger(string trigger)
    {
        Log.Debug("MiniGameMokkoAnimTrigger===" + trigger);
        anim_act.SetTrigger(trigger);
    }

    /// <summary>Shows a state of the trampoline game.</summary>
    public void ChangeAniState(int state) => anim_act.SetInt(FigureParameters.JumpGame, state);

    private void Perform(string trigger, MokkoExpression expression, float seconds)
    {
        curAniDuration = seconds;
        anim_act.SetTrigger(trigger);
        ChangeExpression(expression, seconds);
    }
}
