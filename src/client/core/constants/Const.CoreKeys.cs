// Bus keys of start-up, login, settings and panels.
public static partial class Const
{
    /// <summary>
    /// A constant's value is compiled into the code that uses it. After a change, each assembly
    /// that reads it must be built again, or sender and listener hold different strings.
    /// </summary>
    public const string USER_INFO_UPDATE = "UserInfoUpdate";
    public const string SHARE_COUNT_UPDATE = "SHARE_COUNT_UPDATE";
    public const string EVENT_LOGIN_SUCCESSFULLY = "EVENT_LOGIN_SUCCESSFULLY";
    public const string EVENT_LOGIN_SHOW_TAP = "Event_Login_Show_Tap";
    public const string Event_CheckedCompliance_Success = "Event_CheckedCompliance_Success";
    /// <summary>
    /// The value splits what the name joins and ends in lower case: "Did_show" for DIDSHOW. The
    /// next key follows the same pattern with "Did_hide".
    /// </summary>
    public const string KEYBOARD_DIDSHOW = "Keyboard_Did_show";
    public const string KEYBOARD_DIDHIDE = "Keyboard_Did_hide";
    public const string KEYBOARD_HEIGHT_CHANGED = "Keyboard_Height_Changed";
    public const string EVENT_BACKTOMAINSCENE = "Event_BackToMainScene";
    /// <summary>
    /// "Event_Refresh" is also how "Event_Refresh_Dras" and "Event_Refresh_ReplyInfo" begin, so a
    /// test by prefix would take those for this key. Only equality tells them apart.
    /// </summary>
    public const string EVENT_REFRESH = "Event_Refresh";
    public const string EVENT_ITEM_REFRESH = "Event_Item_Refresh";
    public const string EVENT_REFRESH_DRAS = "Event_Refresh_Dras";
    public const string EVENT_CHECK_MAPCAMERA = "Event_Check_MapCamera";
    public const string WALLET2LIST_JUMPTOLASTPAGE = "Wallet2List_JumpToLastPage";
    public const string ONMINT2ALL_ONMINT = "OnMint2All_OnMint";
    public const string MAINSCENE2LOGINNEW_LOADSCENEFINISHED = "MainScene2LoginNew_LoadSceneFinished";
    public const string LOGINNEW2LOGINCONTROLLER_OPENGETNEWMOKKOPANEL = "LoginNew2LoginController_OpenGetNewMokkoPanel";
    public const string SETTING2ALL_CHANGELANGUAGE = "Setting2All_ChangeLanguage";
    public const string PERFORMANCE_TIPS = "PERFORMANCE_TIPS";
    public const string REMOVE_NFT_PHOTO_NEW = "REMOVE_NFT_PHOTO_NEW";
    public const string REMOVE_NFT_LINK_OR_VERIFICATION = "REMOVE_NFT_LINK_OR_VERIFICATION";
    public const string NFT_LINK_ADDED = "NFT_LINK_ADDED";
    public const string NFT_WEIGHT_INCREASED = "NFT_WEIGHT_INCREASED";
    public const string SET_NFT_LINK_LIST_NFT = "SET_NFT_LINK_LIST_NFT";
    public const string WHITE_LIST_CHECK_SUCCESS = "WHITE_LIST_CHECK_SUCCESS";
    /// <summary>
    /// The value begins with UI and ends in CLOSED, while the key below ends in plain OPEN.
    /// Swapping the last word of one therefore does not give the other.
    /// </summary>
    public const string ON_PANEL_CLOSE = "UI_PANEL_CLOSED";
    public const string ON_PANEL_OPEN = "UI_PANEL_OPEN";
    public const string GM_COMMAND = "GM_COMMAND";
    public const string CLOSE_SHAREPANEL = "CLOSE_SHAREPANEL";
    public const string REFRESH_LOGIN_PROGRESS = "REFRESH_LOGIN_PROGRESS";
}
