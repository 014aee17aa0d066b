/*
 * PreferredHeight and Arrange both call ShareWidth first, since a child's height can depend on the
 * width it is given. ShareWidth leaves its results in widths, in the same order as the collected
 * items, and they hold only until the next call refills them.
 */
namespace Mokko.Engine;

/// <summary>Lines its children up from left to right. When they do not fit, those with a fitted width give way.</summary>
public sealed class Row() : LineLayout(Alignment.Center)
{
    private readonly List<float> widths = [];

    public override float PreferredWidth
    {
        get
        {
            var items = CollectItems();
            var width = Padding.Total.X + GapsBetween(items);
            foreach (var child in items) width += FlexOf(child) > 0 && !IsFitted(child) ? 0 : WidthOf(child);
            return width;
        }
    }

    public override float PreferredHeight(float width)
    {
        var items = CollectItems();
        ShareWidth(items, width - Padding.Total.X);
        var height = 0f;
        for (var i = 0; i < items.Count; i++)
        {
            // A stretched child copies the row's height, so counting it would keep the row from
            // getting lower.
            var onlyFollows = IsStretched(items[i]) && items[i].GetEnabled<Fitter>() is not { FitsHeight: true };
            if (!onlyFollows) height = Math.Max(height, HeightOf(items[i], widths[i]));
        }
        return height + Padding.Total.Y;
    }

    protected internal override void Arrange()
    {
        var (items, room) = (CollectItems(), Room);
        var left = (room.X - ShareWidth(items, room.X)) * Lead.X;
        for (var i = 0; i < items.Count; i++)
        {
            var height = IsStretched(items[i]) ? room.Y : HeightOf(items[i], widths[i]);
            Place(items[i], new Vector2(left, (room.Y - height) * Lead.Y), new Vector2(widths[i], height));
            left += widths[i] + Gap;
        }
    }

    private static bool IsFitted(Node child) => child.GetEnabled<Fitter>() is { FitsWidth: true };

    private bool IsStretched(Node child) => Stretch || child.AnchorMin.Y != child.AnchorMax.Y;

    /// <summary>Works out each child's width, and gives the width of them all.</summary>
    private float ShareWidth(List<Node> items, float room)
    {
        var (used, flex, fitted) = (GapsBetween(items), 0f, 0f);
        widths.Clear();
        foreach (var child in items)
        {
            widths.Add(FlexOf(child) > 0 ? 0 : WidthOf(child));
            used += widths[^1];
            flex += FlexOf(child);
            if (IsFitted(child)) fitted += widths[^1];
        }
        var spare = Math.Max(0, room - used);
        // Fitted children shrink only if they can absorb the whole lack; otherwise nothing shrinks
        // and the row overflows. In a room of 180, fitted widths of 120 and 60 beside a fixed 60
        // lack 60, so they drop to 80 and 40.
        var lack = room > 0 && used - room < fitted ? Math.Max(0, used - room) : 0;
        for (var i = 0; i < items.Count; i++)
        {
            if (FlexOf(items[i]) > 0) widths[i] = spare * FlexOf(items[i]) / flex;
            else if (lack > 0 && IsFitted(items[i])) widths[i] -= lack * widths[i] / fitted;
        }
        // Flexible children fill the spare width, so it counts as used and Arrange starts at the
        // left edge. Without them it is left out, and Arrange divides it by alignment.
        return used - lack + (flex > 0 ? spare : 0);
    }
}
