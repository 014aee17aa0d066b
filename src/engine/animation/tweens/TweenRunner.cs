/*
 * Advances the running tweens frame by frame. A tween enters the list from its constructor, or
 * from a rewind once it has left, and Tick moves those without a parent before dropping the ones
 * that are done or have become steps of a sequence. Ending an owner's tweens only marks them, so
 * the list shrinks in Tick alone.
 */
namespace Mokko.Engine;

internal sealed class TweenRunner : IFrameService
{
    private readonly List<Tween> playing = [];

    public FramePhase Phase => FramePhase.Animation;

    public int Count => playing.Count;

    public void Add(Tween tween)
    {
        tween.IsQueued = true;
        playing.Add(tween);
    }

    public void Tick()
    {
        var clock = Host.Current.Clock;
        // Callbacks may add tweens during the loop; with the count taken first, those wait for the
        // next tick.
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            if (playing[i].Parent == null) Advance(playing[i], playing[i].UsesRealTime ? clock.RealDelta : clock.Delta);
        }
        playing.RemoveAll(static tween => Leaves(tween));
    }

    public bool AnyOf(IOwner owner)
    {
        foreach (var tween in playing)
        {
            if (IsPlayingFor(tween, owner)) return true;
        }
        return false;
    }

    public void EndAll(IOwner owner, bool complete)
    {
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            if (!IsPlayingFor(playing[i], owner)) continue;
            if (complete) playing[i].Complete();
            else playing[i].Kill();
        }
    }

    // A step leaves for its sequence, which advances it.
    private static bool Leaves(Tween tween)
    {
        // A tween rewound before this point is no longer done, so it keeps its one place.
        tween.IsQueued = !tween.IsDone && tween.Parent == null;
        return !tween.IsQueued;
    }

    private static bool IsPlayingFor(Tween tween, IOwner owner) =>
        tween.BelongsTo(owner) && tween.Parent == null && !tween.IsDone;

    private static void Advance(Tween tween, float seconds)
    {
        try
        {
            tween.Advance(seconds);
        }
        catch (Exception exception)
        {
            tween.Kill();
            Log.Exception(exception);
        }
    }
}
