using GameLogic.Utils;

namespace GameLogic.Entities;

/// <summary>A whole companion as a reward, given by the parts that it wears.</summary>
public sealed class RewardMokkoInfo(List<uint> modules) : IReward
{
    public List<uint> modules { get; } = modules;

    public IRewardEntity GetGameObject() => ItemGameObjectGenerator.Instance.GetRewardMokkoEntity(modules);
}
