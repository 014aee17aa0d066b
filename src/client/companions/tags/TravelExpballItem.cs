namespace Game.Mokko.Travel;

/// <summary>An experience ball, marked with whether a trip can bring it. In a template it is <c>TravelBallChip</c>.</summary>
public sealed class TravelExpballItem : Component
{
    [Bind] private Image icon = null!;
    [Bind] private Node markTrue = null!;
    [Bind] private Node markFalse = null!;
    [Bind] private Text level = null!;

    public void SetData(Sprite? iconSp, bool canGet)
    {
        icon.Sprite = iconSp;
        level.Node.Active = false;
        markTrue.Active = canGet;
        markFalse.Active = !canGet;
    }

    public void RefreshLevel(bool showLevel)
    {
        if (Node.Active) level.Node.Active = showLevel;
    }
}
