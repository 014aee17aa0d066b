/*
 * Lets the game ask for touch feedback by its kind.
 */
namespace Mokko.Engine;

public interface IHaptics
{
    void Play(HapticKind kind);
}

public enum HapticKind
{
    Selection = 0,
    Success = 1,
    Warning = 2,
    Failure = 3,
}
