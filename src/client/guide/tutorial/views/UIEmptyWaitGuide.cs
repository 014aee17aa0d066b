/*
 * Ends the step by itself after a timed wait, or after 0 seconds when the row has no values; a
 * wait left from an earlier SetData is stopped first, or it would finish the new step too soon.
 */
namespace Game.Mokko.Guide;

/// <summary>Waits the row's first value in seconds.</summary>
public sealed class UIEmptyWaitGuide : GuideObj
{
    private Routine? waitCoroution;

    public override void SetData(GuideJson info, string targetPath, Action callBack)
    {
        base.SetData(info, targetPath, callBack);
        waitCoroution?.Stop();
        waitCoroution = this.After(Row.finishvalue is [var seconds, ..] ? seconds : 0, Finish);
    }
}
