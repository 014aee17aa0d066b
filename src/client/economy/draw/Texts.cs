public static partial class Texts
{
    /// <summary>The name of the shop's pool.</summary>
    public const int DrawPoolName = 1293;

    /// <summary>The time until the next free draw.</summary>
    public const int DrawFreeCountdown = 1295;

    /// <summary>Draws left until a sure top prize.</summary>
    public const int DrawGuarantee = 6791;
}
