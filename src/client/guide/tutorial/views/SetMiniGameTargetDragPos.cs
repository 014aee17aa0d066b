using Game.Mokko.MiniGame;

namespace Game.Mokko.Guide;

/// <summary>While enabled, the round's current block can be dropped only where it covers all these cells.</summary>
public sealed class SetMiniGameTargetDragPos : Component
{
    [Setting] public List<int> target = [];

    private BlockController? _ctrl;

    protected override void OnEnable()
    {
        var round = Host.Current.Stage.Find<RoundController>();
        _ctrl = round?.RootNow.GetInChildren<BlockController>();
        _ctrl?.TargetPlacePos = target;
    }

    protected override void OnDisable()
    {
        _ctrl?.TargetPlacePos = null;
        _ctrl = null;
    }
}
