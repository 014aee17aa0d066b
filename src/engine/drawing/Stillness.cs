namespace Mokko.Engine;

/// <summary>
/// Remembers the size and scale at which a graphic was last drawn. A graphic at rest gets pixels of exactly its size and
/// is sharp; one that is growing or shrinking stretches the nearest of a few fixed sizes, so that it makes no new ones.
/// </summary>
public struct Stillness
{
    // One equal pair happens by chance at the turning point of a swing; two in a row do not.
    private const int PicturesToSettle = 2;

    // Room for the rounding of matrix products, and no more: a breath eases through its turns by less than a
    // hundred-thousandth a frame, which must not pass for a rest that earns new pixels.
    private const float SameShare = 1e-6f;

    // A graphic that has kept on the move for some seconds, pausing for no more than a second or two, breathes, sways or
    // hops over and over, and comes round to the same sizes; one that opens, pops or springs once does not.
    private const double KeepsMovingAfter = 3;
    private const double LongestPause = 2;

    // What moves is drawn in every picture or every other. Longer without a drawing, something that was on the move
    // when it was last drawn was out of sight, as a breathing building scrolled off the map: that time is neither a
    // pause nor time on the move.
    private const double OutOfSightAfter = 0.25;

    private Vector2 lastSize;
    private Vector2 lastScale;
    private int equalSizes;
    private int equalScales;
    private (Color Tint, bool Grey) lastLook;
    private int equalLooks;
    private double movingSince;
    private double lastMoved;
    private double lastSeen;
    private bool hasMoved;
    private bool movedNow;
    private float lastTurn;
    // The farthest turn either way in the seconds counted now, and in those before.
    private const double TurnsCountedOver = 4;
    private float widestTurn;
    private float widestTurnBefore;
    private double turnsSince;

    // The drawing that last observed it: one drawn in several parts of a picture counts that picture once, and draws
    // alike in each part.
    private long observedIn;
    private long lookObservedIn;

    internal readonly bool SizeIsStill => equalSizes >= PicturesToSettle;
    internal readonly bool IsStill => SizeIsStill && equalScales >= PicturesToSettle;

    /// <summary>Whether it grew, shrank or turned in the last picture, as it has kept doing for some seconds.</summary>
    internal readonly bool KeepsMoving => movedNow && lastMoved - movingSince >= KeepsMovingAfter;

    /// <summary>The farthest it has turned, either way, within the last four to eight seconds on the move.</summary>
    internal readonly float WidestTurn => Math.Max(widestTurn, widestTurnBefore);

    /// <summary>True until the first observation.</summary>
    internal readonly bool IsFresh => lastScale == default;

    /// <summary>Whether the first observation, at this scale, will count as a rest.</summary>
    internal static bool FirstIsStill(Vector2 scale, float restingScale) =>
        Count(PicturesToSettle, scale, new Vector2(restingScale)) >= PicturesToSettle;

    /// <param name="turn">Degrees clockwise on screen: a turn alone leaves it still, as its pixels stay the same.</param>
    internal void Observe(Vector2 size, Vector2 scale, float restingScale, long drawing, float turn = 0)
    {
        if (drawing == observedIn && lastScale != default) return;
        observedIn = drawing;
        if (lastScale == default)
        {
            (lastSize, lastScale) = (size, new Vector2(restingScale));
            equalSizes = equalScales = PicturesToSettle;
        }
        var now = Time.RealSeconds;
        if (movedNow && now - lastSeen > OutOfSightAfter) (movingSince, lastMoved) = (movingSince + now - lastSeen, lastMoved + now - lastSeen);
        lastSeen = now;
        equalSizes = Count(equalSizes, size, lastSize);
        equalScales = Count(equalScales, scale, lastScale);
        (lastSize, lastScale) = (size, scale);
        (movedNow, lastTurn) = (!IsStill || turn != lastTurn, turn);
        if (!movedNow) return;
        if (!hasMoved || now - lastMoved > LongestPause) (movingSince, turnsSince, widestTurn, widestTurnBefore) = (now, now, 0, 0);
        if (now - turnsSince > TurnsCountedOver) (turnsSince, widestTurnBefore, widestTurn) = (now, widestTurn, 0);
        (lastMoved, hasMoved, widestTurn) = (now, true, Math.Max(widestTurn, MathF.Abs(turn)));
    }

    /// <summary>On screen in a picture that did not draw it, as nothing about it changed: at rest, not out of sight.</summary>
    internal void SeenAtRest() => (movedNow, lastSeen) = (false, Time.RealSeconds);

    /// <summary>True once the tint and greying have stayed the same for a few pictures, which is worth new pixels.</summary>
    internal bool ObserveLook(Color tint, bool grey, long drawing)
    {
        var look = (tint.Opaque, grey);
        if (drawing == lookObservedIn && look == lastLook) return equalLooks >= PicturesToSettle && look != (Color.White, false);
        lookObservedIn = drawing;
        equalLooks = look == lastLook ? Math.Min(equalLooks + 1, PicturesToSettle) : 0;
        lastLook = look;
        return equalLooks >= PicturesToSettle && look != (Color.White, false);
    }

    private static int Count(int equal, Vector2 now, Vector2 before) =>
        Vector2.Distance(now, before) <= SameShare * now.Length() ? Math.Min(equal + 1, PicturesToSettle) : 0;
}
