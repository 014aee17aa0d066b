namespace GameLogic.Entities;

/// <summary>An experience ball as a reward. It has no view.</summary>
public sealed class RewardExpBallInfo : IReward
{
    public IRewardEntity? GetGameObject() => null;
}
