namespace Mokko.Engine;

/// <summary>Sizes its node, about the pivot, to what its row, column or grid would like, or else its text or picture.</summary>
public sealed class Fitter : LayoutComponent
{
    [Shorthand("fit")]
    public FitAxes Fit
    {
        get;
        set => Rearrange(ref field, value);
    } = FitAxes.Both;

    public float MinWidth
    {
        get;
        set => Rearrange(ref field, value);
    }

    /// <summary>Texts wrap when they reach it.</summary>
    public float MaxWidth
    {
        get;
        set => Rearrange(ref field, value);
    } = float.PositiveInfinity;

    public float MinHeight
    {
        get;
        set => Rearrange(ref field, value);
    }

    public float MaxHeight
    {
        get;
        set => Rearrange(ref field, value);
    } = float.PositiveInfinity;

    internal bool FitsWidth => (Fit & FitAxes.Width) != 0;
    internal bool FitsHeight => (Fit & FitAxes.Height) != 0;
    internal float Width => Math.Max(MinWidth, Math.Min(MaxWidth, Source?.PreferredWidth ?? Node.Width));

    private IPreferredSize? Source =>
        Node.GetEnabled<LayoutGroup>() ?? Node.GetEnabled<Text>() ?? Node.GetEnabled<IPreferredSize>();

    internal float HeightAt(float width) =>
        Math.Max(MinHeight, Math.Min(MaxHeight, Source?.PreferredHeight(width) ?? Node.Height));

    protected override void OnEnable() => Node.NotifyContentChanged();

    protected internal override void Arrange()
    {
        // A group asks its children's fitters and has the last word.
        if (LayoutGroup.Of(Node) != null) return;
        if (FitsWidth) Node.Width = Width;
        if (FitsHeight) Node.Height = HeightAt(Node.Width);
    }
}
