public static partial class Texts
{
    public const int MinorsCannotBuy = 6409;
}
