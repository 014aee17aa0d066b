namespace Game.Mokko.EventGraph;

/// <summary>Where a table row puts something in a photo. A list that is too short leaves that value alone.</summary>
internal readonly record struct PhotoPlacement(List<float> Position, List<float> Rotation, List<float> Scale)
{
    public void ApplyTo(Node node)
    {
        if (Position is [var x, var y, ..]) node.AnchoredPosition = new Vector2(x, y);
        if (Scale is [var wide, var high, ..]) node.Scale = new Vector2(wide, high);
        if (Rotation is not [var aboutX, var aboutY, var angle, ..]) return;

        // Seen from the front, a turn about the other two axes narrows or mirrors.
        node.Angle = angle;
        if (Scale.Count > 1) node.Scale *= new Vector2(float.CosPi(aboutY / 180), float.CosPi(aboutX / 180));
    }
}
