namespace Game.Mokko;

/// <summary>The functions that open step by step; the values are the ids of <see cref="FunctionlockJson"/>.</summary>
public enum FunctionLock
{
    None = 0,
    WalletEntrance = 1,
    TradingEntrance = 2,
    MailEntrance = 3,
    ItemEntrance = 4,
    MokkoEntrance = 5,
    MokkoLifeEntrance = 6,
    PhotoEntrance = 7,
    ShopEntrance = 8,
    SettingEntrance = 9,
    BattlePassEntrance = 36,
    PlaySpotEntrance = 37,
    HomeEntrance = 41,
    SocialEntrance = 42,
    CollectionEntrance = 43,
    ScrapBookEntrance = 44,
    MiniGameItemRefresh = 45,
    MiniGameItemSingleBlock = 46,
    MiniGameItemSwitch = 47,
    MiniGameItemRevert = 48,
}
