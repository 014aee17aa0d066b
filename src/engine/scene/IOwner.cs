namespace Mokko.Engine;

/// <summary>
/// What routines, tweens, delayed calls and bus registrations belong to and end with: a node, a component, a model, or
/// the host for what lasts as long as the game.
/// </summary>
public interface IOwner
{
    bool IsAlive { get; }
}
