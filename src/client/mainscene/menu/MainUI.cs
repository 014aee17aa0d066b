/*
 * Sets up the main menu overlay and keeps it current. Start first subscribes to the game's
 * messages, then fills in the buttons, captions, battle pass timer, play count and locks, and
 * works out each red point once. From then on a message runs the matching refresh method again, so
 * the same code serves the first showing and later changes. Those methods therefore have to bear
 * being run many times, in whatever order the messages come.
 */
using GameLogic.Utils;
using UI.UIMain;

namespace Game.Mokko;

/// <summary>The menu that lies over the main map: the module buttons, their locks and red points, and the way into a round.</summary>
public sealed partial class MainUI : Component
{
    public const string OnRewardArrived = "OnRewardArrived";

    /// <summary>The order in which the locks are applied.</summary>
    public static readonly FunctionLock[] FUNCTION_LOCKS =
    [
        FunctionLock.MokkoEntrance, FunctionLock.HomeEntrance, FunctionLock.MokkoLifeEntrance, FunctionLock.SocialEntrance,
        FunctionLock.CollectionEntrance, FunctionLock.ScrapBookEntrance, FunctionLock.ShopEntrance, FunctionLock.BattlePassEntrance,
    ];

    [Bind] public Button CollectionBtn = null!;
    [Bind] public Button ScrapbookBtn = null!;
    [Bind] public Button ShopBtn = null!;
    [Bind] public Button BattlePassBtn = null!;
    [Bind] private Text CollectionTxt = null!;
    [Bind] private Text ScrapbookTxt = null!;
    [Bind] private Text ShopTxt = null!;
    [Bind] private Text BattlePassTxt = null!;
    [Bind] private Text BattlePassCDTxt = null!;
    [Bind] private SerializableDictionary<FunctionLock, Node> lockFunctions = new();
    [Bind] private SerializableDictionary<FunctionLock, Button> functionBtns = new();
    [Bind] private Text PetTxt = null!;
    [Bind] private Text NewsTxt = null!;
    [Bind] private Text HomeTxt = null!;
    [Bind] private Text SocailTxt = null!;
    [Bind] private Node collectionRed = null!;
    [Bind] private Node homeRed = null!;
    [Bind] private Node shopRed = null!;
    [Bind] private Node petRed = null!;
    [Bind] private Node chatmomentRed = null!;
    [Bind] private Node socialRed = null!;
    [Bind] private Node homeLevelUpRed = null!;
    [Bind] private Text homeRedTxt = null!;
    [Bind] private Node ScrapbookBtnRedPoint = null!;
    [Bind] private Image battlePassRed = null!;
    [Bind] public CurrencyBannerController currencyBar = null!;

    /// <summary>
    /// Looked up at each use, so no reference to the model is held between calls.
    /// </summary>
    private static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    protected override void Start()
    {
        // Listening begins before the first refreshes, so a message sent while they run already
        // finds its listener.
        RegisterKeys();
        InitBtn();
        InitTxt();
        InitBattlePassTimer();
        UpdateBattlePassRed();
        InitPlayCount();
        RefreshFunctionItems();
        UpdateHomeRed();
        UpdateScrapbookRed();
        UpdateShopRed();
        UpdateSocialRed();
        UpdateChatMomentRed();
        UpdateCollectionRed();
        UpdatePetRed();
    }

    public void OnCoinArrived() => currencyBar.OnCoinArrived();

    public void OnDiamondArrived() => currencyBar.OnDiamondArrived();

    // Listeners end with the overlay, so there is nothing to take back when it goes.
    private void RegisterKeys()
    {
        this.Listen(Const.BATTLEPASS_INFO_UPDATED, TakeBattlePass);
        // Renews the play count and the locks together. InitPlayCount also runs in Start, so a
        // handler added inside it would be added again with each message.
        this.Listen(Const.WEBSOCKET_REFRESH_CRYSTALGAME, () =>
        {
            InitPlayCount();
            RefreshLocksForNewLevel();
        });
        this.Listen(Const.WEBSOCKET_REFRESH_START_MINI_GAME, OpenRoundPanel);
        this.Listen(Const.EVENT_GETSCARPBOOK_KEY, UpdateScrapbookRed);
        this.Listen(Const.WEBSOCKET_REFRESH_HOME, UpdateHomeRed);
        this.Listen(Const.WEBSOCKET_REFRESH_CURRENCY, UpdateHomeRed);
        // The message carries a number, which is dropped, since UpdateShopRed takes no argument
        // and serves three messages.
        this.Listen<uint>(Const.SHOP_BUY_ITEM_SUCCESS, _ => UpdateShopRed());
        this.Listen(Const.DECORATION_DRAW_SHOP_INFO_UPDATED, UpdateShopRed);
        this.Listen(Const.SHOP_GET_LIMITINFO, UpdateShopRed);
        this.Listen(Const.WEBSOCKET_REFRESH_FRIENDS, UpdateSocialRed);
        this.Listen(Const.ALL2FRIEND_REFRESHVIEW, UpdateSocialRed);
        this.Listen(Const.GET_NPC_INTRODUCE_REWARDS, UpdateSocialRed);
        this.Listen(Const.GET_NEW_NPC, UpdateSocialRed);
        this.Listen(Const.EVENT_REFRESH, UpdateChatMomentRed);
        this.Listen(Const.WEBSOCKET_REFRESH_BATTLEPASS, UpdateBattlePassRed);
        this.Listen(Const.WEBSOCKET_REFRESH_ITEM, UpdateCollectionRed);
        this.Listen(Const.GET_NEW, UpdateCollectionRed);
        this.Listen(Const.WEBSOCKET_REFRESH_MODULES, UpdatePetRed);
        this.Listen(Const.MODEL2AICHATPANEL_REFRESHAIFRIENDINFO, UpdatePetRed);
        // Captions hold finished strings, so they do not follow a language change by themselves
        // and have to be set again.
        this.Listen(Const.SETTING2ALL_CHANGELANGUAGE, RefreshTxt);
        // Goes through the button's own click, so entering by message takes the same path as a
        // tap.
        this.Listen(Const.ENTER_MINI_GAME, () => MiniGameBtn.Click());
        this.Listen<List<RecentGetItemInfo>>(Const.SHOW_REWARD_ITEM_IN_MAINUI, OnGetNewItems);
        // The message names no item, so the kind is supplied here.
        this.Listen(Const.ON_COLLECTION_ARRIVED, () => OnItemArrived(ItemKinds.Collection));
    }

    private void InitTxt()
    {
        // The field names do not all match the captions: PetTxt shows the companion text, NewsTxt
        // the moments and SocailTxt the friends.
        PetTxt.Value = Texts.MenuCompanion.ToLanguage();
        NewsTxt.Value = Texts.MenuMoments.ToLanguage();
        HomeTxt.Value = Texts.MenuHome.ToLanguage();
        SocailTxt.Value = Texts.MenuFriends.ToLanguage();
        CollectionTxt.Value = Texts.MenuCollection.ToLanguage();
        ScrapbookTxt.Value = Texts.MenuScrapbook.ToLanguage();
        ShopTxt.Value = Texts.MenuShop.ToLanguage();
        BattlePassTxt.Value = Texts.MenuBattlePass.ToLanguage();
    }
}
