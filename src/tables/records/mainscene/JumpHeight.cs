namespace Game.Mokko;

/// <summary>The height of a trampoline bounce, which is also its entry in the trampoline row's lists.</summary>
public enum JumpHeight
{
    Low = 0,
    Mid = 1,
    High = 2,
}
