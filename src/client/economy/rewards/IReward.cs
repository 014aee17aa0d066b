namespace GameLogic.Entities;

/// <summary>Something that the player has gained.</summary>
public interface IReward;
