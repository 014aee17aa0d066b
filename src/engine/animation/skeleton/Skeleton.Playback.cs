/*
 * Advances the tracks' clips and layers them into a pose. Run moves each track's entry and
 * announces the marks it passes; at an end mark, a queued entry takes over within the same step.
 * LayClips then puts the skin lowest and the tracks over it in rising order.
 */
namespace Mokko.Engine;

public sealed partial class Skeleton
{
    protected override void Awake()
    {
        // A clip already started on track 0 is kept.
        if (Current() == null) Play(Animation);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowPose();
    }

    private protected override void Run(float seconds)
    {
        // Indexed, since handlers called from RunTrack may start or clear tracks, which would
        // break a foreach.
        for (var track = 0; track < tracks.Count; track++)
        {
            if (tracks[track] is { } entry) RunTrack(entry, seconds);
        }
    }

    private protected override void LayClips()
    {
        if (Data?.FindSkin(Skin) is { } skin) Pose.Lay(skin, 0);
        foreach (var entry in tracks)
        {
            if (entry != null) Pose.Lay(entry.Head.Clip, entry.Head.TimeInClip);
        }
    }

    private void RunTrack(TrackEntry entry, double seconds)
    {
        Move(entry.Head, seconds);
        // Handlers may replace the entry, so its place on the track is checked again after each
        // announcement.
        while (Current(entry.Track) == entry && TryTakeMark(entry.Head, out var name))
        {
            Announce(entry, name);
            if (name != null || Current(entry.Track) != entry || entry.Next is not { } next) continue;
            Begin(next);
            // The successor gets the time left past the end, so none is lost between clips.
            Move(next.Head, entry.Head.Overrun);
            Retire(entry);
            entry = next;
        }
    }

    private void Announce(TrackEntry entry, string? eventName)
    {
        if (eventName == null)
        {
            entry.RaiseCompleted();
            Log.Guard(Completed, entry);
        }
        else
        {
            entry.RaiseEvent(eventName);
            Raise(eventName);
        }
    }

    private void Begin(TrackEntry entry)
    {
        while (tracks.Count <= entry.Track) tracks.Add(null);
        // An empty track has nothing to ease from.
        if (tracks[entry.Track] != null && IsRunning) Pose.Blend(Data!.Blend);
        tracks[entry.Track] = entry;
        Pose.Rebind(entry.Head.Clip);
        MarkPoseStale();
    }

    // While a template is being built the bones are not there yet; enabling shows the pose.
    private void Reshow()
    {
        if (IsRunning) ShowPose();
        else MarkPoseStale();
    }
}
