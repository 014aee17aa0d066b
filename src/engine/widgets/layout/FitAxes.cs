/*
 * Flags, so Fitter tests each axis alone and LayoutGroup adds missing ones.
 */
namespace Mokko.Engine;

[Flags]
public enum FitAxes
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}
