using System.Globalization;
using Message;

namespace UI.UIDecoration;

/// <summary>How an offer of the redeem shop shows, and when a refresh must be confirmed.</summary>
public static class RedeemRules
{
    private const int TopQuality = 4;

    public enum OfferState
    {
        Bought,
        Owned,
        Lost,
        OnSale,
    }

    public static OfferState StateOf(ModuleShopItem offer, UserModule? record) => offer switch
    {
        { IsBought: true } => OfferState.Bought,
        _ when record?.Status == ModuleStatus.Unlocked => OfferState.Owned,
        _ when record?.Status == ModuleStatus.ModuleLost => OfferState.Lost,
        _ => OfferState.OnSale,
    };

    /// <summary>A refresh would throw away a top-quality decoration that the player has never had.</summary>
    public static bool RefreshNeedsWarning(IEnumerable<ModuleShopItem> offers, Func<uint, UserModule?> recordOf) =>
        offers.Any(offer => !offer.IsBought
            && DataManager.Instance.getJson<ItemJson>(offer.ModuleId) is { type: ItemKinds.Wearable, quality: TopQuality }
            && recordOf(offer.ModuleId) is null or { Status: ModuleStatus.Unknown });

    public static bool IsDiscounted(ModuleShopItem offer) => offer.Price != offer.OriginalPrice;

    /// <summary>The price in tenths of the full one: 8 for 80 %.</summary>
    public static string Tenths(ModuleShopItem offer) => offer.OriginalPrice == 0
        ? "10"
        : (offer.Price / (double)offer.OriginalPrice * 10).ToString("0.#", CultureInfo.InvariantCulture);

    /// <summary>Hours and minutes until the next midnight UTC.</summary>
    public static (int Hours, int Minutes) UntilMidnight(DateTime nowUtc)
    {
        var left = nowUtc.Date.AddDays(1) - nowUtc;
        return (left.Hours, left.Minutes);
    }
}
