namespace Game.Mokko;

/// <summary>
/// The rules of a sheet of writing paper, across its node: one under each line of a text and on down the sheet at the
/// same pitch, so that the words sit on them in every language and at whatever size the text shrank to.
/// </summary>
public sealed class PaperRules : Graphic
{
    // Enough for any sheet; it only guards against a text squashed to nothing.
    private const int MostRules = 80;

    [Bind] private Text writing = null!;

    public PaperRules() => Hit = false;

    public float Thickness
    {
        get;
        set => Change(ref field, value);
    } = 3;

    /// <summary>Where the rules cross this node, from the top down, in its space.</summary>
    internal IEnumerable<float> Heights()
    {
        var rect = Node.Rect;
        for (var line = 0; line < MostRules; line++)
        {
            var y = RuleUnder(line);
            if (y < rect.Min.Y) yield break;
            if (y <= rect.Max.Y) yield return y;
        }
    }

    protected override Rect Extent => Node.Rect.Shrink(new Insets(-Thickness));

    // The rules follow the writing's lines, which change with it rather than with any setting here.
    protected override int ContentRevision => HashCode.Combine(
        writing.Bounds, writing.DrawnSize, writing.LineCount, Node.WorldToLocal(writing.Node.LocalToWorld(Vector2.Zero)));

    protected override void Draw(Painter painter)
    {
        var rect = Node.Rect;
        for (var line = 0; line < MostRules; line++)
        {
            var y = RuleUnder(line);
            if (y < rect.Min.Y) return;
            if (y <= rect.Max.Y) painter.DrawLine(new Vector2(rect.Min.X, y), new Vector2(rect.Max.X, y), Color, Thickness);
        }
    }

    private float RuleUnder(int line)
    {
        var inText = new Vector2(0, writing.Bounds.Max.Y - writing.LineBottom(line));
        return Node.WorldToLocal(writing.Node.LocalToWorld(inText)).Y;
    }
}
