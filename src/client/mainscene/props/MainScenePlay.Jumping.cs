/*
 * Runs the trampoline game on a falling body and its collisions. BeginJumpGame seats the figure
 * and schedules FirstBounce; after that each landing reaches OnBedEntered, which picks the height,
 * takes off the wear and schedules BounceAgain. A game ends on the ground in OnGroundEntered or on
 * a worn-out bed in GameOver, and both leave the clean-up to ResetGame once the end clip has
 * played. The other props share gameState and isPlayingEndAni through IsBusy. While the bed is
 * broken, a repeating timer waits for the repair time and then announces the repair.
 */
using UI.UIMokkoInfo;

namespace Game.Mokko;

// The trampoline game: the companion bounces, and the player keeps the bed under it by dragging.
public sealed partial class MainScenePlay
{
    private const float FirstBounceDelay = 0.1f;
    /// <summary>
    /// Landings this soon after the start are ignored, because the companion begins on the bed and
    /// would count as landed.
    /// </summary>
    private const float FirstFlightSeconds = 1;
    private const float BounceDelay = 0.02f;

    // Pointer units to world units, as for the figure's own drag.
    private const float DragFactor = 1.5f / 150;

    // How far off the bed's middle, in its own units, the companion must land to be pushed harder.
    private const float NearMiddle = 50;
    private const float FarFromMiddle = 100;

    /// <summary>
    /// Index into config.emotionvalue for hitting the ground; bounces index the same table by
    /// JumpHeight.
    /// </summary>
    private const int FallEntry = 3;

    private static readonly Insets WorkingPadding = default;

    // The broken trampoline is a larger target, mostly below and to the right of its bed.
    private static readonly Insets BrokenPadding = new(-130, -40, -180, -120);

    public float addForceLow = 7;
    public float addForceMid = 10;
    public float addForceHigh = 13;
    /// <summary>
    /// Despite the Y in their names, these three are sideways impulses: SidewaysPush picks one and
    /// BounceAgain applies it along X.
    /// </summary>
    public float offsetYCenter = 1;
    public float offsetYMin = 1.5f;
    public float offsetYMax = 2;

    public SoundClip? clip;
    [Bind] private Button button = null!;
    [Bind] private MainEmotionChangeItem jumpAddScoreAni = null!;
    [Bind] private BoxCollider groundCollider = null!;
    [Bind] private Node playerRoot = null!;
    [Bind] private Node playerMoveRoot = null!;
    [Bind] private FallingBody rb = null!;
    [Bind] private Node bL = null!;
    [Bind] private Node bR = null!;
    [Bind] private Skeleton skeletonGraphic = null!;

    /// <summary>
    /// Identifies the repair timer to TimeCallBack. It is separate from lightTimer, so stopping one
    /// leaves the other running.
    /// </summary>
    private readonly object timer = new();
    private Vector2 prevPosition;
    private Vector2 curPosition;
    private JumpHeight jumpHeight;
    private uint jumpNum;
    /// <summary>
    /// Upward impulse of the next bounce. FirstBounce takes it as it stands, since a height is
    /// chosen only at a landing.
    /// </summary>
    private float addForce = 7;
    private Vector2 playBeginPos;
    private Vector2 bedBeginPos;
    /// <summary>
    /// Wear left in this game, counted down here bounce by bounce and read again from the model
    /// when it runs out.
    /// </summary>
    private int curJumpHp;
    private bool isFirstJump;

    /// <summary>Starts a game with the companion's figure on the bed.</summary>
    public void BeginJumpGame(MainSceneWexoController c)
    {
        controller = c;
        // The wear is read here, not only at a tap, since a game begun by dragging the figure comes by no tap.
        curJumpHp = (int)model.TrampolineHp;
        c.Node.SetParent(playerRoot);
        c.Node.LocalPosition = Vector2.Zero;
        c.UpdateMokko(true, false);
        // The bed may stand where an earlier game left it, so the bouncing root takes the bed's X
        // and keeps its own height.
        playerMoveRoot.LocalPosition = new Vector2(Node.LocalPosition.X, playerMoveRoot.LocalPosition.Y);
        jumpNum = 1;
        isFirstJump = true;
        gameState = PlayGameState.PlayingJumpGame;
        MapCam?.MoveToJumpBedPositon();
        Bus.Send(Const.JUMP_GAME_STATE_KEY, PlayGameState.PlayingJumpGame);
        this.After(FirstBounceDelay, FirstBounce);
        this.After(FirstFlightSeconds, () => isFirstJump = false);
    }

    // Outside a game the bed is part of the map, and a drag that begins on it moves the map.
    public bool WantsDrag(PointerEvent pointer) => gameState == PlayGameState.PlayingJumpGame;

