using Zarquet;

namespace UI;

/// <summary>A curtain that hides the change from one screen to the next, and closes itself.</summary>
public sealed class UITransitionPanel : UIPanel
{
    /// <summary>The real time at which the intro is sure to cover the whole screen.</summary>
    public const float CoveredAfterSeconds = 1;

    [Bind] private Skeleton graphic = null!;

    protected override void OnOpen(IUIData? uiData)
    {
        graphic.Play("Intro");
        graphic.Queue("End")?.OnComplete(Finish);
    }

    private void Finish()
    {
        CloseSelf();
        Bus.Send(Const.PANEL2GUIDE_PANELOPEN);
    }
}
