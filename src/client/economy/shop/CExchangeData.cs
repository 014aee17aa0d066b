namespace Game.Mokko;

/// <summary>One offer of the shop, with the counters that the server keeps for it.</summary>
public sealed class CExchangeData(ExchangeJson config)
{
    private uint doubleTimes;
    private uint doubleMax;

    public ExchangeJson Config => config;

    public uint Id => config.id;

    /// <summary>Purchases made in the current cycle.</summary>
    public uint LimitUsed { get; private set; }

    public uint LimitMax { get; private set; }

    public ShopGoodsType ShopGoodsType => (ShopGoodsType)config.typegoods;

    public CostMoneyType CostMoneyType => (CostMoneyType)config.moneytype;

    public bool IsLimited => config.limited > 0;

    /// <summary>A limited offer also counts as sold out until its limit has arrived.</summary>
    public bool IsSoldOut => IsLimited && LimitUsed >= LimitMax;

    /// <summary>The next purchase comes with the bonus.</summary>
    public bool IsDouble => doubleTimes < doubleMax;

    public void SetLimitInfo(uint used, uint max, uint doubled, uint mostDoubled) =>
        (LimitUsed, LimitMax, doubleTimes, doubleMax) = (used, max, doubled, mostDoubled);

    public void AddLimitUseCount(uint count)
    {
        LimitUsed += count;
        if (LimitUsed > LimitMax) Log.Warning($"AddLimitUseCount Error,limitUsed ={LimitUsed};max={LimitMax}");
    }

    public void AddDoubleTime() => doubleTimes++;
}
