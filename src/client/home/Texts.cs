public static partial class Texts
{
    public const int CannotAfford = 6781;
}
