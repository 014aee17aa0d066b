namespace GameLogic.Entities;

/// <summary>The view of a reward. Give its node any size: the picture is scaled to fill it.</summary>
public interface IRewardEntity
{
    Node Transform { get; }

    /// <summary>Fits the picture now, without waiting for the next frame.</summary>
    void UpdateSize();

    /// <summary>Gives the view back. Call it before the node that holds the view is destroyed.</summary>
    void Release();

    void SetItemClaimedState(bool claimed);
}
