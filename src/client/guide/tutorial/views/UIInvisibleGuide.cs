namespace Game.Mokko.Guide;

/// <summary>Only the cover and its hole: the player uses the target, and the map may be dragged meanwhile.</summary>
public sealed class UIInvisibleGuide : GuideObj
{
    public override void SetData(GuideJson info, string targetPath, Action callBack)
    {
        base.SetData(info, targetPath, callBack);
        RefreshView();
    }

    public override void RefreshView()
    {
        rect_event?.Scale = Vector2.Zero;
        if (!FindTarget())
        {
            this.Listen(Const.PANEL2GUIDE_PANELOPEN, RefreshView);
            return;
        }
        ChangeTarget();
        this.StopListening(Const.PANEL2GUIDE_PANELOPEN);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        this.StopListening(Const.PANEL2GUIDE_PANELOPEN);
    }
}
