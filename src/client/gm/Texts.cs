public static partial class Texts
{
    public const int DebugActionRan = 110000;
}
