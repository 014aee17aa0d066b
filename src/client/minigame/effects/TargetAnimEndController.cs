namespace Game.Mokko.MiniGame;

/// <summary>Says when the target display's hit animation has ended.</summary>
public sealed class TargetAnimEndController : Component
{
    private void OnAnimEnd() => Bus.Send(Const.MINI_GAME_TARGET_ANIM_END);
}
