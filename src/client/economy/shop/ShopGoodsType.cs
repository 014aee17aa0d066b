namespace Game.Mokko;

/// <summary>The sections of the shop; the values of <see cref="ExchangeJson.typegoods"/>.</summary>
public enum ShopGoodsType
{
    Gift = 1,
    BattlePass = 2,
    Diamond = 3,
    Gold = 4,
    LimitGift = 5,
}
