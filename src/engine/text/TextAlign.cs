/*
 * Order matters: AlignFraction takes the column from value % 3, the row from value / 3.
 */
namespace Mokko.Engine;

public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
