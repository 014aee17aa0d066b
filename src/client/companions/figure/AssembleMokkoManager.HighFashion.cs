using System.Collections;

namespace Game.Mokko;

// The VFX form of the suit and its cooldown, which all figures share.
public sealed partial class AssembleMokkoManager
{
    private readonly object oneSecond = Wait.Seconds(1);
    private Routine? cooldown;

    public bool highFashionTrans { get; private set; }

    /// <summary>Seconds until the form can be taken again.</summary>
    public int CdTimer { get; set; }

    /// <summary>Seconds until the figures turn back.</summary>
    public int TransBackTimer { get; set; }

    public void StartChangeHighFashion()
    {
        if (cooldown != null) return;
        // The handle is held while the figures are told, since each of them answers by asking to start again.
        cooldown = this.StartRoutine(CountDown());
        SwitchForm(on: true);
        if (cooldown is { IsDone: true }) cooldown = null;
    }

    /// <summary>Ends the form and its cooldown without telling the figures.</summary>
    public void ResetTransCd()
    {
        cooldown?.Stop();
        cooldown = null;
        CdTimer = TransBackTimer = 0;
        highFashionTrans = false;
        Log.Warning("重置变身冷却");
    }

    private IEnumerator CountDown()
    {
        while (CdTimer > 0)
        {
            yield return oneSecond;
            CdTimer--;
            TransBackTimer--;
            Log.Warning($"cd:{CdTimer} back:{TransBackTimer}");
            if (TransBackTimer == 0) SwitchForm(on: false);
        }
        cooldown = null;
    }

    private void SwitchForm(bool on)
    {
        Bus.Send(Const.MOKKOMANAGER2MAINSCENEANDHOME_CHANGEHIGHFASHION, highFashionTrans);
        highFashionTrans = on;
    }
}
