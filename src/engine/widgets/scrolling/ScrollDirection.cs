namespace Mokko.Engine;

public enum ScrollDirection
{
    Vertical,
    Horizontal,

    /// <summary>For a <see cref="ScrollView"/> only. It leaves the wheel alone, to pinch with.</summary>
    Both,
}
