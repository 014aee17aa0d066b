public static partial class Texts
{
    public const int NewNpcMessage = 105135;
    public const int NewNpcGreet = 105136;
}
