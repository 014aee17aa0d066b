using System.Collections;
using Game.Mokko;
using GameLogic;
using Zarquet;
using ZibbetsExtension;

/// <summary>
/// Takes the game from a cold start to the login choices. It and its login panel outlive the login scene, so that a
/// return to that scene finds the packages, tables and server address of the first start.
/// </summary>
public sealed partial class GameEntrance : SceneSingleton<GameEntrance>
{
    private const int FrameRate = 60;
    private const float SmallestShownProgress = 0.1f;
    private const float ProgressSeconds = 0.2f;

    [Bind] private Text desc = null!;
    [Bind] private Image progress = null!;
    [Bind] private Node mokkoLogo = null!;
    [Bind] private UILoginNewPanel loginNewPanel = null!;
    [Setting] private float barHeadPosX = -270;
    [Setting] private float barEndPosX = 270;

    private float _progress;

    public UILoginNewPanel LoginPanel => loginNewPanel;

    /// <summary>How full the bar is, 0 to 1. The logo rides at its head.</summary>
    public float Progress
    {
        get => _progress;
        set
        {
            _progress = value;
            progress.FillAmount = value;
            mokkoLogo.LocalPosition = mokkoLogo.LocalPosition with { X = float.Lerp(barHeadPosX, barEndPosX, value) };
        }
    }

    public void REFRESH_LOGIN_PROGRESS(float reached)
    {
        this.KillTweens();
        if (reached < SmallestShownProgress) Progress = 0;
        else TweenProgress(reached, ProgressSeconds);
    }

    // Loading the login scene again brings a second entry object, which must not start a second sequence.
    protected override void Awake()
    {
        if (Existing != this)
        {
            Node.DestroyNow();
            return;
        }

        Node.Persistent = true;
        OnQuit();
    }

    protected override void Start() => this.StartRoutine(StartUp());

    protected override void OnDestroy()
    {
        if (Host.Current.Find<GameEntrance>() == this) PackageManager.Current.Shutdown();
    }

    private IEnumerator StartUp()
    {
        this.Listen(Const.WEBSOCKET_RELOGIN, ReLogin);
        this.Listen<float>(Const.REFRESH_LOGIN_PROGRESS, REFRESH_LOGIN_PROGRESS);
        Host.Current.TargetFrameRate = FrameRate;
        Input.MultiTouchEnabled = false;
        Log.Info("GameStart");
        desc.Value = InitialisingText;
        Progress = 0;

        yield return Init();
        Log.Info("IDFA: " + CTools.UserID);
        yield return ReadTables(() => CTools.GetGameSetting().ApplyAtStart());
        SetAsideFiles.WhenNoted(TellOfSetAsideFiles);
        TellOfSetAsideFiles();
        loginNewPanel.Node.Active = true;
        loginNewPanel.UpdatePanel();

        yield return CheckUpdateAndDownload();
        loginNewPanel.RefreshAllTxt();
        TapSDKMgr.Instance.Init();
        UIKit.PanelLoaderPool = new ZibbetsPanelLoaderPool();
        if (ReadsServerList) yield return FetchServerIP();

        InitGameLogic();
        OpenGame();
        Login();
    }

    private static IEnumerator Init()
    {
        ZibbetsHelper.Instance.Init();
        yield return ZibbetsHelper.Instance.InitJsonPackage();
        yield return ZibbetsHelper.Instance.InitAssetPackage();
    }

    private void TweenProgress(float to, float seconds) => this.TweenValue(Progress, to, seconds, value => Progress = value);

    /// <summary>Ends when the player chooses to try again; the other choice quits the game.</summary>
    private IWait AskRetryOrQuit(string title, string description, string retry, string quit)
    {
        var isRetrying = false;
        loginNewPanel.OpenCommonTipPopUp(title, description, retry, quit, () => isRetrying = true, Host.Current.Quit);
        return Wait.Until(() => isRetrying);
    }
}
