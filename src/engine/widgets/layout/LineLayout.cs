namespace Mokko.Engine;

/// <summary>What a <see cref="Row"/> and a <see cref="Column"/> share.</summary>
public abstract class LineLayout(Alignment align) : LayoutGroup(align)
{
    public float Gap
    {
        get;
        set => Rearrange(ref field, value);
    }

    /// <summary>Makes every child as high as the row, or as wide as the column.</summary>
    public bool Stretch
    {
        get;
        set => Rearrange(ref field, value);
    }

    private protected static float FlexOf(Node child) => child.GetEnabled<LayoutElement>()?.Flex ?? 0;

    private protected float GapsBetween(List<Node> items) => Gap * Math.Max(0, items.Count - 1);
}
