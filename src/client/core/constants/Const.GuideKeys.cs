// Bus keys of the tutorial.
public static partial class Const
{
    public const string GUIDE2TAGUPDATE_MOVEQUIBFRONT = "Guide2TagUpdate_MoveQuibFront";
    public const string GUIDE2ENERGY_MOVEENERGYFRONT = "Guide2Energy_MoveEnergyFront";
    public const string GUIDE2AICHAT_VEMTPOINTBACKBTN = "Guide2AiChat_VemtPointBackBtn";
    public const string CHAT2GUIDE_GETTAG = "Chat2Guide_GetTag";
    public const string CHAT2GUIDE_GETQUIB = "Chat2Guide_GetQuib";
    /// <summary>
    /// The value begins with "Info2Guide", not "Chat2Guide" as the two keys above do, and the next
    /// key is the same. In a log these two therefore appear under Info.
    /// </summary>
    public const string CHAT2GUIDE_FINISHEVENT = "Info2Guide_FinishEvent";
    public const string CHAT2GUIDE_TRIGGEREVENT = "Info2Guide_TriggerEvent";
    public const string PANEL2GUIDE_PANELOPEN = "Panel2Guide_PanelOpen";
    public const string MAINSCENE2GUIDE_INMAINSCENE = "MainScene2Guide_InMainscene";
    public const string NAMEPANEL2GUIDE_MOKKOFINISHNAME = "NamePanel2Guide_MokkoFinishName";
    public const string TAGCONFIRM2GUIDE_GETNEWEFFECTTAG = "TagConfirm2Guide_GetNewEffectTag";
    /// <summary>
    /// Names no sender and receiver around a 2, unlike its neighbours, and its last word is in
    /// lower case: "EnergySynthesis_finish".
    /// </summary>
    public const string ENERGYSYNTHESIS_FINISH = "EnergySynthesis_finish";
    public const string GUIDE2ENERGYSYNTHESIS_SETBACKBTN = "Guide2EnergySynthesis_SetBackBtn";
    public const string ENERGYSYNTHESIS2GUIDE_ENERGYPLACED = "EnergySynthesis2Guide_EnergyPlaced";
    public const string GUIDE2PHOTOITEM_GIFTRESTRICTED = "Guide2PhotoItem_GiftRestricted";
    public const string GUIDE2PHOTOITEM_GIFTUNRESTRICTED = "Guide2PhotoItem_GiftUnrestricted";
    public const string GUIDE2All_PAUSECURANI = "Guide2All_PauseCurAni";
    public const string CLICKEVENT2GUIDE_WRONGCLICKONCE = "ClickEvent2Guide_WrongClickOnce";
    /// <summary>
    /// This value and the next begin with "Cuide2All", while GUIDE2All_PAUSECURANI has "Guide2All".
    /// Filtering strings by "Guide2All" misses these two.
    /// </summary>
    public const string GUIDE2ALL_UPDATEGUIDESTEPID = "Cuide2All_UpdateGuideStepId";
    public const string GUIDE2ALL_UPDATEUNLOCKFUNCTION = "Cuide2All_UpdateUnlockFunction";
    public const string GUIDE2MOKKOLIFE_CHANGEEVENTPANELWRITING = "Guide2MokkoLife_ChangeEventPanelWriting";
    /// <summary>
    /// The action is the same as in the key above; the receiver differs, EventPanel here and
    /// MokkoLife there. Changing one string leaves the other as it was.
    /// </summary>
    public const string GUIDE2EVENTPANEL_CHANGEEVENTPANELWRITING = "Guide2EventPanel_ChangeEventPanelWriting";
    /// <summary>
    /// The name has an extra TH in SYNTHETHSIS, but the value has the plain
    /// "Guide2EnergySynthesis", the same beginning as that of GUIDE2ENERGYSYNTHESIS_SETBACKBTN.
    /// </summary>
    public const string GUIDE2ENERGYSYNTHETHSIS_CLASS = "Guide2EnergySynthesis_Class";
    public const string GUIDE2TAGTIP_TIPSTAY = "Guide2TagTip_TipStay";
    public const string MODEL2GUIDE_WEBCALLBACK = "Model2Guide_WebCallBack";
    public const string RECHECK_SCATTER_GUIDE = "RECHECK_SCATTER_GUIDE";
}
