/*
 * Shows the first companion over a background effect and takes the player through naming it,
 * confirming it and entering the game. OnShow builds the scene once and then starts at the step
 * that Data.mState asks for. Naming ends in OnConnectUp as well, which posts the confirmation:
 * success opens the main scene, failure brings up the retry button. OnClose gives the figure back
 * and destroys the effect.
 */
using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>Reveals the first companion, to be named and confirmed.</summary>
public sealed partial class UIGetNewMokkoPanel : UIPanel<UIGetNewMokkoPanelData>
{
    private const string EffectLocation = "New/Prefabs/hu/GameStartBgEffect";
    private const string EffectAnimator = "GameStartBgEffect/Anim";
    private const float LeastHitAlpha = 0.1f;

    [Bind] private Animator uiAni = null!;
    [Bind] private Node GameStartUI = null!;
    [Bind] private Button btn_skip = null!;
    [Bind] private Button btn_retry = null!;
    [Bind] private Text text_explore = null!;
    [Bind] private Image btn_aiGuide = null!;
    [Bind] private Image btn_gameGuide = null!;
    [Setting] private float UIdelayTime = 1;

    private Node? getNewMokkoEffect;
    private Animator bgAni = null!;
    private Node? figure;
    /// <summary>
    /// Set when a confirmation is posted and kept after a success; OfferRetry clears it.
    /// </summary>
    private bool confirmLock;

    private static GetNewMokkoModel Offer => GameMokko.Interface.GetModel<GetNewMokkoModel>();

    public void ShowExploreText() => CTools.SetText(text_explore, Texts.OffToExplore, Offer.mNickname);

    public void ShowStateConfirmMokko() => OnConnectUp();

    protected override void OnInit(IUIData? uiData)
    {
        InitNaming();
        btn_skip.Clicked += OnSkip;
        btn_retry.Clicked += OnConnectUp;
        btn_aiGuide.MinHitAlpha = btn_gameGuide.MinHitAlpha = LeastHitAlpha;
        UIManager.Instance.DestroyFirstChannelPanel();
    }

    protected override void OnShow()
    {
        // The login opens this on the layer of network notices, where it would hide every tip and dialog.
        UIRoot.Instance.SetLevelOfPanel(UILevel.Common, this);
        // Once the effect exists, another show only sets the layer. Going on would load a second
        // effect and figure and start the current step again.
        if (getNewMokkoEffect != null) return;
        // Must come before ShowEffect, which builds the figure from Offer.mModules. An empty
        // module list means that the model has not been filled yet.
        if (Data.reConnect || Data.mState == NewMokkoPanelState.ConfirmMokko || Offer.mModules.Count == 0) TakeOfferFromLogin();
        // ShowEffect sets bgAni, which ShowStateGiveName drives, so it has to run first.
        ShowEffect();
        ShowGetNewMokkoUI();
    }

    protected override void OnClose()
    {
        // The figure hangs below the effect, so it goes back to the manager before the effect is
        // destroyed and takes its children along.
        AssembleMokkoManager.Existing?.ReleaseMokko(figure);
        getNewMokkoEffect?.Destroy();
    }

    private static void TakeOfferFromLogin()
    {
        // Without an offer in the login response the model keeps what it has.
        if (GameMokko.Interface.GetModel<LoginModel>().loginResponse?.FirstMokkoInfo is { } offer)
        {
            Offer.UpdateGetNewMokkoModel(offer);
        }
    }

    private void ShowEffect()
    {
        getNewMokkoEffect = Zibbets.Load<Template>(EffectLocation)!.Instantiate(Node);
        getNewMokkoEffect.MoveToBack();
        bgAni = getNewMokkoEffect.Find(EffectAnimator)!.Require<Animator>();
        figure = AssembleMokkoManager.Instance.GetAssembleMokko(Offer.mModules)!;
        figure.SetParent(bgAni.Node.Find("Hatchling/Stand"));
        figure.LocalPosition = Vector2.Zero;
        figure.Require<AssembleMokkoController>().SetMokkoData(false, isAnimActive: true, isShowShadow: true);
    }

    private void ShowGetNewMokkoUI()
    {
        if (Data.mState == NewMokkoPanelState.GiveName) ShowStateGiveName();
        else OnConnectUp();
    }

    /// <summary>
    /// Jumps to the idle state of the current step. OnConnectUp sets mState to ConfirmMokko, so
    /// from then on the same button skips the second phase.
    /// </summary>
    private void OnSkip() =>
        uiAni.Play(Data.mState == NewMokkoPanelState.GiveName ? "GameStartUIPhase1Idle" : "GameStartUIPhase2Idle");

    private void OnConnectUp()
    {
        // Naming, the retry button and ShowStateConfirmMokko all lead here; the lock lets one
        // request run at a time.
        if (confirmLock) return;
        confirmLock = true;
        Data.mState = NewMokkoPanelState.ConfirmMokko;
        btn_retry.Node.Active = false;
        ShowExploreText();
        uiAni.SetInt("SetNameInt", 2);
        HttpRequest.Instance.Post(MessageType.ConfirmFirstMokko, new ConfirmFirstMokkoRequest(), hideLogError: true)
            .For(this)
            .OnSuccess(EnterGame)
            .OnFailure(OfferRetry);
    }

    private void EnterGame()
    {
        UIKit.OpenPanel<MainScenePanel>();
        CloseSelf();
    }

    private void OfferRetry()
    {
        // Released before the button appears, or the click on it would return at the check in
        // OnConnectUp.
        confirmLock = false;
        btn_retry.Node.Active = true;
    }
}
