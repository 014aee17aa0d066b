namespace Game.Mokko.Guide;

/// <summary>
/// The common part of the step views: finds the target of the step's path, lays the highlight over it, opens the
/// cover's hole there, places the speech box, and ends the step when the real target is used.
/// </summary>
public abstract partial class GuideObj : Component, IGuideObj, IPointerClickHandler
{
    /// <summary>Layout units in one unit of the camera's height of ten.</summary>
    protected const float WorldUnit = Screen.Height / 10f;

    [Bind] public Node? rect_event;
    [Bind] public Text? text_conversation;
    [Bind] public Button? mBtn;

    public Node? targetRect;
    public Vector2 targetPos;
    public Node? conversationObj;
    public Node? target;
    public bool setTargetListener;

    private Button? listenedButton;
    private Toggle? listenedToggle;

    public Action? callBackAction { get; set; }
    public GuideJson? mInfo { get; set; }
    public string path { get; set; } = "";

    /// <summary>The step's row; only read once <see cref="SetData"/> has run.</summary>
    protected GuideJson Row => mInfo!;

    /// <summary>The group of parts that moves with the view: its speech box and art.</summary>
    protected Node Group => Node.Parent!;

    protected UIGuidePanel? Panel => Node.GetInParents<UIGuidePanel>();

    public virtual void SetData(GuideJson info, string targetPath, Action callBack)
    {
        mInfo = info;
        path = targetPath;
        callBackAction = callBack;
    }

    public virtual void OnPointerClick(PointerEvent pointer) { }

    public virtual void RefreshView() { }

    protected override void Awake()
    {
        mBtn ??= rect_event?.Get<Button>();
        mBtn?.Clicked += OnClickSelf;
        if (text_conversation == null) return;
        conversationObj = text_conversation.Node.Parent?.Parent?.Parent;
        (conversationLocalX, conversationLocalY) = (text_conversation.Node.LocalPosition.X, text_conversation.Node.LocalPosition.Y);
        robot = conversationObj?.Find("Anim/Robot")?.Get<Image>();
        conversationWexo = conversationObj?.Find("Anim/AssembleMokkoTest_1");
    }

    protected override void OnDisable()
    {
        DropTargetListener();
        Panel?.Cover.ClearHole();
        ReleaseFigure();
    }

    /// <summary>The view's own tap ends the step only when the target itself cannot be used.</summary>
    public void OnClickSelf()
    {
        path = "";
        if (!setTargetListener) Finish();
    }

    /// <summary>Runs the end callback once.</summary>
    protected void Finish()
    {
        var callBack = callBackAction;
        callBackAction = null;
        DropTargetListener();
        callBack?.Invoke();
    }

    public bool FindTarget()
    {
        var found = path == "" ? null : GuideTarget.Resolve(path, Row.wait == 1);
        target = found?.Target;
        targetRect = found?.Area;
        return found != null;
    }

    public virtual void ChangeTarget()
    {
        CopyRect();
        ResetPos();
        SetTargetListener();
    }

    /// <summary>The highlight takes the size and turn of the area, in this panel's units.</summary>
    public virtual void CopyRect()
    {
        if (rect_event == null || targetRect == null) return;
        rect_event.SizeDelta = ScreenSizeInGroup(targetRect.ScreenRect);
        rect_event.Angle = targetRect.WorldAngle;
    }

    public virtual void ResetPos()
    {
        if (targetRect == null) return;
        targetPos = Group.Parent!.ScreenToLocal(targetRect.ScreenRect.Center);
        Group.Scale = new Vector2(1 - 2 * Row.mirror, 1);
        if (Row.guideoffset is [var x, var y, ..])
        {
            Group.LocalPosition = targetPos + new Vector2(x, y);
            Node.Position = Group.Parent.LocalToWorld(targetPos);
        }
        else
        {
            Group.LocalPosition = targetPos;
            Node.LocalPosition = Vector2.Zero;
        }
    }

    /// <summary>The target's own button or toggle ends the step; its panel's listener runs first.</summary>
    public void SetTargetListener()
    {
        DropTargetListener();
        setTargetListener = false;
        LetTapsThrough();
        if (Row.type == (int)UIGuidePanel.GuideType.ParticleGuide || target == null) return;
        if (target.Get<Button>() is { } button)
        {
            listenedButton = button;
            button.Clicked += OnTargetUsed;
        }
        else if (target.Get<Toggle>() is { } toggle)
        {
            listenedToggle = toggle;
            toggle.Changed += OnTargetToggled;
        }
        else
        {
            return;
        }
        setTargetListener = true;
        if (targetRect != null) Panel?.Cover.OpenHole(targetRect, Node);
        LetTapsThrough();
    }

    /// <summary>While the target listens, the highlight must not catch the taps meant for it.</summary>
    private void LetTapsThrough()
    {
        if (rect_event != null) rect_event.GetOrAdd<Group>().BlocksHits = !setTargetListener;
    }

    protected Vector2 ScreenSizeInGroup(Rect screen)
    {
        var space = Group.Parent!;
        return Vector2.Abs(space.ScreenToLocal(screen.Max) - space.ScreenToLocal(screen.Min));
    }

    private void OnTargetUsed() => Finish();

    private void OnTargetToggled(bool on) => Finish();

    private void DropTargetListener()
    {
        listenedButton?.Clicked -= OnTargetUsed;
        listenedToggle?.Changed -= OnTargetToggled;
        (listenedButton, listenedToggle) = (null, null);
    }
}
