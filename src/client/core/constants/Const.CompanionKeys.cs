// Bus keys of companions, tags, the wardrobe and experience balls.
public static partial class Const
{
    /// <summary>
    /// The partial declarations of Const make one class, so a name declared twice fails to compile,
    /// but two names with the same value compile without a word and then stand for one key. Compare
    /// the values, not only the names, before adding one.
    /// </summary>
    public const string USER_MOKKO_JOURNEY = "USER_MOKKO_JOURNEY";
    public const string LIST2INFO_SWITCHMAINMOKKO = "List2Info_SwitchMainMokko";
    public const string LIST2LISTITEM_SELECTMOKKO = "List2ListItem_SelectMokko";
    public const string ONLINE2ALL_MOKKOONLINE = "Online2All_MokkoOnline";
    public const string ALL2LIST_REFRESHMOKKOLIST = "All2List_RefreshMokkoList";
    public const string CHAT2INFO_REFRESHQUIBMEMORY = "Chat2Info_RefreshQuibMemory";
    public const string TAGTIP2ALL_REFRESHCOVERBTN = "TagTip2All_RefreshCoverBtn";
    public const string MOKKO_SKIN_CHANGED = "Mokko_Skin_Changed";
    public const string MODEL2ALL_EMPTYPLAYINGMOKKO = "Model2All_EmptyPlayingMokko";
    /// <summary>
    /// The value has "Itme" where the name has ITEM, and "openDetail" begins in lower case. The
    /// next key has the same "Itme". A search by the usual spelling finds neither string.
    /// </summary>
    public const string MEMORYITEM2EXPBALL_OPENDETAIL = "MemoryItme2Expball_openDetail";
    public const string MEMORYITEM2EXPBALL_DRAGPHOTO = "MemoryItme2Expball_dragPhoto";
    public const string TAG2INFODETAIL_CLICKTAG = "Tag2InfoDetail_ClickTag";
    public const string TAGITEM2TAGUPDATE_SHOWTAGDES = "TagItem2TagUpdate_ShowTagDes";
    public const string TAGITEM2TAGUPDATE_LOCKTAG = "TagItem2TagUpdate_LockTag";
    /// <summary>
    /// Shares everything up to "Lock" with the key above and parts from it only in the last word,
    /// so compare whole strings.
    /// </summary>
    public const string TAGITEM2TAGUPDATE_LOCKSTATE = "TagItem2TagUpdate_LockState";
    public const string TAGITEM2TAGITEM_HIDEBOUND = "TagItem2TagItem_HideBound";
    public const string LOCK2TAG_SETLOCK = "Lock2Tag_SetLock";
    public const string ITEMQUIB2TAGUPDATE_SETSHOWDETAILINDEX = "ItemQuib2TagUpdate_SetShowDetailIndex";
    /// <summary>
    /// This value and the next name the same two ends in opposite order, LineItem2TagUpdate here
    /// and TagUpdate2LineItem there. They are separate keys, one for each direction.
    /// </summary>
    public const string LINEITEM2TAGUPDATE_GETLOCKTAGS = "LineItem2TagUpdate_GetLockTags";
    public const string TAGUPDATE2LINEITEM_SENDLOCKTAGS = "TagUpdate2LineItem_SendLockTags";
    /// <summary>
    /// "Refressh" has a double s in this value and the next, though in neither name.
    /// </summary>
    public const string LINEITEM2ALL_REFRESHTAGLIST = "LineItem2All_RefresshTagList";
    public const string LINEITEM2TAGUPDATE_REFRESHQUIBLIST = "LineItem2TagUpdate_RefresshQuibList";
    public const string LOCK2QUIBDETAIL_ONLOCKCHANGE = "Lock2QuibDetail_OnLockChange";
    public const string LOCK2QUIBDETAIL_GETLOCKLIST = "Lock2QuibDetail_GetLockList";
    /// <summary>
    /// Here the name is the short one, ANIMTION, and the value has "Animation" in full.
    /// </summary>
    public const string LINEITEM2TAGUPDATE_NEWTAGANIMTION = "LineItem2TagUpdate_NewTagAnimation";
    public const string CLOSE2QUIBITEM_UNSELECT = "Close2QuibItem_Unselect";
    public const string LINEITEM2TAGUPDATE_CHENGESELECTTAG = "LineItem2TagUpdate_ChangeSelectTag";
    public const string ALL2TAGUPDATE_JUMPTOINDEX = "All2TagUpdate_JumpToIndex";
    /// <summary>
    /// Begins with "Line2TagUpdate", not with "LineItem2TagUpdate" like its neighbours, so a filter
    /// on the longer prefix passes it over.
    /// </summary>
    public const string LINE2TAGUPDATE_ISNEWTAG = "Line2TagUpdate_IsNewTag";
    public const string TAGCONFIRM2TAGUPDATE_PLAYBREAKANI = "TagConfirm2TagUpdate_PlayBreakAni";
    public const string ITEMQUIBLINETAG2ITEMQUIBLINE_CHANGEDES = "ItemQuibLineTag2ItemQuibLine_ChangeDes";
    public const string ALL2TAGCONFIRM_REFRESHGIVEUPTIP = "All2TagConfirm_RefreshGiveUpTip";
    /// <summary>
    /// Name and value differ in two places: CLIKC against "CLick" with two capitals, and TRAVEL
    /// against "Tranvel". Use the constant, as the string cannot be worked out from the name.
    /// </summary>
    public const string MOKKO2CLIKCITEMWEXOTRAVEL_SHOW = "Mokko2CLickItemWexoTranvel_Show";
    public const string MOKKOMANAGER2MAINSCENEANDHOME_CHANGEHIGHFASHION = "MokkoManager2MainSceneAndHome_ChangeHighFashion";
    /// <summary>
    /// Ends in "_ChangeHighFashion" like the key above; only the part before the underscore tells
    /// the two apart.
    /// </summary>
    public const string MOKKOCONTROLLER2MANAGER_CHANGEHIGHFASHION = "MokkoController2Manager_ChangeHighFashion";
    public const string SKIN_POINT_UPDATE = "SKIN_POINT_UPDATE";
    public const string CLICK_NEW_ITEM = "CLICK_NEW_ITEM";
    public const string CLICK_NEW_QUIB = "CLICK_NEW_QUIB";
    public const string GET_NEW = "GET_NEW";
    public const string START_HEART = "START_HEART";
    public const string BEGIN_MOKKO_JOURNEY_ANIM_EVENT = "BEGIN_MOKKO_JOURNEY_ANIM_EVENT";
    public const string END_MOKKO_JOURNEY_ANIM_EVENT = "END_MOKKO_JOURNEY_ANIM_EVENT";
}