    /// <summary>
    /// Gives the first OnDrag a point to measure from, so the bed does not jump to the pointer.
    /// </summary>
    public void OnBeginDrag(PointerEvent pointer) => prevPosition = pointer.Position;

    public void OnDrag(PointerEvent pointer)
    {
        if (gameState != PlayGameState.PlayingJumpGame) return;
        curPosition = pointer.Position;
        // Moves by the change since the last event: 100 pointer units to the right give 100 * 0.01
        // = 1 world unit.
        var x = Node.Position.X + (curPosition.X - prevPosition.X) * DragFactor;
        Node.Position = new Vector2(Math.Clamp(x, bL.Position.X, bR.Position.X), Node.Position.Y);
        // Stored even when the bed is held at an end, so it moves back as soon as the pointer
        // turns round.
        prevPosition = curPosition;
    }

    private void StartJumpGame()
    {
        // Both starting places are kept for OnRepairBedSuccess, which undoes the dragging.
        playBeginPos = playerMoveRoot.LocalPosition;
        bedBeginPos = Node.LocalPosition;
        jumpAddScoreAni.Node.Active = false;
        button.Clicked += OnBedTap;
        InitJumpGameState();
        this.Listen(Const.JUMP_GAME_Repair_KEY, OnRepairBedSuccess);
        Node.Require<BoxCollider>().Entered += OnBedEntered;
        groundCollider.Entered += OnGroundEntered;
    }

    private void InitJumpGameState()
    {
        if (model.TrampolineHp != 0)
        {
            ShowBed(JumpLooks.Working, WorkingPadding);
            return;
        }
        ShowBroken();
    }

    private void ShowBroken()
    {
        ShowBed(JumpLooks.Broken, BrokenPadding);
        StartRepairTimer();
    }

    private void ShowBed(string look, Insets padding)
    {
        skeletonGraphic.Play(look, loop: false);
        button.Node.Require<Image>().RaycastPadding = padding;
    }

    private void OnBedTap()
    {
        if (IsDeparting) return;
        curJumpHp = (int)model.TrampolineHp;
        // Comes before the busy check, so a broken bed offers its repair even while the companion
        // works at another prop.
        if (curJumpHp == 0)
        {
            OpenRepairPanel();
            return;
        }
        if (IsBusy || !SetMainMokkoInfo()) return;
        BeginJumpGame(controller!);
    }

    private void FirstBounce()
    {
        // The game may have ended during the delay.
        if (gameState != PlayGameState.PlayingJumpGame) return;
        Bounce();
        controller?.SetAniState(JumpAniName.Play_Up);
        jumpAddScoreAni.ShowMainSceneEmotionChange((int)EmotionLineType.One, config.emotionvalue[(int)JumpHeight.Low]);
        curJumpHp -= config.cosume[(int)JumpHeight.Low];
        model.SendTrampolineUseRequest(true);
    }

    private void OnBedEntered(FallingBody body)
    {
        if (gameState != PlayGameState.PlayingJumpGame || isFirstJump || isPlayingEndAni) return;
        // When the local count is used up the model has the last word: the game goes on if it
        // still has wear left, and otherwise ends below.
        if (curJumpHp <= 0) curJumpHp = (int)model.TrampolineHp;
        if (body.Node.Name != JumpBody) return;
        skeletonGraphic.Play(JumpLooks.Working, loop: false);
        jumpHeight = JumpWear.HeightOf(jumpNum, config.values);
        addForce = jumpHeight switch { JumpHeight.Low => addForceLow, JumpHeight.Mid => addForceMid, _ => addForceHigh };
        if (curJumpHp <= 0)
        {
            GameOver();
            return;
        }
        // May fall below zero: with 1 left and a cost of 3 it becomes -2, this bounce still
        // happens, and the next landing checks again.
        curJumpHp -= config.cosume[(int)jumpHeight];
        jumpNum++;
        Log.Debug("jumpNum===" + jumpNum);
        this.After(BounceDelay, BounceAgain);
    }

    private void BounceAgain()
    {
        Bounce();
        // The push goes against the side of the landing: 10 to the right of the middle gives -1,
        // 60 to the left gives 1.5, and 120 to the right gives -2, with the default offsets.
        rb.AddImpulse(new Vector2(SidewaysPush(playerMoveRoot.LocalPosition.X - Node.LocalPosition.X), 0));
        jumpAddScoreAni.ShowMainSceneEmotionChange((int)EmotionLineType.One, config.emotionvalue[(int)jumpHeight]);
        ChangeJumpAni();
        model.SendTrampolineUseRequest(true);
    }

