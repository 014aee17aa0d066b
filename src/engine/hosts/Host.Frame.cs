namespace Mokko.Engine;

public abstract partial class Host
{
    /// <summary>True while the window is minimised: no frames run.</summary>
    public bool IsPaused { get; private set; }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;
        Enter();
        IsPaused = paused;
        Stage.NotifyPause(paused);
    }

    /// <summary>Runs one frame of game logic; drawing is the caller's, and needed only while the stage is dirty.</summary>
    protected void RunFrame(double elapsedSeconds)
    {
        Enter();
        Clock.Advance(elapsedSeconds);
        RunPosted();
        Stage.RunStarts();
        TickServices(FramePhase.Input);
        Stage.RunStarts();
        Stage.RunUpdates();
        Routines.Resume();
        Stage.RunStarts();
        TickServices(FramePhase.Animation);
        Stage.RunStarts();
        Stage.RunLateUpdates();
        TickServices(FramePhase.Layout);
        Routines.ResumeAtEndOfFrame();
        Stage.RunDestroys();
        TickServices(FramePhase.End);
    }

    private void TickServices(FramePhase phase)
    {
        for (var i = 0; i < frameServices.Count; i++)
        {
            if (frameServices[i].Phase == phase) Log.Guard(static service => service.Tick(), frameServices[i]);
        }
    }
}
