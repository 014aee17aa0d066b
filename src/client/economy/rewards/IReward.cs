namespace GameLogic.Entities;

/// <summary>Something that the player has gained.</summary>
public interface IReward
{
    /// <summary>Makes a view of it, for the caller to place and later release; null for a reward that has none.</summary>
    IRewardEntity? GetGameObject();
}
