/*
 * Loads the exchange table once, in OnInit, into a list that keeps table order and a dictionary
 * for lookup by id, both holding the same offer objects. The product queries filter that list by
 * goods type and sort the result on each call, so a change in an offer's state shows at the next
 * query. Player level and home score are read from their own models at the time of the call.
 */
namespace Game.Mokko;

/// <summary>The goods of the shop.</summary>
public sealed partial class ShopModel : AbstractModel
{
    // Entries of Tuning.CoinFactors.
    private const int BaseFactorEntry = 5;
    private const int FactorPerPointEntry = 6;

    private const float FactorUnit = 10000;
    private const int CoinStep = 10;

    private readonly Dictionary<uint, CExchangeData> allExchangeDic = [];
    private readonly List<CExchangeData> allExchangeList = [];

    public CExchangeData? GetExchangeDataById(RowId id)
    {
        var offer = allExchangeDic.GetValueOrDefault(id.Value);
        if (offer == null) Log.Warning("GetExchangeDataById error,id=" + id.Value);
        return offer;
    }

    /// <summary>What a coin offer of this amount gives with the player's home, rounded up to whole tens.</summary>
    public int GetCoinFactorResult(int amount)
    {
        var factors = DataManager.Instance.Config(Tuning.CoinFactors).valuegroup1;
        // Widened to long before multiplying, so a high score cannot overflow an int. With entries
        // 10000 and 50 and a score of 20, the factor is 1 + 0.1 = 1.1; an amount of 105 gives
        // 115.5, which rounds up to 120.
        var homeShare = (long)GetModel<HomeModel>().HomeScore * factors[FactorPerPointEntry];
        var factor = factors[BaseFactorEntry] / FactorUnit + homeShare / FactorUnit;
        return (int)MathF.Ceiling(factor * amount / CoinStep) * CoinStep;
    }

    public bool IsDailyRewardCanGet() =>
        allExchangeList.Exists(offer => offer is { CostMoneyType: CostMoneyType.FreeOnceDay, IsSoldOut: false });

    public List<CExchangeData> GetGiftProductList() => ByPriority(ShopGoodsType.Gift);

    public List<CExchangeData> GetDiamondProductList() => ByPriority(ShopGoodsType.Diamond);

    public List<CExchangeData> GetGoldProductList() => ByPriority(ShopGoodsType.Gold);

    /// <summary>The last gift that the player's level has unlocked; the next one if that is sold out or none is.</summary>
    public CExchangeData? GetLimitGiftProductData()
    {
        var gifts = OffersOf(ShopGoodsType.LimitGift).OrderBy(gift => gift.Config.unlock).ToList();
        var level = GetModel<UserInfoModel>().CrystalGameCurrentLevel;
        // With unlock levels 5, 10 and 20, level 12 finds the gift of 10, or that of 20 once it is
        // sold out. Below level 5 the index is -1, so the first gift is returned; past the last
        // one the result is null.
        var reached = gifts.FindLastIndex(gift => gift.Config.unlock <= level);
        return reached >= 0 && !gifts[reached].IsSoldOut ? gifts[reached] : gifts.ElementAtOrDefault(reached + 1);
    }

    protected override void OnInit()
    {
        allExchangeList.AddRange(DataManager.Instance.Tables.All<ExchangeJson>().Select(row => new CExchangeData(row)));
        // Add throws on a repeated id, so ids in the table must be unique.
        foreach (var offer in allExchangeList) allExchangeDic.Add(offer.Id, offer);
    }

    private IEnumerable<CExchangeData> OffersOf(ShopGoodsType kind) =>
        allExchangeList.Where(offer => offer.ShopGoodsType == kind);

    /// <summary>
    /// The sort is stable: offers of equal priority stay in table order.
    /// </summary>
    private List<CExchangeData> ByPriority(ShopGoodsType kind) => [.. OffersOf(kind).OrderBy(offer => offer.Config.priority)];
}
