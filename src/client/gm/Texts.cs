public static partial class Texts
{
    /// <summary>
    /// Takes the pressed button's caption as its argument.
    /// </summary>
    public const int DebugActionRan = 110000;
    public const int GMCommandInvalid = 110026;
    public const int GMCommandSent = 110027;
}
