namespace Game.Mokko.EventGraph;

/// <summary>One of a photo's two places for a figure, with what its row says about it.</summary>
internal sealed record FigurePlace(
    Node Root, List<uint> Worn, bool IsUsed, PhotoPlacement Placement, string Emotion, bool IsSmall)
{
    public Node? Figure => FigureOn(Root);

    public static Node? FigureOn(Node root) => root.Children is [var figure, ..] ? figure : null;

    public static FigurePlace First(EventGraphController photo, EventphotoJson row) => new(
        photo.mokkoRoot1, photo.modules, row.MokkoRootID1 == 1,
        new PhotoPlacement(row.v3mokkoRoot1P, row.v3mokkoRoot1R, row.v3mokkoRoot1S), row.v3mokkoRoot1Emotion,
        photo.hasSmallFigures);

    public static FigurePlace Second(EventGraphController photo, EventphotoJson row) => new(
        photo.mokkoRoot2, photo.modules2, row.MokkoRootID2 == 1,
        new PhotoPlacement(row.v3mokkoRoot2P, row.v3mokkoRoot2R, row.v3mokkoRoot2S), row.v3mokkoRoot2Emotion,
        photo.hasSmallFigures);

    /// <summary>Stands the companion or NPC of this id here; 0 is nobody.</summary>
    public void Fill(uint mokkoId, bool isShowEffect)
    {
        if (!IsUsed || mokkoId == 0) return;
        Placement.ApplyTo(Root);
        AssembleMokkoManager.Instance.GetAssembleMokko(mokkoId, Root, isShowEffect: isShowEffect);
        ShowEmotion();
    }

    /// <summary>Shows a figure in these parts, dressing it only when they changed. Without parts it is hidden.</summary>
    public void Dress(List<uint>? modules, bool isShowEffect)
    {
        Figure?.Active = IsUsed && modules != null;
        if (!IsUsed || modules == null) return;

        Placement.ApplyTo(Root);
        if (Figure == null || !Worn.SequenceEqual(modules))
        {
            var figure = IsSmall
                ? AssembleMokkoManager.Instance.GetSmallFigure(modules, Figure)
                : AssembleMokkoManager.Instance.GetAssembleMokko(modules, isShowEffect, oldObj: Figure)!;
            figure.SetParent(Root);
            figure.LocalPosition = Vector2.Zero;
            Worn.Clear();
            Worn.AddRange(modules);
        }

        ShowEmotion();
    }

    public void ShowEmotion() => Figure?.Require<AssembleMokkoController>().ChangeFaceExpression(Emotion);
}
