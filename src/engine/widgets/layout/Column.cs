/*
 * PreferredHeight and Arrange settle each child's width through WidthIn before asking its height,
 * because a wrapped text grows taller as it narrows. The two preferred sizes add the padding,
 * while Arrange works within Room, which already leaves it out.
 */
namespace Mokko.Engine;

/// <summary>
/// Stacks its children from the top down. One with a fitted width gets no wider than the column, so texts wrap.
/// </summary>
public sealed class Column() : LineLayout(Alignment.Top)
{
    public override float PreferredWidth
    {
        get
        {
            var width = 0f;
            foreach (var child in CollectItems())
            {
                // A stretched child takes its width from the column, so counting it would keep the
                // column from shrinking. A fitted one still has a width of its own to ask for.
                var onlyFollows = IsStretched(child) && child.GetEnabled<Fitter>() is not { FitsWidth: true };
                if (!onlyFollows) width = Math.Max(width, WidthOf(child));
            }
            return width + Padding.Total.X;
        }
    }

    public override float PreferredHeight(float width)
    {
        var items = CollectItems();
        var height = Padding.Total.Y + GapsBetween(items);
        foreach (var child in items)
        {
            var onlyFollows = FlexOf(child) > 0 && child.GetEnabled<Fitter>() is not { FitsHeight: true };
            if (!onlyFollows) height += HeightOf(child, WidthIn(width - Padding.Total.X, child));
        }
        return height;
    }

    protected internal override void Arrange()
    {
        var (items, room) = (CollectItems(), Room);
        var (spare, flex) = (room.Y - GapsBetween(items), 0f);
        foreach (var child in items)
        {
            if (FlexOf(child) > 0) flex += FlexOf(child);
            else spare -= HeightOf(child, WidthIn(room.X, child));
        }
        // Flexible children use up a positive spare, so the stack starts at the top. A negative
        // one shifts a centred stack up, and it overflows both ends equally.
        var top = flex > 0 && spare > 0 ? 0 : spare * Lead.Y;
        foreach (var child in items)
        {
            var width = WidthIn(room.X, child);
            // With 180 spare, flex 1 and 2 get 60 and 120.
            var height = FlexOf(child) > 0 ? Math.Max(0, spare) * FlexOf(child) / flex : HeightOf(child, width);
            Place(child, new Vector2((room.X - width) * Lead.X, top), new Vector2(width, height));
            top += height + Gap;
        }
    }

    private bool IsStretched(Node child) => Stretch || child.AnchorMin.X != child.AnchorMax.X;

    private float WidthIn(float room, Node child)
    {
        if (IsStretched(child)) return room;
        return room > 0 && child.GetEnabled<Fitter>() is { FitsWidth: true } fitter
            ? Math.Min(room, fitter.Width)
            : WidthOf(child);
    }
}
