public static partial class Texts
{
    public const int PropertyPrefix = 38001;
    /// <summary>
    /// Takes the number of worn items needed, from valuegroup2.
    /// </summary>
    public const int ThemePrefix = 38003;
    public const int ThemeHeader = 38004;
}
