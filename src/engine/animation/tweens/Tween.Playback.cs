namespace Mokko.Engine;

public abstract partial class Tween
{
    // Sums of frame times fall a hair short of the round numbers that callers ask for.
    private const double Tolerance = 1e-5;
    private const float BeforeStart = -1;

    private double position = BeforeStart;
    private int pass;
    private bool hasBegun;

    /// <summary>Stops where it is, without its completion callbacks.</summary>
    public void Kill()
    {
        if (isEnded) return;
        isEnded = true;
        Abandon();
    }

    /// <summary>Jumps to the end and runs the callbacks. An endless tween has no end and is killed.</summary>
    public void Complete()
    {
        if (float.IsFinite(TotalDuration)) Seek(TotalDuration);
        Kill();
    }

    /// <summary>
    /// Rewinds and plays again with the same settings and callbacks, whether it ended or not, so that a caller that moves
    /// one thing often can keep one tween. Does nothing once its owner has gone.
    /// </summary>
    private protected void Rewind()
    {
        if (Parent != null) throw new InvalidOperationException("A step plays again only with its sequence.");
        position = BeforeStart;
        pass = 0;
        hasBegun = false;
        isEnded = false;
        if (!IsQueued) Host.Current.Get<TweenRunner>().Add(this);
    }

    internal void Advance(float seconds) => Seek(Math.Max(position, 0) + seconds);

    /// <summary>Moves to a time, through every pass on the way. Only a looping sequence moves its steps backwards.</summary>
    internal void Seek(double time)
    {
        var isAtEnd = time + Tolerance >= TotalDuration;
        time = isAtEnd ? TotalDuration : time < 0 ? BeforeStart : time;
        if (IsDone || time == position) return;
        position = time;
        if (!hasBegun && !TryBegin()) return;
        ShowPasses(time - delay, isAtEnd);
        if (!IsDone) Log.Guard(updated);
        if (!isAtEnd || IsDone) return;
        isEnded = Parent == null;
        Log.Guard(completed);
    }

    /// <summary>The delay is over: the moment to read start values.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows a time within one pass; below 0 is before the start.</summary>
    private protected abstract void Show(float time);

    private protected virtual void Abandon() { }

    private bool TryBegin()
    {
        if (position + Tolerance < delay) return false;
        hasBegun = true;
        Log.Guard(started);
        if (IsDone) return false;
        Begin();
        return true;
    }

    private void ShowPasses(double time, bool isAtEnd)
    {
        var wanted = isAtEnd ? loops - 1 : Duration > 0 ? (int)(Math.Max(time, 0) / Duration) : 0;
        while (pass < wanted && !IsDone)
        {
            ShowInPass(Duration);
            if (!isYoyo && !IsDone) Show(BeforeStart);
            pass++;
        }
        pass = wanted;
        if (!IsDone) ShowInPass(isAtEnd ? Duration : (float)(time - (double)pass * Duration));
    }

    private void ShowInPass(float time) => Show(isYoyo && pass % 2 == 1 ? Duration - time : time);
}
