public static partial class Texts
{
    public const int ServerUnavailable = 9053;
    public const int ReplyUnreadable = 9054;
    /// <summary>
    /// Shown when a request the player waits for gets no answer in time, unless its caller asked
    /// for quiet.
    /// </summary>
    public const int ConnectionUnsteady = 9055;
}
