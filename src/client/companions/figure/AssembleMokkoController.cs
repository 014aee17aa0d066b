namespace Game.Mokko;

/// <summary>A companion figure, with its feet at the origin. This part sets it up for a holder and resets it.</summary>
public sealed partial class AssembleMokkoController : Component
{
    [Bind] private Node role = null!;
    [Bind] private Node emotes = null!;
    [Bind] private Node TrailFX = null!;
    [Bind] private Node chatMomentNewsFlag = null!;
    [Bind] private SkelvaNpcController npcSkelva = null!;

    /// <summary>Plays the poses.</summary>
    [Bind] public Animator anim_act { get; private set; } = null!;

    /// <summary>Plays the walk. Its node is mirrored to face right.</summary>
    [Bind] public Animator anim_turn { get; private set; } = null!;

    [Bind] public Button mokkoBtn { get; private set; } = null!;

    [Bind] public Node mokkoShadow { get; private set; } = null!;

    /// <summary>The companion or NPC shown; 0 for none.</summary>
    public uint mokkoID { get; set; }

    /// <summary>Whether the NPC's own figure shows in place of the parts.</summary>
    public bool isSkelvaNpc { get; private set; }

    public bool generatedFromPool { get; internal set; }

    public bool usingByPool { get; internal set; }

    private IEnumerable<Node> particleItems => changeSkinEffect.Select(effect => effect.Value);

    private static AssembleMokkoManager Service => AssembleMokkoManager.Instance;

    private static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    public void SetMokkoData(
        bool isMainSceneMokko, bool isAnimActive, bool isShowShadow, uint mokkoId = 0, bool isSkelvaNpc = false)
    {
        foreach (var effect in particleItems) effect.Active = false;
        mokkoID = mokkoId;
        SetMainSceneMokko(isMainSceneMokko);
        RefreshWantToDo(isMainSceneMokko);
        anim_act.Enabled = isAnimActive;
        ShowShadow(isShowShadow);
        ShowNpcFigure(isSkelvaNpc && mokkoId != 0 && DataManager.Instance.getJson<NpcJson>(mokkoId) != null, isShowShadow);
        if (Service.highFashionTrans && CheckDressFullSet()) SetHighFashion();
    }

    /// <summary>Ends all that the figure was doing, and leaves it still in its idle pose.</summary>
    public void Release()
    {
        StopActing();
        foreach (var behaviour in Node.Components.Where(component => component is IClickableMokko).ToList()) behaviour.Remove();
        anim_act.Enabled = true;
        anim_act.Play(FigureClips.Idle);
        SetEmotionAniInfoByEmotionType(EmoitonType.None);
        anim_act.Advance(0.01f);
        anim_act.Enabled = false;
        ClearSkelvaList();
        mokkoBtn.Node.Active = false;
    }

    public void ShowTrailEffect(bool show) => TrailFX.Active = show;

    public void ShowEffect(bool show) => ShowTrailEffect(show);

    public void ShowShadow(bool show) => mokkoShadow.Active = show;

    public void ShowChatMomentNewsFlag(bool show) => chatMomentNewsFlag.Active = show;

    internal void ResetForPool()
    {
        if (homecoming is { IsDone: false }) mokkoOutDoorAni?.Node.Active = false;
        // Going inactive clears both animators' parameters, so that no pose of this holder greets the next.
        Node.Active = false;
        Release();
        SetMokkoData(false, false, false);
        mokkoBtn.SetAction(null);
        Face(right: false);
        anim_turn.Node.LocalPosition = role.LocalPosition = Vector2.Zero;
        anim_turn.Advance(0);
    }

    protected override void Awake()
    {
        this.Listen<bool>(Const.MOKKOMANAGER2MAINSCENEANDHOME_CHANGEHIGHFASHION, OnHighFashionTransformBack);
        anim_act.EventRaised += OnClipEvent;
    }

    protected override void Update() => TurnToCommonFace();

    protected override void OnDisable() => commonFaceAt = null;

    protected override void OnDestroy()
    {
        if (!generatedFromPool || Host.Current.IsQuitting || IsHeldByHeadPhoto) return;
        var fault = usingByPool ? " when it still was used" : ", which is not expected";
        Log.Error($"mokko from pool was destroyed{fault}     Path: {Node.Path}");
    }

    // A head photo's figures go with it: one that was made hidden and never shown does not get to hand them back.
    private bool IsHeldByHeadPhoto => Node.Parent?.GetInParents<HeadPhotoFigures>() != null;

    private void StopActing()
    {
        if (commonFaceAt != null) ShowFromAtlas(PartArt.Common);
        commonFaceAt = null;
        this.StopRoutines();
        this.KillTweens();
        Node.KillTweens();
        anim_turn.Node.KillTweens();
        SetWalking(false);
    }

    private void ShowNpcFigure(bool show, bool isShowShadow)
    {
        isSkelvaNpc = show;
        anim_turn.Node.Active = emotes.Active = !show;
        npcSkelva.Node.Active = show;
        if (show) npcSkelva.SetDate(mokkoID, isShowShadow);
    }
}
