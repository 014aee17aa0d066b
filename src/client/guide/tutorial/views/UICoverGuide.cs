namespace Game.Mokko.Guide;

/// <summary>A pointer step whose hole zooms in; a tap beside the hole shows where to tap.</summary>
public sealed class UICoverGuide : UIPointGuide
{
    private const float ZoomFrom = 5;
    private const float ZoomSeconds = 0.6f;

    /// <summary>Room left round the target inside the hole.</summary>
    private const float HoleMargin = 36;

    /// <summary>The hint shown after a tap beside the hole.</summary>
    [Bind] public Node pointAni = null!;

    /// <summary>The dim round the hole; it zooms in with the group.</summary>
    [Bind] public Node shade = null!;

    protected override void Start() => this.Listen(Const.CLICKEVENT2GUIDE_WRONGCLICKONCE, ShowHint);

    public override void SetData(GuideJson info, string targetPath, Action callBack)
    {
        pointAni.Active = false;
        base.SetData(info, targetPath, callBack);
    }

    public override void CopyRect()
    {
        base.CopyRect();
        if (rect_event != null) shade.SizeDelta = rect_event.SizeDelta + new Vector2(HoleMargin);
    }

    protected override void OnShown()
    {
        shade.LocalPosition = Node.LocalPosition;
        if (Row.role == 0) return;
        Node.Scale = Vector2.Zero;
        // The words wait for the hole to settle, and then keep their own size in the zoomed group.
        var speech = conversationObj is { Active: true } ? conversationObj : null;
        speech?.Active = false;
        Group.Scale = new Vector2(ZoomFrom);
        Group.ScaleTo(Row.role, ZoomSeconds).OnComplete(() =>
        {
            Node.Scale = new Vector2(1 / Row.role);
            Node.Position = Group.Parent!.LocalToWorld(targetPos);
            if (speech == null) return;
            speech.Active = true;
            speech.Scale /= Row.role;
            PlaceSpeechBesideTarget();
        });
    }

    private void ShowHint()
    {
        if (callBackAction == null) return;
        pointAni.Active = true;
        pointAni.Position = Node.Position;
        pointAni.PunchScale(0.25f, 0.5f);
    }
}
