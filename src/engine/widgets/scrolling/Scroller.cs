namespace Mokko.Engine;

/// <summary>
/// What a <see cref="ScrollView"/> and a <see cref="ListView"/> share. Positions count from the top or the left.
/// </summary>
public abstract partial class Scroller : LayoutComponent
{
    [Bind] private ScrollIndicator? scrollIndicator = null;

    private (double X, double Y) reported;
    private Action? arrived;

    /// <summary>Raised once in each frame in which the position changed, for whatever reason.</summary>
    public event Action? Moved;

    /// <summary>Raised with the new value of <see cref="IsScrolling"/>.</summary>
    public event Action<bool>? ScrollingChanged;

    public ScrollDirection Direction { get; set; }

    /// <summary>Whether it can be pulled beyond its ends, and springs back.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>Setting it ends a fling or glide, and keeps within the ends.</summary>
    public float Position
    {
        get => (float)Wrap(Measured.Position);
        set => MoveTo(Unwrap(value));
    }

    /// <summary>The position as a share of the way: 0 at the start, 1 at the end.</summary>
    public float Fraction
    {
        get => Range > 0 ? Math.Clamp(Position / Range, 0, 1) : 0;
        set => MoveTo(Settled.Range * value);
    }

    /// <summary>The position at the end; 0 when everything fits.</summary>
    public float Range => (float)Measured.Range;

    public float ViewLength => (float)Measured.ViewLength;

    /// <summary>Units a second towards the end, of a drag or fling.</summary>
    public float Velocity
    {
        get => (float)Main.Velocity;
        set => Main.Velocity = value;
    }

    /// <summary>True from the player's drag or turn of the wheel until it has come to rest.</summary>
    public bool IsScrolling { get; private set; }

    public bool IsGliding => X.Goal != null || Y.Goal != null;

    private protected ScrollAxis X { get; } = new();
    private protected ScrollAxis Y { get; } = new();
    private protected bool IsSideways => Direction == ScrollDirection.Horizontal;
    private protected ScrollAxis Main => IsSideways ? X : Y;

    /// <summary>The main axis once waiting layouts have run, so that code can add content and scroll to it in one go.</summary>
    private protected ScrollAxis Settled
    {
        get
        {
            Layout.Rebuild(Node);
            return Measured;
        }
    }

    private ScrollAxis Measured
    {
        get
        {
            Measure();
            return Main;
        }
    }

    /// <summary>
    /// Goes to a position, at once or over a time. <paramref name="done"/> runs even if the glide is cut short.
    /// </summary>
    public void ScrollTo(float position, float seconds = 0, Ease ease = Ease.OutCubic, Action? done = null) =>
        GoTo(Unwrap(position), seconds, ease, done);

    public void ScrollToEnd(float seconds = 0) => GoTo(Settled.Range, seconds, Ease.OutCubic, null);

    /// <summary>Ends a fling or glide where it is.</summary>
    public void Stop()
    {
        X.Stop();
        Y.Stop();
    }

    protected override void LateUpdate()
    {
        Measure();
        FollowPointer();
        X.IsElastic = Y.IsElastic = Elastic;
        if (Direction != ScrollDirection.Vertical) X.Advance(Time.RealDelta);
        if (Direction != ScrollDirection.Horizontal) Y.Advance(Time.RealDelta);
        ShowPosition();
        Report();
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        X.Release();
        Y.Release();
        X.Velocity = Y.Velocity = 0;
    }

    /// <summary>Tells the axes how long the view is and how far they can go.</summary>
    private protected abstract void Measure();

    /// <summary>Moves the nodes to where the axes are.</summary>
    private protected abstract void ShowPosition();

    private protected virtual double Wrap(double position) => position;

    private protected virtual double Unwrap(double position) => position;

    private protected void MoveTo(double position)
    {
        Settled.MoveTo(position);
        ShowPosition();
    }

    private protected void GoTo(double position, float seconds, Ease ease, Action? done)
    {
        if (seconds <= 0)
        {
            MoveTo(position);
            done?.Invoke();
            return;
        }
        IsDragging = false;
        Settled.GlideTo(position, seconds, ease);
        arrived += done;
    }

    private void Report()
    {
        var hasMoved = reported != (X.Position, Y.Position);
        reported = (X.Position, Y.Position);
        if (hasMoved && IsScrolling) scrollIndicator?.Show(Main, IsSideways);
        if (hasMoved) Log.Guard(Moved);
        if (!hasMoved && !IsDragging && !IsGliding) SetScrolling(false);
        if (IsGliding) return;
        (var done, arrived) = (arrived, null);
        Log.Guard(done);
    }

    private void SetScrolling(bool scrolling)
    {
        if (IsScrolling == scrolling) return;
        IsScrolling = scrolling;
        Log.Guard(ScrollingChanged, scrolling);
    }
}