    /// <summary>Off the middle the bed throws the companion further off; near it, back across.</summary>
    private float SidewaysPush(float dx) => dx switch
    {
        > -NearMiddle and < NearMiddle => dx >= 0 ? -offsetYCenter : offsetYCenter,
        <= -FarFromMiddle => offsetYMax,
        <= -NearMiddle => offsetYMin,
        >= FarFromMiddle => -offsetYMax,
        _ => -offsetYMin,
    };

    private void Bounce()
    {
        Audio.PlayOneShot(clip, CTools.GetGameSetting().value_SOUND);
        skeletonGraphic.Play(JumpLooks.Working, loop: false);
        rb.AddImpulse(new Vector2(0, addForce));
    }

    /// <summary>
    /// OnBedEntered has already raised jumpNum, so a Mid landing made at 4 is judged as 5, which is
    /// odd, and plays Play_Happy. A Low bounce ignores the count.
    /// </summary>
    private void ChangeJumpAni() => controller?.SetAniState((jumpHeight, jumpNum % 2 == 1) switch
    {
        (JumpHeight.Low, _) => JumpAniName.Play_Up,
        (JumpHeight.Mid, true) => JumpAniName.Play_Happy,
        (JumpHeight.Mid, false) => JumpAniName.Play_Fly,
        (_, true) => JumpAniName.Play_Vertigo,
        _ => JumpAniName.Play_Down,
    });

    private void OnGroundEntered(FallingBody body)
    {
        if (gameState != PlayGameState.PlayingJumpGame || body.Node.Name != JumpBody) return;
        // Stops dragging and bouncing at once, while isPlayingEndAni keeps IsBusy true until
        // ResetGame.
        gameState = PlayGameState.None;
        isPlayingEndAni = true;
        controller?.SetAniState(JumpAniName.Play_Fall);
        model.SendTrampolineUseRequest(false);
        jumpAddScoreAni.ShowMainSceneEmotionChange((int)EmotionLineType.One, config.emotionvalue[FallEntry]);
        if (curJumpHp <= 0) ShowBroken();
        this.After(EndLength(nameof(JumpAniName.Play_Fall)), ResetGame);
    }

    private void GameOver()
    {
        // Unlike after a fall, gameState stays as it is until ResetGame; this flag makes
        // OnBedEntered ignore further landings.
        isPlayingEndAni = true;
        StartRepairTimer();
        controller?.SetAniState(JumpAniName.Play_Broken);
        ShowBed(JumpLooks.Broken, BrokenPadding);
        this.After(EndLength(nameof(JumpAniName.Play_Broken)), ResetGame);
    }

    /// <summary>
    /// The enum member's name doubles as the clip's name, so renaming one breaks the lookup.
    /// Without a figure the length is 0 and the reset follows with no wait.
    /// </summary>
    private float EndLength(string clipName) =>
        controller?.abController is { } figure ? CTools.GetAnimatorLength(figure.anim_act, clipName) : 0;

    private void ResetGame()
    {
        gameState = PlayGameState.None;
        isPlayingEndAni = false;
        jumpNum = 0;
        addForce = addForceLow;
        controller?.SetAniState(JumpAniName.Idel);
        controller?.UpdateMokko(false, false);
        Bus.Send(Const.JUMP_GAME_STATE_KEY, PlayGameState.None);
    }

    private void StartRepairTimer()
    {
        // Clears an earlier run first, so repeated calls never leave two timers going.
        TimeCallBack.StopAllSelf(timer);
        TimeCallBack.BeginForNormalCallBack(timer, 1, _ => UpdateRepairTimer(), TimeCallBack.E_Style.E_Style_Repeat);
    }

    private void UpdateRepairTimer()
    {
        if (model.TrampolineRepairTime is not { } repairAt)
        {
            TimeCallBack.StopAllSelf(timer);
            return;
        }
        // Floor makes a part of a millisecond past the time count: -0.2 becomes -1 and goes on,
        // while 0.4 becomes 0 and waits.
        if (Math.Floor((repairAt.ToDateTime() - DataManager.Instance.ServerTime).TotalMilliseconds) >= 0) return;
        // The model is reset before the message goes out, so listeners that read it find the bed
        // repaired.
        model.ResetTrampolineDateByAutoRepair();
        TimeCallBack.StopAllSelf(timer);
        Bus.Send(Const.JUMP_GAME_Repair_KEY);
    }

    private void OnRepairBedSuccess()
    {
        skeletonGraphic.Play(JumpLooks.Repair, loop: false);
        Node.LocalPosition = bedBeginPos;
        playerMoveRoot.LocalPosition = playBeginPos;
        button.Node.Require<Image>().RaycastPadding = WorkingPadding;
    }
}
