/*
 * Resumes routines in the order they started. Finished ones are removed only after the
 * end-of-frame pass, so indices hold while bodies start or stop others.
 */
namespace Mokko.Engine;

internal sealed class RoutineRunner
{
    private readonly List<Routine> running = [];

    public int Count => running.Count(static routine => !routine.IsDone);

    public Routine Start(Routine routine)
    {
        running.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopAll(IOwner owner)
    {
        foreach (var routine in running)
        {
            if (routine.Owner == owner) routine.Stop();
        }
    }

    public void Resume()
    {
        for (var i = 0; i < running.Count; i++) running[i].ResumeIfDue();
    }

    public void ResumeAtEndOfFrame()
    {
        // The count is fixed first because Resume skips the frame test: a routine started during
        // this pass would otherwise outrun its own end-of-frame wait.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].WaitsForEndOfFrame) running[i].Resume();
        }
        running.RemoveAll(static routine => routine.IsDone);
    }
}
