namespace Mokko.Engine;

/// <summary>
/// Plays named clips on the nodes below it, its bones. Each track plays one clip and can queue more; higher tracks lie over
/// lower ones, and a finished clip holds its last frame. An unknown name changes nothing and gives null.
/// </summary>
public sealed partial class Skeleton : ClipDriver
{
    // Entries wait here a while after they leave their track, so that whoever waited on one sees it done first.
    private const int RestingFrames = 2;

    // A switch retires the entry that it replaces, which rests before it serves again; two switches may come close.
    private const int SpareEntries = 2;

    private readonly List<TrackEntry?> tracks = [];
    private readonly Queue<TrackEntry> resting = new();

    /// <summary>An entry reached its end; a looping one does so on every pass.</summary>
    public event Action<TrackEntry>? Completed;

    /// <summary>Setting other data clears the tracks.</summary>
    [Shorthand("skeleton")]
    public SkeletonData? Data
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            ClearTracks();
        }
    }

    /// <summary>The clip that it starts by itself on waking; it loops if it is written so.</summary>
    public string Animation { get; set; } = "";

    public string Skin
    {
        get;
        set
        {
            field = value;
            Reshow();
        }
    } = "";

    internal override IEnumerable<Clip> AllClips => Data?.Clips.Concat(Data.Skins) ?? [];

    public bool Has(string clip) => Data?.FindClip(clip) != null;

    /// <summary>In seconds; 0 for an unknown clip.</summary>
    public float ClipLength(string clip) => Data?.FindClip(clip)?.Length ?? 0;

    /// <summary>What a track plays, or holds the last frame of.</summary>
    public TrackEntry? Current(int track = 0) => track < tracks.Count ? tracks[track] : null;

    /// <summary>Starts a clip at once, in place of what the track plays and has queued. By default it loops as written.</summary>
    public TrackEntry? Play(string clip, bool? loop = null, int track = 0)
    {
        if (NewEntry(clip, loop, track) is not { } entry) return null;
        Drop(Current(track));
        Begin(entry);
        Reshow();
        return entry;
    }

    /// <summary>Plays a clip after the track's last one; a looping one gives way at the end of its pass.</summary>
    public TrackEntry? Queue(string clip, bool? loop = null, int track = 0)
    {
        if (Current(track) is not { } last || last is { Head.IsFinished: true, Next: null }) return Play(clip, loop, track);
        while (last.Next != null) last = last.Next;
        return last.Next = NewEntry(clip, loop, track);
    }

    /// <summary>Plays one clip once and then loops another; gives the entry of the first.</summary>
    public TrackEntry? PlayThenLoop(string once, string looped, int track = 0)
    {
        var first = Play(once, loop: false, track);
        if (first == null) Play(looped, loop: true, track);
        else Queue(looped, loop: true, track);
        return first;
    }

    /// <summary>Empties a track; what only it moved goes back to rest.</summary>
    public void ClearTrack(int track)
    {
        if (Current(track) is not { } entry) return;
        Drop(entry);
        tracks[track] = null;
        Reshow();
    }

    public void ClearTracks()
    {
        foreach (var entry in tracks) Drop(entry);
        tracks.Clear();
        Reshow();
    }

    private protected override void PrepareToPlay()
    {
        while (resting.Count < SpareEntries) resting.Enqueue(new TrackEntry(this));
    }

    private TrackEntry? NewEntry(string name, bool? loop, int track)
    {
        if (Data?.FindClip(name) is not { } clip) return null;
        var rested = resting.TryPeek(out var oldest) && Time.Frame - oldest.RetiredIn >= RestingFrames;
        var entry = rested ? resting.Dequeue() : new TrackEntry(this);
        entry.Start(clip, loop ?? clip.Loop, track);
        return entry;
    }

    /// <summary>Gives up an entry and those queued behind it.</summary>
    private void Drop(TrackEntry? entry)
    {
        while (entry != null)
        {
            var next = entry.Next;
            Retire(entry);
            entry = next;
        }
    }

    private void Retire(TrackEntry entry)
    {
        entry.Retire(Time.Frame);
        resting.Enqueue(entry);
    }
}
