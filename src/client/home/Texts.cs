public static partial class Texts
{
    /// <summary>
    /// HomeModel.BuyItem shows this and gives null without asking the server.
    /// </summary>
    public const int CannotAfford = 6781;
    public const int SomeonesHome = 106901;
    public const int SomeonesRoom = 106902;
    public const int UnlockFirst = 106903;
}
