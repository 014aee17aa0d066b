namespace Game.Mokko.MiniGame;

/// <summary>One shard of a split gem, flying from <see cref="beginTr"/> to <see cref="endTr"/>.</summary>
public sealed class GemFlyEffectAniController : Component
{
    public const string Shard = "effects/split_shard";

    public Node beginTr = null!;
    public Node endTr = null!;
    private Image shard = null!;

    public static GemFlyEffectAniController Make(Node layer)
    {
        var fly = GemFlight.Make<GemFlyEffectAniController>(layer, "GemFlight");
        fly.beginTr = new Node("Begin", fly.Node);
        fly.endTr = new Node("End", fly.Node);
        fly.shard = GemFlight.Spark(fly.Node, Shard);
        return fly;
    }

    /// <summary>Sets both ends, in world positions, and starts the shard's flight afresh.</summary>
    public void Fly(Vector2 begin, Vector2 end)
    {
        Node.Active = false;
        beginTr.Position = begin;
        endTr.Position = end;
        Node.Active = true;
        GemFlight.Launch(Node, shard.Node, beginTr.Position, endTr.Position);
    }
}
