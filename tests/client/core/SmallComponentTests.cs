/*
 * Builds a node pool and a self-destroying node from markup and checks which nodes are handed out,
 * active or alive.
 */
namespace Mokko.Tests;

public sealed class SmallComponentTests : ControlTest
{
    [Fact]
    public void ThePoolHandsOutItsOldestCopyAndGrowsWhenEmpty()
    {
        var pool = Build<GameObjectPoolManager>("""
            <GameObjectPoolManager poolSize="2"><Box bind="prefab"/></GameObjectPoolManager>
            """);

        var first = pool.GetObject();
        pool.ReturnObject(first);
        Assert.False(first.Active);
        // The returned copy queues behind the one still waiting, so it comes second, and the third
        // request exceeds the pool size of 2 and needs a new copy.
        Node[] handed = [pool.GetObject(), pool.GetObject(), pool.GetObject()];

        Assert.Same(first, handed[1]);
        Assert.Equal(3, handed.Distinct().Count(copy => copy.Active));
    }

    [Fact]
    public void ANodeDestroysItselfAfterItsDelay()
    {
        var node = Build<Destruct>("""<Destruct second="1"/>""").Node;

        Host.Advance(0.9);
        Assert.True(node.IsAlive);
        Host.Advance(0.2);
        Assert.False(node.IsAlive);
    }
}
