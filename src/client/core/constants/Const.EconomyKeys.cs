// Bus keys of shops, rewards, the battle pass, avatars, collections, the home and map props.
public static partial class Const
{
    public const string SHOP_GET_LIMITINFO = "Shop_Get_LimitInfo";
    public const string SHOP_BUY_ITEM_SUCCESS = "Shop_Buy_Item_Success";
    public const string REWARD2ALL_GETNEWITEM = "Reward2All_GetNewItem";
    /// <summary>
    /// The value ends in "Red" with no underscore, whereas ALL2MailPATH_REDPOINT has "_RedPoint" in
    /// its value. A search for "RedPoint" in the strings misses this key.
    /// </summary>
    public const string All2ShopPanel_REDPOINT = "All2ShopPanelRed";
    public const string REFRESH_ENERGY_REDDOT = "REFRESH_ENERGY_REDDOT";
    public const string DECORATION_DRAW_SHOP_INFO_UPDATED = "DECORATION_DRAW_SHOP_INFO_UPDATED";
    public const string BATTLEPASS_TASK_ADD_EXP = "BATTLEPASS_TASK_ADD_EXP";
    /// <summary>
    /// This whole value is the start of the PERFORMANCE_RED, JOBORDER_RED and JOBORDER_GETALL keys
    /// below, so a match by prefix would mix the general update with the narrower ones.
    /// </summary>
    public const string UPDATE_BATTLEPASS = "UPDATE_BATTLEPASS";
    public const string UPDATE_BATTLEPASS_PERFORMANCE_RED = "UPDATE_BATTLEPASS_PERFORMANCE_RED";
    public const string UPDATE_BATTLEPASS_JOBORDER_RED = "UPDATE_BATTLEPASS_JOBORDER_RED";
    /// <summary>
    /// The key without _CELL is a different string, so choose between the two with care. The job
    /// order pair below is built the same way but ends in _ROW.
    /// </summary>
    public const string UPDATE_BATTLEPASS_PERFORMANCE_RED_CELL = "UPDATE_BATTLEPASS_PERFORMANCE_RED_CELL";
    public const string UPDATE_BATTLEPASS_JOBORDER_RED_ROW = "UPDATE_BATTLEPASS_JOBORDER_RED_ROW";
    public const string UPDATE_ROBOT_RED = "UPDATE_ROBOT_RED";
    /// <summary>
    /// GETALL is one word here. JOBORDER_GET_ALL splits it and lacks the UPDATE_BATTLEPASS prefix;
    /// the two are distinct keys.
    /// </summary>
    public const string UPDATE_BATTLEPASS_JOBORDER_GETALL = "UPDATE_BATTLEPASS_JOBORDER_GETALL";
    public const string RESET_BATTLEPASS_JOBORDER_LIST_Y = "RESET_BATTLEPASS_JOBORDER_LIST_Y";
    public const string BUY_MVP_SUCCESS = "BUY_MVP_SUCCESS";
    public const string MVP2ALL_UPDATEMVP = "Mvp2All_UpdateMvp";
    public const string BATTLEPASS_GET_ALL = "BATTLEPASS_GET_ALL";
    public const string JOBORDER_GET_ALL = "JOBORDER_GET_ALL";
    public const string CHANGE_AVATAR = "CHANGE_AVATAR";
    /// <summary>
    /// Begins with the whole of CHANGE_AVATAR, which is a key of its own, so the frame and the
    /// avatar are told apart only by comparing to the end.
    /// </summary>
    public const string CHANGE_AVATAR_FRAME = "CHANGE_AVATAR_FRAME";
    public const string UPDATE_PLAYERINFO_RED = "UPDATE_PLAYERINFO_RED";
    public const string SHOW_PLAYERINFO_LEVEL_UI = "SHOW_PLAYERINFO_LEVEL_UI";
    public const string CLOSE_AVATAR_SUCCESS_UI = "CLOSE_AVATAR_SUCCESS_UI";
    public const string RESET_EQUIP_AVATAR_FRAME = "RESET_EQUIP_AVATAR_FRAME";
    /// <summary>
    /// For this key and the next two, name and value are the same text, so nameof would give the
    /// value. That does not hold throughout: SHOP_GET_LIMITINFO stands for "Shop_Get_LimitInfo".
    /// </summary>
    public const string OnCollectionTradeComplete = "OnCollectionTradeComplete";
    public const string OnCollectionGiftClaimed = "OnCollectionGiftClaimed";
    public const string OnCollectionTrading = "OnCollectionTrading";
    public const string REFRESH_ROBOT_LEVEL = "REFRESH_ROBOT_LEVEL";
    public const string CLEAR_SHOWMVP = "CLEAR_SHOWMVP";
    public const string SHOW_THEME_LIST_BLOCK = "SHOW_THEME_LIST_BLOCK";
    public const string HOME_FURNITURE_SHOP_UPDATE = "HOME_FURNITURE_SHOP_UPDATE";
    /// <summary>
    /// The value has a lower-case r in "FUrNITURE". String equality in C# heeds case, so
    /// "HOME_FURNITURE_RELOAD" typed by hand is not equal to this key.
    /// </summary>
    public const string HOME_FURNITURE_RELOAD = "HOME_FUrNITURE_RELOAD";
    public const string REWARD_ITEM_ARRIVED = "REWARD_ITEM_ARRIVED";
    public const string SHOW_REWARD_ITEM_IN_MAINUI = "SHOW_REWARD_ITEM_IN_MAINUI";
    public const string ON_COLLECTION_ARRIVED = "ON_COLLECTION_ARRIVED";
    public const string GET_REWARD_ITEM = "GET_REWARD_ITEM";
    public const string GET_CURRENCY_ITEM = "GET_CURRENCY_ITEM";
    /// <summary>
    /// CURRANCYBAR is spelt with an A in both name and value. A search for CURRENCY finds
    /// GET_CURRENCY_ITEM but not this one.
    /// </summary>
    public const string REFRESH_MAINUI_CURRANCYBAR = "REFRESH_MAINUI_CURRANCYBAR";
    public const string REFRESH_UNLIMITED_ENERGY = "REFRESH_UNLIMITED_ENERGY";
    public const string JUMP_GAME_STATE_KEY = "Jump_Game_State_Key";
    /// <summary>
    /// The name mixes cases, with "Repair" between capitals, and so does Light_Repair_KEY below.
    /// The values have "_Key" where the names have _KEY.
    /// </summary>
    public const string JUMP_GAME_Repair_KEY = "Jump_Game_Repair_Key";
    public const string Light_Repair_KEY = "Light_Repair_Key";
    public const string HOME_LEVEL_UP_PANEL_OPEN = "HOME_LEVEL_UP_PANEL_OPEN";
}
