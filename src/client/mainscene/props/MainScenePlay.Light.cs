/*
 * Shows the traffic light as working or broken and runs its repair. While it works, a repeating
 * timer compares the damage time with the server's clock, marks the model as damaged and sends
 * Light_Repair_KEY, which brings OnLightStateChange back to redraw. A tap on the broken light
 * leads to FixLight, which holds gameState until EndFixLight releases it.
 */
using Message;
using UI.UIMokkoInfo;

namespace Game.Mokko;

// The traffic light breaks from time to time; the companion repairs it.
public sealed partial class MainScenePlay
{
    private const float FixSeconds = 2;

    [Bind] private Button lightBtn = null!;
    [Bind] private Skeleton lightSkeletonGraphic = null!;
    [Bind] private Node light = null!;
    [Bind] private Node fixAni = null!;
    [Bind] private MainEmotionChangeItem fixLightAddScoreAni = null!;

    private readonly object lightTimer = new();

    /// <summary>Sends the companion to repair the broken light.</summary>
    public void FixLight(MainSceneWexoController c)
    {
        gameState = PlayGameState.FixLight;
        controller = c;
        c.Node.Position = light.Position;
        c.ResetEmotionAniToIdle();
        c.OnBusy(true);
        c.abController.anim_act.SetTrigger(FigureParameters.RepairLight);
        fixAni.Active = true;
        // The request and the timed end below run independently; the answer changes only the
        // light's look, not the length of the job.
        HttpRequest.Send(MessageType.RepairTrafficLight).For(this).OnSuccess(() =>
        {
            Log.Info("RepairTrafficLight successs");
            lightSkeletonGraphic.Play(JumpLooks.Working, loop: false);
        });
        this.After(FixSeconds, () => EndFixLight(c));
    }

    private void StartLight()
    {
        fixAni.Active = false;
        lightBtn.Clicked += OnLightTap;
        // Despite its name, the message also announces a break, so the handler reads the state
        // from the model.
        this.Listen(Const.Light_Repair_KEY, OnLightStateChange);
        OnLightStateChange();
    }

    private void OnLightStateChange()
    {
        if (model.CheckTrafficLightIsDamage())
        {
            lightSkeletonGraphic.Play(JumpLooks.LightBroken, loop: false);
            return;
        }
        lightSkeletonGraphic.Play(JumpLooks.Working, loop: false);
        StartLightTimer();
    }

    private void StartLightTimer()
    {
        TimeCallBack.StopAllSelf(lightTimer);
        TimeCallBack.BeginForNormalCallBack(lightTimer, 1, _ => UpdateLightDemageTimer(), TimeCallBack.E_Style.E_Style_Repeat);
    }

    private void UpdateLightDemageTimer()
    {
        if (model.TrafficLightDamageTime is not { } breaksAt)
        {
            TimeCallBack.StopAllSelf(lightTimer);
            return;
        }
        if (Math.Floor((breaksAt.ToDateTime() - DataManager.Instance.ServerTime).TotalMilliseconds) >= 0) return;
        // Has to come before the message, whose handler asks the model whether the light is
        // damaged.
        model.ResetTrafficLightDateByAutoDamage();
        TimeCallBack.StopAllSelf(lightTimer);
        Bus.Send(Const.Light_Repair_KEY);
    }

    private void OnLightTap()
    {
        // SetMainMokkoInfo comes last because it may make a figure, which is wasted unless there
        // is a job to do.
        if (IsBusy || !model.CheckTrafficLightIsDamage() || !SetMainMokkoInfo()) return;
        FixLight(controller!);
    }

    // The job ends on time whatever the server said; a refused repair leaves the light broken.
    private void EndFixLight(MainSceneWexoController c)
    {
        fixAni.Active = false;
        var gain = DataManager.Instance.Tables.Get<MainActionJson>(FixedRows.LightRepair).emotionvalue[0];
        fixLightAddScoreAni.ShowMainSceneEmotionChange((int)EmotionLineType.Two, gain);
        // The success handler does not start the watch for the next break, so it starts here; with
        // no damage time set, the first tick stops it.
        StartLightTimer();
        c.OnBusy(false);
        gameState = PlayGameState.None;
    }
}
