using System.Collections;
using GameLogic;
using Zarquet;

namespace Game.Mokko.Guide;

/// <summary>What starts a step, as written in a row's <c>trigger</c>.</summary>
public enum EventTrigger
{
    Triggered = 0,
    EnterGame = 1,
    FinishEventById = 2,
    TriggerEventById = 3,
    GetTag = 4,
    GetQuib = 5,
    ListenSynthesis = 6,
    BackToMainScene = 7,
    ClickFunction = 8,
    NamedFirstMokko = 9,
    GetFirstNewEffectTag = 10,
    MiniGameWelcomeAnimEnd = 11,
    ExpectPanelOpen = 12,
}

// Waiting for a step's trigger, with the screen free.
public sealed partial class UIGuidePanel
{
    private static readonly string[] TriggerKeys =
    [
        Const.CHAT2GUIDE_FINISHEVENT, Const.CHAT2GUIDE_GETTAG, Const.CHAT2GUIDE_GETQUIB, Const.ENERGYSYNTHESIS_FINISH,
        Const.NAMEPANEL2GUIDE_MOKKOFINISHNAME, Const.TAGCONFIRM2GUIDE_GETNEWEFFECTTAG, Const.MINI_GAME_WELCOM_ANIM_END,
        Const.PANEL2GUIDE_PANELOPEN,
    ];

    /// <summary>What the main-scene wait shows once the player is back on the bare map.</summary>
    private Action? triggerEventAction;
    private Routine? mainSceneGuideCoroutine;

    /// <summary>Trigger 3 listens to a key that the panel also hears for its whole life, so it gets a handler of its own.</summary>
    private readonly TriggerListener triggerEvents = new();

    private static ChatMomentsModel Moments => GameMokko.Interface.GetModel<ChatMomentsModel>();
    private static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    public void RegisterListener()
    {
        SetGuideOpenBool(false);
        SetMapCameraCanDrag(true);
        DeactivateViews();
        var values = _guideJson.triggervalue;
        switch ((EventTrigger)_guideJson.trigger)
        {
            case EventTrigger.EnterGame:
                OnTriggerFinish();
                break;
            case EventTrigger.FinishEventById:
                if (values.TakeWhile(id => id != 0).Any(CheckEventFinished))
                {
                    OnSkip();
                    return;
                }
                this.Listen<int>(Const.CHAT2GUIDE_FINISHEVENT, id => { if (values.Contains(id)) OnTriggerFinish(); });
                break;
            case EventTrigger.TriggerEventById:
                var own = Player.PlayingMokkos is [var playing, ..] ? Moments.AllMokoEventInfoDic.GetValueOrDefault(playing) : null;
                if (own?.Any(moment => values.Contains((int)moment.EventID)) == true) StartMainSceneWait();
                else triggerEvents.Arm(this, OnTriggerEvent);
                this.Listen(Const.MAINSCENE2GUIDE_INMAINSCENE, OnBackToMainScene);
                break;
            case EventTrigger.GetTag:
                this.Listen(Const.CHAT2GUIDE_GETTAG, OnTriggerFinish);
                break;
            case EventTrigger.GetQuib:
                OnGetQuib();
                this.Listen(Const.CHAT2GUIDE_GETQUIB, OnGetQuib);
                this.Listen(Const.MAINSCENE2GUIDE_INMAINSCENE, OnBackToMainScene);
                break;
            case EventTrigger.ListenSynthesis:
                this.Listen(Const.ENERGYSYNTHESIS_FINISH, OnTriggerFinish);
                break;
            case EventTrigger.BackToMainScene:
                StartMainSceneWait();
                break;
            case EventTrigger.NamedFirstMokko:
                this.Listen(Const.NAMEPANEL2GUIDE_MOKKOFINISHNAME, OnTriggerFinish);
                break;
            case EventTrigger.GetFirstNewEffectTag:
                this.Listen(Const.TAGCONFIRM2GUIDE_GETNEWEFFECTTAG, OnTriggerFinish);
                break;
            case EventTrigger.MiniGameWelcomeAnimEnd:
                this.Listen<uint>(Const.MINI_GAME_WELCOM_ANIM_END, level => { if (values.Contains((int)level)) OnTriggerFinish(); });
                break;
            case EventTrigger.ExpectPanelOpen:
                this.Listen(Const.PANEL2GUIDE_PANELOPEN, OnTriggerFinish);
                break;
        }
    }

    /// <summary>A moment counts as finished when the player has it and has seen it.</summary>
    public bool CheckEventFinished(int id)
    {
        eventInfo = Moments.CurMokoEventList.Find(moment => moment.EventID == id);
        return eventInfo != null && !CTools.EventIsShowNewTag(eventInfo);
    }

    public void ReleaseEventListener()
    {
        foreach (var key in TriggerKeys) this.StopListening(key);
        triggerEvents.Disarm();
    }

    private void OnGetQuib() => StartMainSceneWait();

    /// <summary>A moment that the armed step waits for has shown its new mark.</summary>
    private void OnTriggerEvent(int eventId)
    {
        if (_guideJson.triggervalue.Contains(eventId)) StartMainSceneWait();
    }

    private void StartMainSceneWait()
    {
        triggerEventAction = OnTriggerFinish;
        OnBackToMainScene();
    }

    private void OnBackToMainScene()
    {
        // A wait that ended with the panel's last hiding is no wait: a new one starts.
        if (mainSceneGuideCoroutine is { IsDone: false } || !Node.ActiveInScene) return;
        mainSceneGuideCoroutine = this.StartRoutine(WaitForMainScene());
    }

    private void StopMainSceneWait()
    {
        mainSceneGuideCoroutine?.Stop();
        mainSceneGuideCoroutine = null;
    }

    private IEnumerator WaitForMainScene()
    {
        // A moment's step lists moments, not the round it waits for.
        var level = _guideJson.trigger != (int)EventTrigger.TriggerEventById && _guideJson.triggervalue is [>= 1 and var first, ..]
            ? first
            : 0;
        while (!CTools.CheckInMainScene() || triggerEventAction == null || Player.CrystalGameCurrentLevel < level) yield return null;

        var action = triggerEventAction;
        triggerEventAction = null;
        this.StopListening(Const.MAINSCENE2GUIDE_INMAINSCENE);
        mainSceneGuideCoroutine = null;
        var nothingToRead = level >= 1 && _guideType == GuideType.OpenPanel && _guideJson.finish == 0
            && !Moments.CurMokoEventList.Any(CTools.EventIsShowNewTag);
        if (!nothingToRead)
        {
            action();
            yield break;
        }

        Log.Info("没有找到新事件 直接跳过当前组的引导");
        OnSkip();
    }

    /// <summary>A handler on the moment key, apart from the panel's own, so that it can be dropped alone.</summary>
    private sealed class TriggerListener : IOwner
    {
        private Action<int>? handler;
        private IOwner? owner;

        public bool IsAlive => handler != null && owner?.IsAlive == true;

        public void Arm(IOwner panel, Action<int> onEvent)
        {
            (owner, handler) = (panel, onEvent);
            this.Listen<int>(Const.CHAT2GUIDE_TRIGGEREVENT, id => handler?.Invoke(id));
        }

        public void Disarm()
        {
            handler = null;
            this.StopListening();
        }
    }
}
