namespace Game.Mokko;

/// <summary>
/// The parts of the rubbish spots, in spot order. The spots themselves are the children of "RubbishRoot"; their brooms, puffs
/// and texts stand beside them, so that they keep playing while a swept spot is hidden.
/// </summary>
public sealed class RubbishSpots : Component
{
    [Bind] public Node[] rubbishPosArry { get; private set; } = [];
    [Bind] public Node[] rubbishEffectArry { get; private set; } = [];
    [Bind] public Skeleton[] rubbishSk { get; private set; } = [];
    [Bind] public MainEmotionChangeItem[] rubbishAddScoreAni { get; private set; } = [];
}
