using Game.Mokko;

namespace UI.UIMain;

/// <summary>The currencies across the top of a screen.</summary>
public abstract class CurrencyBannerController : Component
{
    /// <summary>The banners that are visible, in the order in which they appeared.</summary>
    public static List<CurrencyBannerController> CurrencyBannerControllers => Host.Current.Get<List<CurrencyBannerController>>();

    /// <summary>Counts up to the gold and diamonds that were just gained.</summary>
    public abstract void OnGetCurrencyItem(List<RecentGetItemInfo> items);
}
