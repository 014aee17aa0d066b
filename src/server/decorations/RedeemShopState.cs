namespace Mokko.Server;

/// <summary>The player's offers of the redeem shop and the day, in UTC, for which they were drawn.</summary>
public sealed class RedeemShopState : IPlayerState
{
    public static string Key => "redeem";

    public List<ModuleShopItem> Offers { get; set; } = [];

    public DateOnly Day { get; set; }
}
