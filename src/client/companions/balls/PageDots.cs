namespace Game.Mokko;

/// <summary>
/// The dots under a paged list: one lit dot among a fixed row of grey ones. Up to five pages the lit dot walks the row;
/// past that the row's ends shrink to say that there is more, and it slides when the lit dot would run off an end.
/// </summary>
public sealed class PageDots
{
    public const float SmallScale = 0.8f;
    private const int FewPages = 5;

    public int curIndex;
    public int curLightIndex;
    public bool isleftMini;
    public bool isRightMini;

    /// <summary>How the row looks. <paramref name="Slide"/> is 1 or -1 when it first slides that way and then settles.</summary>
    public readonly record struct Look(int LitSibling, int VisibleGreys, float FirstScale, float LastScale, int Slide);

    /// <summary>Moves to the page in <see cref="curIndex"/> of <paramref name="count"/>, on a row of grey dots.</summary>
    public Look Refresh(int count, int greys, bool isTurnRight, bool isInit)
    {
        if (count <= FewPages)
        {
            curLightIndex = curIndex;
            return new(curLightIndex, Math.Max(0, count - 1), 1, 1, 0);
        }

        if (isInit)
        {
            isRightMini = true;
            if (curLightIndex >= greys - 1) isleftMini = true;
        }

        if (curIndex == 0)
        {
            curLightIndex = 0;
            return new(0, greys, 1, SmallScale, 0);
        }

        if (curIndex == count - 1)
        {
            isRightMini = false;
            curLightIndex = greys;
            return new(greys, greys, SmallScale, 1, 0);
        }

        return Middle(count, greys, isTurnRight, isInit);
    }

    private Look Middle(int count, int greys, bool isTurnRight, bool isInit)
    {
        var slide = 0;
        if (isInit)
        {
            if (curIndex == count - 2) isRightMini = false;
            if (curIndex == 1) isleftMini = false;
        }
        else if (isTurnRight)
        {
            if (curLightIndex < greys - 1) curLightIndex++;
            else (slide, isleftMini, isRightMini) = (1, true, isRightMini && curIndex != count - 2);
        }
        else
        {
            if (curLightIndex >= 2) curLightIndex--;
            else (slide, isleftMini, isRightMini) = (-1, isleftMini && curIndex != 1, true);
        }

        return new(curLightIndex, greys, isleftMini ? SmallScale : 1, isRightMini ? SmallScale : 1, slide);
    }
}

/// <summary>Puts a <see cref="PageDots.Look"/> on the dot row.</summary>
public static class PageDotsView
{
    private const float SlideUnits = 18;
    private const float SlideSeconds = 0.3f;

    public static void Apply(PageDots.Look look, Node pointsRoot, Node lightPoint, IReadOnlyList<Node> greys)
    {
        pointsRoot.LocalPosition = Vector2.Zero;
        if (look.Slide == 0)
        {
            Settle(look, lightPoint, greys);
            return;
        }

        pointsRoot.MoveLocalX(0, SlideSeconds).From(SlideUnits * look.Slide).OnComplete(() => Settle(look, lightPoint, greys));
    }

    private static void Settle(PageDots.Look look, Node lightPoint, IReadOnlyList<Node> greys)
    {
        lightPoint.SiblingIndex = look.LitSibling;
        for (var i = 0; i < greys.Count; i++)
        {
            greys[i].Active = i < look.VisibleGreys;
            var scale = i == 0 ? look.FirstScale : i == greys.Count - 1 ? look.LastScale : 1;
            greys[i].Scale = new Vector2(scale);
        }
    }
}
