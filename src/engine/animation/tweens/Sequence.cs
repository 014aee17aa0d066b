namespace Mokko.Engine;

/// <summary>Tweens, pauses and calls on one time line. Set each tween up before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private readonly IOwner owner;
    private float lastStart;
    private float shownTime = float.NegativeInfinity;

    internal Sequence(IOwner owner) : base(owner, 0) => this.owner = owner;

    /// <summary>Plays the tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays the tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        if (!float.IsFinite(tween.TotalDuration)) throw new ArgumentException("An endless tween cannot be part of a sequence.");
        tween.Parent = this;
        steps.Insert(steps.FindLastIndex(step => step.Start <= time) + 1, (time, tween));
        Duration = Math.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += Math.Max(seconds, 0);
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(new Sequence(owner).OnComplete(action));

    public Sequence InsertCallback(float time, Action action) => Insert(time, new Sequence(owner).OnComplete(action));

    private protected override void Show(float time)
    {
        // Going back, later steps are undone first, so that the earliest start value is the one that stays.
        var isForward = time >= shownTime;
        shownTime = time;
        for (var i = 0; i < steps.Count; i++)
        {
            var (start, tween) = steps[isForward ? i : steps.Count - 1 - i];
            tween.Seek(time >= Duration ? double.PositiveInfinity : time - start);
        }
    }

    private protected override void Abandon()
    {
        foreach (var step in steps) step.Tween.Kill();
    }
}
