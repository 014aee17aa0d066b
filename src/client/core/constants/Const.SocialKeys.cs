// Bus keys of friends, chat, mail and material drops.
public static partial class Const
{
    public const string MODEL2DROP_REFRESHDROP = "Model2Drop_RefreshDrop";
    public const string ALL2CHATINTRO_ADDAUTOREPLY = "All2ChatIntro_AddAutoReply";
    public const string ALL2MailPATH_REDPOINT = "All2MailPath_RedPoint";
    public const string ALL2CHATMOMENTSPATH_REDPOINT = "All2ChatMomentsPath_RedPoint";
    public const string ALL2CHATMOMENTSPATH_CLICK = "All2ChatMomentsPath_Click";
    public const string UPDATE_MAIL_EVENT = "UpdateMailEvent";
    /// <summary>
    /// The value begins with "Rrefresh", so it does not follow the pattern of "UpdateMailEvent"
    /// above.
    /// </summary>
    public const string REFRESH_MAIL_EVENT = "RrefreshMailEvent";
    public const string ALL2FRIEND_REFRESHVIEW = "All2Friend_RefreshView";
    public const string ALL2FRIENDCOVER_SHOWCOVER = "All2FriendCover_ShowCover";
    public const string ALL2ITEMFRIEND_SHOWDELETEBTN = "All2ItemFriend_ShowDeleteBtn";
    public const string FRIEND2ALL_UPDATERED = "Friend2All_UpdateRed";
    public const string ALL2AICHATPANEL_REFRESHEMOTION = "All2AIChatPanel_RefreshEmotion";
    public const string ALL2AICHATPANEL_REFRESHCHATOBJ = "All2AIChatPanel_RefreshChatObj";
    /// <summary>
    /// "RefreshChatList" also ends the two AICHATINTROPANEL keys below, so the receiver before the
    /// underscore has to be compared as well.
    /// </summary>
    public const string ALL2AICHATPANEL_REFRESHCHATLIST = "All2AIChatPanel_RefreshChatList";
    public const string ALL2AICHATPANEL_PLAYERCANWRITE = "All2AIChatPanel_PlayerCanWrite";
    /// <summary>
    /// Written "AiChatPanel" with a small i, whereas the ALL2AICHATPANEL refresh keys above have
    /// "AIChatPanel". With case heeded, a search for one form misses the other.
    /// </summary>
    public const string MODEL2AICHATPANEL_REFRESHAIFRIENDINFO = "Model2AiChatPanel_RefreshAIFriendInfo";
    /// <summary>
    /// The name has a double F in AIFFRIEND and the value a single one. The next key is alike up to
    /// "List", then has "All" where this has "Item".
    /// </summary>
    public const string MODEL2AICHATPANEL_REFRESHAIFFRIENDLISTITEMREDPOINT = "Model2AiChatPanel_RefreshAIFriendListItemRedPoint";
    public const string MODEL2AICHATPANEL_REFRESHAIFFRIENDLISTALLREDPOINT = "Model2AiChatPanel_RefreshAIFriendListAllRedPoint";
    public const string ALL2AICHATBOTTOMPANEL_REFRESHBOTTOM = "All2AiChatBottomPanel_RefreshBottom";
    /// <summary>
    /// Same action as ALL2AICHATPANEL_REFRESHCHATOBJ, but a different sender and so a separate key.
    /// </summary>
    public const string BOTTOM2AICHATPANEL_REFRESHCHATOBJ = "Bottom2AIChatPanel_RefreshChatObj";
    /// <summary>
    /// Has "All2AiChatPanel" with a small i, unlike the four keys with "All2AIChatPanel" above,
    /// though the names all begin with ALL2AICHATPANEL.
    /// </summary>
    public const string ALL2AICHATPANEL_CLOSECHATPART = "All2AiChatPanel_CloseChatPart";
    public const string ALL2AICHATINTROPANEL_REFRESHCHATLIST = "All2AIChatIntroPanel_RefreshChatList";
    public const string SERVEMESSAGE2AICHATINTROPANEL_REFRESHCHATLIST = "ServeMessage2AIChatIntroPanel_RefreshChatList";
    public const string LINE2LINE_PLAYLEAVEANI = "Line2Line_PlayLeaveAni";
    public const string ALL2AIGUIDEINTROPANEL_SETINPUTFIELD = "All2AiGuideIntroPanel_SetInputField";
    public const string MODEL2AITOP_POPMENTION = "Model2AiTop_PopMention";
    public const string AITOPPANEL2AITOPITEM_HIDE = "AiTopPanel2AiTopItem_Hide";
    public const string AIRED2AIBOTTOM_REFRESHRED = "AiRed2AiBottom_RefreshRed";
    public const string CHATMOMENTS2AIBOTTOM_OPENCHATMOMENT = "ChatMoments2AiBottom_OpenChatMoment";
    public const string CHARGETIME_REFRESH = "ChargeTime_Refresh";
    /// <summary>
    /// This value and the next are wholly in lower case. GET_NEW is a separate key in capitals, so
    /// it is no prefix of "get_new_npc" unless case is ignored.
    /// </summary>
    public const string GET_NPC_INTRODUCE_REWARDS = "get_npc_introduce_rewards";
    public const string GET_NEW_NPC = "get_new_npc";
}
