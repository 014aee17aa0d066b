namespace Mokko.Engine;

/// <summary>
/// A change over time. It plays by itself, on inactive nodes too, and ends silently with its owner. Set it up in the
/// statement that makes it: <c>node.ScaleTo(1, 0.3f).Eased(Ease.OutBack).OnComplete(Close)</c>.
/// </summary>
public abstract partial class Tween : IWait
{
    /// <summary>A loop count without end.</summary>
    public const int Forever = -1;

    private readonly IOwner target;
    private IOwner owner;
    private Ease ease = Ease.OutQuad;
    private Func<float, float>? curve;
    private float delay;
    private int loops = 1;
    private bool isYoyo;
    private bool isEnded;
    private Action? started;
    private Action? updated;
    private Action? completed;

    private protected Tween(IOwner target, float seconds)
    {
        this.target = owner = target;
        Duration = Math.Max(seconds, 0);
        Host.Current.Get<TweenRunner>().Add(this);
    }

    /// <summary>The seconds of one pass.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The seconds of the delay and all passes.</summary>
    public float TotalDuration => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    /// <summary>True once it has completed or was killed, or its owner has gone.</summary>
    public bool IsDone => isEnded || !target.IsAlive || !owner.IsAlive || Parent is { IsDone: true };

    public bool IsPlaying => !IsDone;

    internal bool UsesRealTime { get; private set; }

    /// <summary>Whether the runner holds it, so that a tween that plays again is not advanced twice.</summary>
    internal bool IsQueued { get; set; }
    internal Sequence? Parent { get; set; }

    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>. A sequence leaves easing to its steps.</summary>
    public Tween Eased(Ease ease)
    {
        this.ease = ease;
        return this;
    }

    /// <summary>Eases by a curve from the share of the time to the share of the way.</summary>
    public Tween Eased(Func<float, float> curve)
    {
        this.curve = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = Math.Max(seconds, 0);
        return this;
    }

    /// <summary>Plays this many passes in all; with yoyo, every second one runs backwards.</summary>
    public Tween Looped(int passes = Forever, bool yoyo = false)
    {
        loops = passes < 0 ? Forever : Math.Max(passes, 1);
        isYoyo = yoyo;
        return this;
    }

    /// <summary>Ignores <see cref="Time.Scale"/>.</summary>
    public Tween InRealTime()
    {
        UsesRealTime = true;
        return this;
    }

    /// <summary>Also ends with this owner, and with its <see cref="Tweens.KillTweens"/>.</summary>
    public Tween OwnedBy(IOwner owner)
    {
        this.owner = owner;
        return this;
    }

    /// <summary>Runs when the delay is over.</summary>
    public Tween OnStart(Action action)
    {
        started += action;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        updated += action;
        return this;
    }

    /// <summary>Runs at the end of the last pass; not when the tween is killed.</summary>
    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    internal bool BelongsTo(IOwner candidate) => target == candidate || owner == candidate;

    private protected float Progress(float time)
    {
        var share = time < 0 ? 0 : time >= Duration ? 1 : time / Duration;
        return curve?.Invoke(share) ?? ease.At(share);
    }
}
