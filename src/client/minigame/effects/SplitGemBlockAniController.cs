namespace Game.Mokko.MiniGame;

/// <summary>A split gem breaks into shards, one flying to each cell that it turns into a piece.</summary>
public sealed class SplitGemBlockAniController : Component
{
    /// <summary>The shards of the latest split; each goes when it lands.</summary>
    public readonly List<GemFlyEffectAniController> flyController = [];

    /// <summary>Sends a shard from the gem to each end, over the layer; positions are the world's.</summary>
    public void Play(Node layer, Vector2 begin, IReadOnlyList<Vector2> ends)
    {
        flyController.Clear();
        foreach (var end in ends)
        {
            var fly = GemFlyEffectAniController.Make(layer);
            fly.Fly(begin, end);
            flyController.Add(fly);
        }
    }
}
