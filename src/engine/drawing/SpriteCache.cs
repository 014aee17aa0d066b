using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mokko.Engine;

/// <summary>
/// Sprites rasterised at the sizes they are drawn in. The least recently used go when it grows too large, and those not
/// drawn for a minute go down to a smaller size, so that the screens left behind do not hold on to the whole budget. A
/// picture draws only what changed, so what is on screen may not be drawn for long: the renderer counts the raster of
/// each graphic still on screen as used, and a raster drawn since the last picture that drew the whole screen may still
/// be on it, and is not idle.
/// </summary>
internal sealed class SpriteCache : IDisposable
{
    private const long Budget = 36L << 20;
    private const long KeptWhenIdle = 12L << 20;
    private const double IdleSeconds = 60;
    private const double IdleCheckSeconds = 10;

    // Rasters that are not drawn at once are painted within the C heap, which keeps their pixels when they go.
    private const long GiveBackBytes = 4L << 20;

    // A pixel is a large share of anything smaller.
    private const int SmallestNear = 16;

    // A sprite on the move is stretched from stand-in pixels. One whose size in pixels comes round again and again, as a
    // breathing or hopping one's does, is given pixels of that size once it has come round a few times within a few
    // seconds, as copying them costs a fraction of a stretch. The sizes that an opening panel passes through
    // come once each, and make nothing. On the move, a copy two pixels off each way looks no different, and a squashing
    // figure needs a few sizes, not one for every pixel that it squashes by.
    private const int RoundsBeforeMade = 3;
    private const int RepeatedReach = 2;

    // What keeps moving gets no more than this in pixels of its own; past it, it is stretched as before.
    private const long RepeatedBudget = 12L << 20;
    private const double RoundsCountedOver = 5;
    private const int LargestRepeated = 200_000;

    private readonly Dictionary<Key, Raster> rasters = [];
    private readonly List<Key> planned = [];
    private readonly List<KeyValuePair<Key, Raster>> going = [];

    // The sizes made of each plain sprite. A figure holds its poses at scales a hair apart, which would each make new pixels.
    private readonly Dictionary<Sprite, List<Key>> plainSizes = [];
    private readonly Dictionary<Key, int> rounds = [];
    private readonly HashSet<Key> repeated = [];
    private double roundsSince;
    private long repeatedBytes;
    private long bytes;
    private long picture;

    // When the last picture was finished, which is when what is drawn in this one was last seen.
    private double seconds = Time.RealSeconds;
    private long lastWhole;

    // Which picture was drawn when, every few seconds over the last minute, to tell which rasters have been idle.
    private readonly Queue<(double Seconds, long Picture)> marks = new((int)(IdleSeconds / IdleCheckSeconds) + 2);
    private double nextMark;

    /// <summary>
    /// The sprite filling these pixels, with its slice borders at this many pixels each (zero: no slicing), tinted by
    /// the look if one is given.
    /// </summary>
    public Raster Get(
        Sprite sprite, SKSizeI size, SKRectI borders = default, Look look = default, Mirror mirror = Mirror.None)
    {
        var key = new Key(sprite, sprite.Revision, size, borders, look, mirror);
        if (!rasters.TryGetValue(key, out var raster)) raster = Add(key);
        (raster.LastUsed, sprite.DrawnAt) = (picture, seconds);
        return LastGiven = raster;
    }

    /// <summary>
    /// The plain sprite filling these pixels, or one already made a pixel larger or smaller each way, which a copy that
    /// is centred on the pixels cannot tell apart.
    /// </summary>
    public Raster GetNear(Sprite sprite, SKSizeI size, Look look = default, Mirror mirror = Mirror.None)
    {
        var key = new Key(sprite, sprite.Revision, size, default, look, mirror);
        if (rasters.ContainsKey(key) || size.Width < SmallestNear || size.Height < SmallestNear
            || FindNear(key) is not { } raster)
        {
            return Get(sprite, size, look: look, mirror: mirror);
        }
        (raster.LastUsed, sprite.DrawnAt) = (picture, seconds);
        return LastGiven = raster;
    }

