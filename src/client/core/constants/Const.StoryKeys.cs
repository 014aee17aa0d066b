// Bus keys of stories, moments, photos, the scrapbook and achievements.
public static partial class Const
{
    /// <summary>
    /// "Scarp" stands in both name and value, here and in the next key, so a search for "scrapbook"
    /// finds neither.
    /// </summary>
    public const string EVENT_GETSCARPBOOK_KEY = "Event_GetScarpBook_Key";
    public const string EVENT_GETREWARD_SCARPBOOK_KEY = "Event_GetReward_ScarpBook_Key";
    public const string EVENT_CHANGE_DAYANDNEIGHT = "Event_Change_DayAndNeight";
    public const string EVENT_GETNEWPHOTO_KEY = "Event_GetNewPhoto_Key";
    /// <summary>
    /// Not to be confused with EVENT_GETPHOTO_KEY, whose "Event_GetPhoto_Key" is a key of what is
    /// kept on the device and not of the bus.
    /// </summary>
    public const string EVENT_GETPHOTOGIFT_KEY = "Event_GetPhotoGift_Key";
    public const string EVENT_GETMETAVERSEGIFT_KEY = "Event_GetMetaverseGift_Key";
    public const string EVENT_REFRESHMETAVERSEUI_KEY = "Event_RefreshMetaverseUI_Key";
    public const string EVENT_METAVERSEDONATESUCCESS_KEY = "Event_MetaverseDonateSuccess_Key";
    /// <summary>
    /// The name runs METAVEREFFECT together without an S; the value has "Metaverse_EFFECT", with an
    /// underscore and capitals.
    /// </summary>
    public const string EVENT_METAVEREFFECT_KEY = "Event_Metaverse_EFFECT_Key";
    public const string EVENT_REFRESHACHIEVEMENT_KEY = "Event_RefreshAchievement_Key";
    public const string EVENT_PHOTOREFRESH_KEY = "Event_PhotoRefresh_Key";
    public const string EVENT_CATENA_KEY = "Event_Catena_Key";
    public const string EVENT_REFRESH_REPLYINFO = "Event_Refresh_ReplyInfo";
    public const string PHOTOEVENTITEM_REFRESH = "PhotoEventItem_Refresh";
}
