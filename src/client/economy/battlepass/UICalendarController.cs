/*
 * Draws the check-in days as month blocks in a scroll view and keeps a ring of constellations
 * turned to match the scroll. RefreshUI has to come first: it anchors the ring to the first day's
 * month and fills the blocks. From then on Update compares the content's position frame by frame
 * and, on movement, lets CalendarRing.At turn the offset into a month and an angle. Lighting a
 * month's constellation is a separate public call, UpdateConstellationColor.
 */
using Zarquet;

namespace Game.Mokko;

/// <summary>
/// The check-in strip: a block for each month from the first day on, and a ring of the twelve month constellations that
/// turns as the strip is scrolled.
/// </summary>
public sealed class UICalendarController : Component
{
    private static readonly Color ColorUp = new(0.5843f, 0.8314f, 1);
    private static readonly Color ColorWhiteHalf = new(1, 1, 1, 0.5f);
    private static readonly Color ColorDown = new(0.8431f, 0.5725f, 0.949f);

    [Bind] private Template monthTemplate = null!;
    [Bind] private ScrollView scroll = null!;
    [Bind] private Text monthTxt = null!;
    [Bind] private Node Constellation = null!;
    [Bind] private Node[] constellations = null!;

    /// <summary>Where the day icons lie.</summary>
    public string BattlePassAtlas = "BattlePass/";

    /// <summary>
    /// Block i shows month i of the strip. The list only grows, so it can hold more blocks than
    /// BlocksShown; the surplus is inactive.
    /// </summary>
    private readonly List<CalendarMonthController> blocks = [];
    private uint monthStart;
    private Vector2 lastPosition;

    public uint monthLast { get; private set; }

    public List<int> months { get; private set; } = [];

    public bool isMoving { get; private set; }

    private Node content => scroll.Content;

    public IReadOnlyList<CalendarMonthController> Blocks => blocks;

    public int BlocksShown { get; private set; }

    public float RingAngle => Constellation.Angle;

    /// <summary>Draws the strip. Blocks made for an earlier, longer strip stay, hidden, for the next.</summary>
    public void RefreshUI(List<CalendarDayData> days)
    {
        // Without days the strip drawn before stays as it is; the steps below need days[0].
        if (days.Count == 0) return;
        InitConstellation(days[0]);
        var strip = CalendarStrip.Build(days);
        for (var i = 0; i < strip.Count; i++)
        {
            var block = i < blocks.Count ? blocks[i] : CreateMonthGO();
            block.Node.Active = true;
            var month = strip[i];
            // Only January carries its year; the other months pass 0.
            block.Title = CalendarRing.GetMonthStr((uint)month.Month, month.Month == 1 ? (uint)month.Year : 0);
            block.Show(month, BattlePassAtlas);
        }

        for (var i = strip.Count; i < blocks.Count; i++) blocks[i].Node.Active = false;
        BlocksShown = strip.Count;
        // Makes the redrawn strip's position the baseline, so that Update does not take a shift up
        // to here for scrolling.
        lastPosition = content.Position;
    }

    /// <summary>
    /// Paints seven signs around the ring, and Paint wraps their numbers: for month 12, signs 1 and
    /// 11 glow at half strength, 2 and 3 turn ColorUp, 10 and 9 turn ColorDown. The other five keep
    /// their last look.
    /// </summary>
    public void UpdateConstellationColor(int month)
    {
        monthTxt.Value = CalendarRing.GetMonthStr((uint)CalendarRing.Wrap(month), 0);
        Paint(month, glow: true, Color.White, Color.White);
        foreach (var near in new[] { month + 1, month - 1 }) Paint(near, glow: true, ColorWhiteHalf, Color.White);
        foreach (var ahead in new[] { month + 2, month + 3 }) Paint(ahead, glow: false, Color.White, ColorUp);
        foreach (var behind in new[] { month - 2, month - 3 }) Paint(behind, glow: false, Color.White, ColorDown);
    }

    protected override void Start() => lastPosition = content.Position;

    protected override void Update()
    {
        var position = content.Position;
        // Movement under 0.00001 units is ignored, but lastPosition then stays put, so a slow
        // drift adds up until it counts.
        isMoving = Vector2.DistanceSquared(position, lastPosition) >= 1e-10f;
        if (!isMoving) return;
        lastPosition = position;
        UpdateConstellation();
    }

    private void UpdateConstellation()
    {
        (monthLast, var angle) = CalendarRing.At(monthStart, content.LocalPosition.X);
        Constellation.Angle = angle;
    }

    private void InitConstellation(CalendarDayData first)
    {
        monthStart = monthLast = first.month;
        monthTxt.Value = CalendarRing.GetMonthStr(first.month, 0);
        months = CalendarRing.GetMonths((int)monthStart);
        Constellation.Angle = CalendarRing.GetDegrees(monthStart);
        UpdateConstellationsColor();
    }

    // Every constellation plain white, before the shown month lights its own.
    private void UpdateConstellationsColor()
    {
        foreach (var sign in constellations)
        {
            sign.Find("IconVFX")!.Active = false;
            sign.Find("Icon")!.Require<Image>().Color = Color.White;
        }
    }

    private CalendarMonthController CreateMonthGO()
    {
        var block = monthTemplate.Instantiate<CalendarMonthController>(content);
        block.Node.Scale = Vector2.One;
        blocks.Add(block);
        return block;
    }

    /// <summary>
    /// Each sign needs the children IconVFX and Icon, both with an Image. The constellations must
    /// lie in month order, as month 1 takes index 0.
    /// </summary>
    private void Paint(int month, bool glow, Color glowColor, Color iconColor)
    {
        var sign = constellations[CalendarRing.Wrap(month) - 1];
        var vfx = sign.Find("IconVFX")!;
        vfx.Active = glow;
        vfx.Require<Image>().Color = glowColor;
        sign.Find("Icon")!.Require<Image>().Color = iconColor;
    }
}
