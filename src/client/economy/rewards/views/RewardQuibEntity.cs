namespace GameLogic.Entities;

/// <summary>The frame for an experience ball's view. No reward makes one, and it has nothing to fill in.</summary>
public sealed class RewardQuibEntity : RewardView
{
    [Bind] private Node rootTransform = null!;

    protected override Node ScaledRoot => rootTransform;

    public void SetData(object? data) { }
}
