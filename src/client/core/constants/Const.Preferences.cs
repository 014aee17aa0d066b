// Keys of what is kept on the device.
public static partial class Const
{
    public const string AutoLoginWithAccountAndPasswordKey = "AutoLoginWithAccountAndPasswordKey";
    public const string AccountLoginAccountKey = "AccountLoginAccountKey";
    public const string AccountLoginPasswordKey = "AccountLoginPasswordKey";
    public const string ForceToReleaseKey = "ForceToReleaseKey";
    public const string UserIDKey = "UserIdKey";
    public const string LOGIN_USER_ID = "Login_user_id";
    public const string EVENT_GET_KEY = "Event_get_key";
    public const string SEASON_JOURNEY_KEY = "Seaon_journey_key";
    public const string SEASON_POPUP_OPENED_MARK = "SeasonPopUpOpenedMark";

    /// <summary>The day, counted from 1970, on which the run of the season last introduced ends.</summary>
    public const string SEASON_POPUP_RUN_MARK = "SeasonPopUpRunMark";
    public const string KEYBOARD_POP_UP_TIME = "Keyboard_pop_up_time";
    public const string EVENT_CONFIRM_KEY = "Event_Confirm_Key";
    public const string EVENT_GETPHOTO_KEY = "Event_GetPhoto_Key";
    public const string METAVERSE_LEVEL_KEY = "Metaverse_Level_Key";
    public const string PLAY_TRAVELING_ANI = "Play_Traveling_Ani";
}
