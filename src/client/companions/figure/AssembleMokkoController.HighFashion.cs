namespace Game.Mokko;

// The VFX form, which the playing companion can take while it wears the whole of one suit.
public sealed partial class AssembleMokkoController
{
    private static ConfigJson Settings => DataManager.Instance.Config(Tuning.Figures);

    private bool IsClickable => Node.Get<IClickableMokko>() != null;

    public bool CheckDressFullSet()
    {
        if (Player.GetCurrentPlayingMokkoInfo() is not { } playing || playing.MokkoID != mokkoID) return false;
        mokkoInfo = playing;
        return DataManager.Instance.getJson<ItemJson>(Settings.value3) is { } suit
            && Outfits.PartsOfSuit(suit).All(playing.Modules.Contains);
    }

    public bool CheckHighFashionConvertible()
    {
        if (Service.CdTimer >= 1)
        {
            Log.Warning("冷却没到，不能换装");
            return false;
        }
        if (!CheckDressFullSet()) return false;
        Log.Warning("可以换装");
        return true;
    }

    /// <summary>Changes to the other form; changing into the VFX form starts it for every figure.</summary>
    public void HighFashionTransform()
    {
        if (!IsClickable) return;
        var highTrans = Service.highFashionTrans;
        var (setString, addString) = highTrans
            ? (FigureClips.VfxToNormal, FigureClips.Normal)
            : (FigureClips.NormalToVfx, FigureClips.Vfx);
        foreach (var part in skelvaList) part.PlayThenLoop(setString, addString);
        if (highTrans) return;

        Service.TransBackTimer = Settings.valuegroup3[0];
        Service.CdTimer = Settings.valuegroup3[1];
        Bus.Send(Const.MOKKOCONTROLLER2MANAGER_CHANGEHIGHFASHION);
    }

    /// <summary>Joins a form that is already on.</summary>
    public void SetHighFashion()
    {
        if (!IsClickable || !Service.highFashionTrans) return;
        foreach (var part in skelvaList) part.Play(FigureClips.Vfx, loop: true);
    }

    private void OnHighFashionTransformBack(bool wasOn) => HighFashionTransform();
}
