/*
 * Places an assembled figure under sizeTransform, and returns it to AssembleMokkoManager before
 * another replaces it or the view goes.
 */
using Game.Mokko;

namespace GameLogic.Entities;

/// <summary>The view of a companion that was gained.</summary>
public sealed class RewardMokkoEntity : RewardView
{
    [Bind] private Node rootTransform = null!;
    [Bind] private Node sizeTransform = null!;

    protected override Node ScaledRoot => rootTransform;

    public void SetData(List<uint> modules)
    {
        ReleaseFigure();
        CTools.ChangeParent(sizeTransform, AssembleMokkoManager.Instance.GetAssembleMokko(modules));
    }

    public override void Release()
    {
        // Has to come before base.Release, which destroys the node together with whatever still
        // hangs under it.
        ReleaseFigure();
        base.Release();
    }

    private void ReleaseFigure() => AssembleMokkoManager.Existing?.ReleaseMokko(sizeTransform.Children.FirstOrDefault());
}
