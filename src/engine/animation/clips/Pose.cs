namespace Mokko.Engine;

/// <summary>Lays clips over one another and writes the result to the nodes. What no clip drives goes back to rest.</summary>
internal sealed class Pose(Node root)
{
    private readonly List<Slot> slots = [];
    private readonly Dictionary<ClipTrack[], Slot?[]> slotsByClip = [];
    private float blendSeconds;
    private float blendLeft;

    public bool IsBlending => blendLeft > 0;

    /// <summary>Looks for the nodes again when each clip is next shown, for they may have been swapped since.</summary>
    public void Rebind() => slotsByClip.Clear();

    /// <summary>Looks again for the nodes of a clip that is about to start.</summary>
    public void Rebind(Clip clip)
    {
        if (slotsByClip.TryGetValue(clip.Tracks, out var bound)) Bind(clip, bound);
    }

    /// <summary>Finds the nodes of a clip before it is first laid, and lays nothing.</summary>
    public void Prepare(Clip clip)
    {
        if (!slotsByClip.ContainsKey(clip.Tracks)) slotsByClip[clip.Tracks] = Bind(clip, new Slot?[clip.Tracks.Length]);
    }

    /// <summary>Eases from what shows now into whatever is laid over these seconds.</summary>
    public void Blend(float seconds)
    {
        blendLeft = blendSeconds = seconds;
        foreach (var slot in slots) slot.BlendFrom = slot.Shown;
    }

    public void AdvanceBlend(float seconds) => blendLeft = Math.Max(blendLeft - seconds, 0);

    public void Lay(Clip clip, float time, float weight = 1)
    {
        if (weight <= 0) return;
        if (!slotsByClip.TryGetValue(clip.Tracks, out var bound))
        {
            slotsByClip[clip.Tracks] = bound = Bind(clip, new Slot?[clip.Tracks.Length]);
        }
        for (var i = 0; i < bound.Length; i++)
        {
            if (bound[i] is not { } slot) continue;
            var track = clip.Tracks[i];
            slot.Laid = track.Property.Mix(slot.Laid ?? slot.Channel.Neutral, track.ValueAt(time), weight);
        }
    }

    public void Write()
    {
        var share = IsBlending ? Ease.InOutSine.At(1 - blendLeft / blendSeconds) : 1;
        for (var i = 0; i < slots.Count; i++) slots[i].Write(share);
    }

    private Slot?[] Bind(Clip clip, Slot?[] bound)
    {
        slots.RemoveAll(static slot => !slot.Channel.Node.IsAlive);
        for (var i = 0; i < bound.Length; i++)
        {
            var track = clip.Tracks[i];
            if (bound[i] is { Channel.Node: { IsAlive: true } known } && known.IsWithin(root)) continue;
            bound[i] = track.FindNode(root) is { } node ? SlotOf(node.ChannelOf(track.Property)) : null;
        }
        return bound;
    }

    private Slot SlotOf(ClipChannel channel)
    {
        if (slots.Find(slot => slot.Channel == channel) is { } known) return known;
        slots.Add(new Slot(channel));
        return slots[^1];
    }

    /// <summary>This player's say in a channel; a null value is the rest pose.</summary>
    private sealed class Slot(ClipChannel channel)
    {
        public ClipChannel Channel => channel;
        public ClipValue? Laid { get; set; }
        public ClipValue? Shown { get; private set; }
        public ClipValue? BlendFrom { get; set; }

        public void Write(float blendShare)
        {
            if (Laid == null && Shown == null) return;
            var value = Laid ?? channel.Neutral;
            var isBlending = blendShare < 1 && channel.Property.Kind != ClipProperty.Mode.Switch;
            if (isBlending) value = ClipValue.Lerp(BlendFrom ?? channel.Neutral, value, blendShare);
            Shown = Laid != null || isBlending ? value : null;
            Laid = null;
            channel.Write(value);
        }
    }
}
