public static partial class Texts
{
    /// <summary>
    /// An id, not words: ToLanguage turns such ids into text.
    /// </summary>
    public const int NewNpcMessage = 3502;
    public const int NewNpcGreet = 3503;
}
