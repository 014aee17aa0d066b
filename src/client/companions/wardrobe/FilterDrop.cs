namespace Game.Mokko;

/// <summary>How the filter lists of the wardrobe and the dismantle list open and close.</summary>
public static class FilterDrop
{
    private const float Seconds = 0.18f;
    private const float Closed = 0.6f;

    public static void Open(Node root)
    {
        root.KillTweens();
        root.Active = true;
        root.Scale = new Vector2(1, Closed);
        root.ScaleTo(1, Seconds).Eased(Ease.OutBack);
        root.FadeTo(1, Seconds).From(0);
    }

    public static void Close(Node root)
    {
        if (!root.Active) return;
        root.KillTweens();
        root.ScaleTo(new Vector2(1, Closed), Seconds).Eased(Ease.InQuad).OnComplete(() => root.Active = false);
    }

    /// <summary>Brings the list that opens over its neighbour.</summary>
    public static void Raise(Node details, Node other)
    {
        if (details.SiblingIndex < other.SiblingIndex) details.SiblingIndex = other.SiblingIndex;
    }
}