    /// <summary>
    /// The sprite filling these pixels (when plain, or a couple of pixels off them), mirrored as given, skewed so that its
    /// sides lie this many half degrees closer than square (each side by half of it), and then turned by this many half
    /// degrees clockwise about its centre, within a raster that holds it so, if that has come round often enough lately to
    /// be worth its own pixels; otherwise null, and the sprite is best stretched from a raster of another size. Its pixels
    /// may be cut to what it paints (<see cref="Raster.CutToPainted"/>), so it is only to be copied.
    /// </summary>
    public Raster? GetRepeated(
        Sprite sprite, SKSizeI size, Look look = default, int turn = 0, SKRectI borders = default, Mirror mirror = Mirror.None,
        int skew = 0)
    {
        if (size.Width < SmallestNear || size.Height < SmallestNear || size.Width * size.Height > LargestRepeated) return null;
        var key = new Key(sprite, sprite.Revision, size, borders, look, mirror, (short)turn, (short)skew, Cut: true);
        var now = Time.RealSeconds;
        var reach = turn == 0 && skew == 0 ? RepeatedReach : 1;
        if ((rasters.GetValueOrDefault(key) ?? (borders == default ? FindNear(key, reach) : null)) is { } made)
        {
            (made.LastUsed, sprite.DrawnAt) = (picture, now);
            return LastGiven = made;
        }
        if (now - roundsSince > RoundsCountedOver)
        {
            rounds.Clear();
            roundsSince = now;
        }
        ref var count = ref CollectionsMarshal.GetValueRefOrAddDefault(rounds, key, out _);
        if (++count < RoundsBeforeMade) return null;
        rounds.Remove(key);
        if (repeatedBytes >= RepeatedBudget && !MakeRoomForRepeated(now)) return null;
        var raster = AddCut(key);
        (raster.LastUsed, sprite.DrawnAt) = (picture, now);
        repeated.Add(key);
        repeatedBytes += raster.Bytes;
        return LastGiven = raster;
    }

    // The pixels of a figure that is no longer drawn at all, as on a screen left behind, give their place to what comes
    // round now: else the first screen to fill the budget would keep it, and every figure after it would be stretched. A
    // figure still on screen keeps the sizes that its motion comes round to, however seldom.
    private bool MakeRoomForRepeated(double now)
    {
        while (repeatedBytes >= RepeatedBudget)
        {
            var (oldest, at) = (default(Key), double.MaxValue);
            foreach (var key in repeated)
            {
                var seen = key.Sprite.DrawnAt;
                if (seen < at && now - seen > RoundsCountedOver && rasters[key].LastUsed < picture) (oldest, at) = (key, seen);
            }
            if (at == double.MaxValue) return false;
            Forget(oldest, rasters[oldest]);
        }
        return true;
    }

    /// <summary>The raster given last, so that whoever drew with it can say later that it is still on screen.</summary>
    internal Raster? LastGiven { get; set; }

    /// <summary>
    /// Counts a raster as drawn in this picture, as one still on screen is though only other things are drawn: it goes
    /// after what has left the screen.
    /// </summary>
    internal void StillShows(Raster raster)
    {
        raster.LastUsed = picture;
        if (raster.Of is { } sprite) sprite.DrawnAt = seconds;
    }

    /// <summary>How many rasters it holds.</summary>
    internal int Count => rasters.Count;

    /// <summary>How many bytes of pixels they hold.</summary>
    internal long Bytes => bytes;

    /// <summary>How many bytes of pixels the last finished picture drew.</summary>
    internal long LastPictureBytes => rasters.Values.Where(raster => raster.LastUsed == picture - 1).Sum(raster => raster.Bytes);

    /// <summary>The largest rasters it holds: where they come from and how many bytes each.</summary>
    internal IEnumerable<(string Sprite, long Bytes)> Largest(int count) =>
        rasters.OrderByDescending(entry => entry.Value.Bytes).Take(count)
            .Select(entry => ($"{entry.Key.Sprite.Location} {entry.Key.Size.Width}x{entry.Key.Size.Height}", entry.Value.Bytes));

    /// <summary>How many of the rasters made so far were painted ahead, side by side.</summary>
    internal int PaintedAhead { get; private set; }

    /// <summary>Notes pixels that <see cref="Get"/> (or, when near, <see cref="GetNear"/>) will be asked for soon.</summary>
    public void Plan(Sprite sprite, SKSizeI size, SKRectI borders, Mirror mirror, bool near)
    {
        var key = new Key(sprite, sprite.Revision, size, borders, default, mirror);
        if (rasters.ContainsKey(key) || planned.Contains(key)) return;
        if (near && size.Width >= SmallestNear && size.Height >= SmallestNear && FindNear(key) != null) return;
        planned.Add(key);
    }

    /// <summary>
    /// Paints what was planned, each raster on a worker of its own: painting touches nothing but its own pixels and the
    /// sprite's parsed picture, which any thread may draw. A sprite that cannot be painted is left for its drawing to report.
    /// </summary>
    public void PaintPlanned()
    {
        // A single raster is painted where it is drawn, as before.
        if (planned.Count >= 2) PaintSideBySide();
        planned.Clear();
    }

