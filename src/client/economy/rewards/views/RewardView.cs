namespace GameLogic.Entities;

/// <summary>A reward view that is laid out at one size and scaled to whatever size its node is given.</summary>
public abstract class RewardView : Component, IRewardEntity
{
    public Node Transform => Node;

    /// <summary>The child that holds the whole picture.</summary>
    protected abstract Node ScaledRoot { get; }

    public void UpdateSize() => ScaledRoot.Scale = Node.Size / ScaledRoot.Size;

    public virtual void Release() => Node.Destroy();

    public virtual void SetItemClaimedState(bool claimed) { }

    protected override void LateUpdate() => UpdateSize();
}
