namespace Mokko.Engine;

/// <summary>How much the current game holds, to find what grows when it should not.</summary>
public readonly record struct Census(int Nodes, int Listeners, int Routines, int Tweens)
{
    public static Census Take()
    {
        var host = Host.Current;
        var nodes = host.Stage.Roots.Sum(root => root.Subtree(true).Count());
        return new(nodes, Bus.ListenerCount, host.Routines.Count, host.Get<TweenRunner>().Count);
    }
}
