namespace Game.Mokko.Guide;

/// <summary>A pointer step whose hole zooms in; a tap beside the hole shows where to tap.</summary>
public sealed class UICoverGuide : UIPointGuide
{
    private const float ZoomFrom = 5;
    private const float ZoomSeconds = 0.6f;

    /// <summary>The hint shown after a tap beside the hole.</summary>
    [Bind] public Node pointAni = null!;

    protected override void Start() => this.Listen(Const.CLICKEVENT2GUIDE_WRONGCLICKONCE, ShowHint);

    public override void SetData(GuideJson info, string targetPath, Action callBack)
    {
        pointAni.Active = false;
        base.SetData(info, targetPath, callBack);
    }

    protected override void OnShown()
    {
        if (Row.role == 0) return;
        Node.Scale = Vector2.Zero;
        Group.Scale = new Vector2(ZoomFrom);
        Group.ScaleTo(Row.role, ZoomSeconds).OnComplete(() =>
        {
            Node.Scale = new Vector2(1 / Row.role);
            Node.Position = Group.Parent!.LocalToWorld(targetPos);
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