    public void FinishPicture(bool drewWhole)
    {
        seconds = Time.RealSeconds;
        if (drewWhole) lastWhole = picture;
        if (bytes > Budget) Trim(Budget * 3 / 4, usedBefore: picture);
        else if (bytes > KeptWhenIdle) TrimIdle();
        picture++;
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values) raster.Dispose();
        rasters.Clear();
        plainSizes.Clear();
        rounds.Clear();
        repeated.Clear();
        repeatedBytes = 0;
    }

    private Raster? FindNear(Key key, int reach = 1)
    {
        if (!plainSizes.TryGetValue(key.Sprite, out var made)) return null;
        foreach (var near in made)
        {
            // Pixels cut to what is painted are copied where they lay, and are not for stretching.
            if ((near.Cut && !key.Cut) || near.Revision != key.Revision || near.Look != key.Look || near.Mirror != key.Mirror
                || near.Turn != key.Turn || near.Skew != key.Skew
                || Math.Abs(near.Size.Width - key.Size.Width) > reach || Math.Abs(near.Size.Height - key.Size.Height) > reach)
            {
                continue;
            }
            return rasters[near];
        }
        return null;
    }

    private void PaintSideBySide()
    {
        var made = new Raster?[planned.Count];
        Parallel.For(0, planned.Count, i => made[i] = TryPaint(planned[i]));
        for (var i = 0; i < made.Length; i++)
        {
            if (made[i] is not { } raster) continue;
            Keep(planned[i], raster);
            PaintedAhead++;
        }
    }

    private static Raster? TryPaint(Key key)
    {
        try
        {
            return new Raster(key.Room, canvas => Paint(canvas, key));
        }
        catch (ContentException)
        {
            return null;
        }
    }

    private Raster Add(Key key) => Keep(key, new Raster(key.Room, canvas => Paint(canvas, key)));

    // Apart from where it is asked for, as the painting's closure holds the key and would be made on every call.
    private Raster AddCut(Key key)
    {
        var whole = new Raster(key.Room, canvas => Paint(canvas, key));
        NotePainted(key, whole);
        return Keep(key, whole.CutToPainted());
    }

    private Raster Keep(Key key, Raster raster)
    {
        raster.Of = key.Sprite;
        rasters[key] = raster;
        bytes += raster.Bytes;
        if (!key.Cut) NotePainted(key, raster);
        if (key.Borders == default)
        {
            if (!plainSizes.TryGetValue(key.Sprite, out var made)) plainSizes[key.Sprite] = made = [];
            made.Add(key);
        }
        return raster;
    }

    // Pixels of a fair size tell where the sprite paints: a detail too fine to leave a mark in them could show in larger
    // ones beyond what they tell.
    private static void NotePainted(Key key, Raster raster)
    {
        const int fairSize = 64;
        if (key.Turn != 0 || key.Skew != 0 || key.Borders != default || key.Sprite.IsSliced
            || key.Revision != key.Sprite.Revision || key.Size.Width < fairSize || key.Size.Height < fairSize)
        {
            return;
        }
        var (painted, size) = (raster.Painted, new Vector2(key.Size.Width, key.Size.Height));
        if (painted.Width <= 0 || painted.Height <= 0) return;
        // A mirrored raster holds the sprite turned over.
        if ((key.Mirror & Mirror.X) != 0) (painted.Left, painted.Right) = (size.X - painted.Right, size.X - painted.Left);
        if ((key.Mirror & Mirror.Y) != 0) (painted.Top, painted.Bottom) = (size.Y - painted.Bottom, size.Y - painted.Top);
        key.Sprite.NotePainted(new Rect(
            new Vector2(painted.Left, size.Y - painted.Bottom) / size, new Vector2(painted.Width, painted.Height) / size));
    }

    private void TrimIdle()
    {
        var now = Time.RealSeconds;
        if (now < nextMark) return;
        nextMark = now + IdleCheckSeconds;
        marks.Enqueue((now, picture));
        long? idleBefore = null;
        while (marks.Peek().Seconds <= now - IdleSeconds) idleBefore = marks.Dequeue().Picture;
        if (idleBefore is { } first) Trim(KeptWhenIdle, usedBefore: Math.Min(first, lastWhole));
    }

    /// <summary>
    /// Lets go of the rasters used longest ago while it holds more than the goal and they were last used before that
    /// picture.
    /// </summary>
    private void Trim(long goal, long usedBefore)
    {
        var held = bytes;
        // Into a list kept for it, as a trim may come in the middle of steady frames.
        going.AddRange(rasters);
        going.Sort(static (a, b) => a.Value.LastUsed.CompareTo(b.Value.LastUsed));
        foreach (var (key, raster) in going)
        {
            if (bytes <= goal || raster.LastUsed >= usedBefore) break;
            Forget(key, raster);
        }
        going.Clear();
        if (held - bytes >= GiveBackBytes) NativeHeap.GiveBackFreed();
    }

    private void Forget(Key key, Raster raster)
    {
        bytes -= raster.Bytes;
        if (repeated.Remove(key)) repeatedBytes -= raster.Bytes;
        rasters.Remove(key);
        raster.Dispose();
        if (plainSizes.TryGetValue(key.Sprite, out var made) && made.Remove(key) && made.Count == 0)
        {
            plainSizes.Remove(key.Sprite);
        }
    }

    private static void Paint(SKCanvas canvas, Key key)
    {
        if (key.Turn != 0 || key.Skew != 0)
        {
            canvas.Translate(key.Room.Width / 2f, key.Room.Height / 2f);
            var turn = key.Turned;
            canvas.Concat(new SKMatrix(turn.M11, turn.M21, 0, turn.M12, turn.M22, 0, 0, 0, 1));
            canvas.Translate(-key.Size.Width / 2f, -key.Size.Height / 2f);
            // Slices painted turned would each smooth the edges that they share, which would show as faint seams.
            if (key.Borders != default)
            {
                using var upright = new Raster(key.Size, upright => Paint(upright, key with { Turn = 0, Skew = 0 }));
                using var smooth = new SKPaint();
                canvas.DrawImage(upright.Image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), smooth);
                return;
            }
        }
        if ((key.Mirror & Mirror.X) != 0) canvas.Scale(-1, 1, key.Size.Width / 2f, 0);
        if ((key.Mirror & Mirror.Y) != 0) canvas.Scale(1, -1, 0, key.Size.Height / 2f);
        if (key.Look == default || key.Look == Look.Plain)
        {
            PaintPatches(canvas, key);
            return;
        }
        using var filter = TintCache.Create(key.Look);
        using var layer = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(layer);
        PaintPatches(canvas, key);
        canvas.Restore();
    }

    private static void PaintPatches(SKCanvas canvas, Key key)
    {
        var (sprite, _, size, borders, _, _, _, _, _) = key;
        var slice = borders == default ? default : sprite.Slice;
        float[] fromX = [0, slice.Left, sprite.Size.X - slice.Right, sprite.Size.X];
        float[] fromY = [0, slice.Top, sprite.Size.Y - slice.Bottom, sprite.Size.Y];
        float[] toX = [0, borders.Left, size.Width - borders.Right, size.Width];
        float[] toY = [0, borders.Top, size.Height - borders.Bottom, size.Height];
        for (var patch = 0; patch < 9; patch++)
        {
            var (row, column) = Math.DivRem(patch, 3);
            var from = new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]);
            var to = new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]);
            if (to.Width > 0 && to.Height > 0 && from.Width > 0 && from.Height > 0) PaintPatch(canvas, sprite, from, to);
        }
    }

    private static void PaintPatch(SKCanvas canvas, Sprite sprite, SKRect from, SKRect to)
    {
        canvas.Save();
        // On whole pixels but for a turned raster, whose edges are smoothed as a turned drawing's are.
        canvas.ClipRect(to, antialias: true);
        canvas.Translate(to.Left, to.Top);
        canvas.Scale(to.Width / from.Width, to.Height / from.Height);
        canvas.Translate(-from.Left, -from.Top);
        sprite.Paint(canvas);
        canvas.Restore();
    }

    // A turned or skewed raster holds the sprite at its size, so turned about the raster's centre, with a pixel to spare all
    // round. What keeps moving is cut to what it paints, and is only copied.
    private readonly record struct Key(
        Sprite Sprite, int Revision, SKSizeI Size, SKRectI Borders, Look Look, Mirror Mirror, short Turn = 0, short Skew = 0,
        bool Cut = false)
    {
        // Where a step along its width, and one down its height, go in the raster: each side is turned by half the skew,
        // towards the other, and then both by the turn.
        public Matrix3x2 Turned
        {
            get
            {
                var (turn, skew) = (float.DegreesToRadians(Turn / 2f), float.DegreesToRadians(Skew / 2f));
                var (across, down) = (turn + skew / 2, turn - skew / 2);
                return new Matrix3x2(MathF.Cos(across), MathF.Sin(across), -MathF.Sin(down), MathF.Cos(down), 0, 0);
            }
        }

        public SKSizeI Room
        {
            get
            {
                if (Turn == 0 && Skew == 0) return Size;
                var m = Turned;
                return new SKSizeI(
                    (int)MathF.Ceiling(MathF.Abs(Size.Width * m.M11) + MathF.Abs(Size.Height * m.M21)) + 2,
                    (int)MathF.Ceiling(MathF.Abs(Size.Width * m.M12) + MathF.Abs(Size.Height * m.M22)) + 2);
            }
        }
    }
}

/// <summary>Which ways a raster is turned over from its sprite.</summary>
[Flags]
internal enum Mirror : byte
{
    None = 0,
    X = 1,
    Y = 2,
}
