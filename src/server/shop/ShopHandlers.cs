namespace Mokko.Server;

internal static class ShopHandlers
{
    [Handles(MessageType.GetShopItemLimit)]
    public static GetShopItemLimitResponse GetLimits(World world) => new()
    {
        Limits =
        {
            from goods in world.Tables.All<ExchangeJson>()
            where goods.limited > 0 || goods.doubletimes > 0
            select new LimitedItem { ID = goods.id, LimitMax = (uint)goods.limited, DoubleMax = (uint)goods.doubletimes },
        },
    };
}
