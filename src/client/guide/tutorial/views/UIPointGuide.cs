namespace Game.Mokko.Guide;

/// <summary>A hand and a highlight over the target; the step ends when the target is used.</summary>
public class UIPointGuide : GuideObj
{
    private const float Inset = 10;
    private const float SpeechGap = 330;

    /// <summary>The pointer art.</summary>
    [Bind] public Node selfObj = null!;

    public override void SetData(GuideJson info, string targetPath, Action callBack)
    {
        base.SetData(info, targetPath, callBack);
        selfObj.Active = false;
        RefreshView();
    }

    public override void RefreshView()
    {
        rect_event?.Scale = Vector2.Zero;
        Group.Scale = Vector2.Zero;
        if (!FindTarget())
        {
            // The target's panel may still be on its way.
            this.Listen(Const.PANEL2GUIDE_PANELOPEN, RefreshView);
            return;
        }

        rect_event?.Scale = Vector2.One;
        ChangeTarget();
        selfObj.Active = true;
        SetConversationPos();
        PlaceSpeechBesideTarget();
        OnShown();
        this.StopListening(Const.PANEL2GUIDE_PANELOPEN);
    }

    public override void CopyRect()
    {
        base.CopyRect();
        rect_event?.SizeDelta -= new Vector2(Inset);
    }

    protected virtual void OnShown() { }

    /// <summary>
    /// The words sit across the middle of the screen from the target, so that they never hide it, whatever the group's
    /// mirror or zoom.
    /// </summary>
    protected void PlaceSpeechBesideTarget()
    {
        if (conversationObj is not { Active: true }) return;
        var side = targetPos.Y > 0 ? -1 : 1;
        var place = new Vector2(-targetPos.X, side * SpeechGap + Row.chatoffset * 7 * WorldUnit);
        conversationObj.LocalPosition = place / Group.Scale;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        this.StopListening(Const.PANEL2GUIDE_PANELOPEN);
    }
}
