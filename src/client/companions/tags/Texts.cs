public static partial class Texts
{
    public const int TagLevel = 1963;
}
