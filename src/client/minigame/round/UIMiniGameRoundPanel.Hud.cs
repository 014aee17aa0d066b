/*
 * Turns the round's bus messages into the state of the counters, buttons and animations around the
 * board. ListenToRound subscribes to them and has to run before the round's Init, which sends the
 * opening score, steps and target. The target's number and its hit animation arrive as separate
 * messages, so one can change without the other. Control mostly flows from round to screen, but a
 * target count that reaches zero and the button locks call back into Round.
 */
using Zarquet;

namespace Game.Mokko.MiniGame;

// The counters around the board, as the round controller reports them.
public sealed partial class UIMiniGameRoundPanel
{
    [Bind] private Text ScoreNow = null!;
    [Bind] private Image Ten = null!;
    [Bind] private Image One = null!;
    [Setting] public SpriteAtlas MiniGameAtlas = null!;
    [Bind] private Node StepAnim = null!;
    [Bind] private Node VFX = null!;
    [Bind] private Image MultipleTargetIcon = null!;
    [Bind] private Text MultipleTargetCount = null!;
    [Bind] private Node CountSkelva = null!;
    [Bind] private Template MiniGameHit_mul = null!;
    [Bind] private Animator MultipleTargetAnim = null!;

    private EffectPool? targetHits;

    /// <summary>
    /// Pieces still to collect, counting down to 0; not the number already collected.
    /// </summary>
    private int targetCount;
    private bool canBack;

    /// <summary>Whether the last step may be taken back now.</summary>
    public bool CanBack => canBack;

    private void ListenToRound()
    {
        this.Listen<int>(Const.MINI_GAME_REFRESH_SCORE_UI, missing => ScoreNow.SetNumber(missing));
        this.Listen<int>(Const.MINI_GAME_REFRESH_STEP_UI, ShowStep);
        this.Listen<IDNCount>(Const.MINI_GAME_INIT_TARGET_UI, InitTarget);
        // Each message takes one piece off. At 0 further ones are ignored, so surplus pieces
        // neither push the count below zero nor report the target's end again: from 2, the third
        // message does nothing.
        this.Listen(Const.MINI_GAME_REFRESH_TARGET_UI_NUM, () =>
        {
            if (targetCount > 0) SetTargetCount(targetCount - 1);
        });
        // Sets the remaining count outright instead of stepping it, so it can also go up.
        this.Listen<int>(Const.MINI_GAME_BACK_TARGET_UI_NUM, SetTargetCount);
        this.Listen(Const.MINI_GAME_REFRESH_TARGET_UI, HitTarget);
        this.Listen(Const.MINI_GAME_TARGET_ANIM_END, () => MultipleTargetAnim.Enabled = false);
        this.Listen<bool>(Const.MINI_GAME_ENABLE_MINI_BLOCK, shown => CTools.SetLocalScale(MiniUI, shown));
        this.Listen<bool>(Const.MINI_GAME_ENABLE_ROTATE_BTN, enabled => RotateBtn.Interactable = enabled);
        this.Listen<bool>(Const.MINI_GAME_ENABLE_BACK_2_PREV_BTN, allowed => canBack = allowed);
        this.Listen<bool>(Const.MINI_GAME_ENABLE_MINI_GAME_PANEL_BTN, LockBtn);
        this.Listen<bool>(Const.MINI_GAME_ENABLE_MINI_GAME_PANEL_ALL_BTN, LockAllBtn);
        this.Listen<bool>(Const.MINI_GAME_SET_REMOVE_MASK, shown => OnRemoveMask.Active = shown);
        this.Listen(Const.MINI_GAME_ON_ADD_SCORE_NORMAL, () => _mokkoController?.SetMiniGameAnimTrigger("MiniGameAddScoreNormal"));
        this.Listen(Const.MINI_GAME_ON_CHANGE_BLOCK_ANIM_START,
            () => _mokkoController?.SetMiniGameAnimTrigger("MiniGameCreateSpecialBlock"));
        this.Listen(Const.MINI_GAME_ADD_STEP, CloseInfo);
        this.Listen<bool>(Const.REFRESH_UNLIMITED_ENERGY, unlimited => UnlimitEnergyTip.Active = unlimited);
        ListenToFinish();
    }

    /// <summary>
    /// Also driven by the closing countdown of a won round. For 12 the pictures are 1 and 2, for 10
    /// they are 1 and 0, for 7 only the ones picture shows, and for 0 neither does.
    /// </summary>
    private void ShowStep(int step)
    {
        var digits = StepDigits.Of(step);
        Ten.Node.Active = digits.TenShown;
        One.Node.Active = digits.OneShown;
        // A lone digit sits in the middle of the badge rather than where the pair's second one goes.
        One.Node.LocalPosition = One.Node.LocalPosition with { X = digits.TenShown ? PairedOneX : 0 };
        Ten.Sprite = MiniGameAtlas.GetSprite(digits.TenSprite);
        One.Sprite = MiniGameAtlas.GetSprite(digits.OneSprite);
        // The two differ at 0: the pulse stays on below 6, while the warning effect runs only from
        // 5 down to 1.
        StepAnim.Active = StepDigits.Pulses(step);
        VFX.Active = StepDigits.Warns(step);
    }

    private const float PairedOneX = 26;

    private void InitTarget(IDNCount target)
    {
        // Id 0 means the level has no collect target, so there is no icon to load.
        if (target.id == 0) return;
        MultipleTargetIcon.Sprite =
            Zibbets.Load<Sprite>(SpriteFolders.SpecialSquares + DataManager.Instance.GetBlockSpecialImg(target.id));
        MultipleTargetCount.SetNumber(target.count);
        targetCount = target.count;
    }

    private void SetTargetCount(int count)
    {
        targetCount = count;
        MultipleTargetCount.SetNumber(Math.Max(count, 0));
        // Undo can bring a finished target back.
        MultipleTargetCount.Node.Active = count > 0;
        CountSkelva.Active = count <= 0;
        if (count > 0) return;
        // Reached on every call with a count of 0 or less, after the number has given way to
        // CountSkelva.
        Round.MultipleTargetEnd();
    }

    // A piece reached the target: the badge gives and a burst of stars goes up from it.
    private void HitTarget()
    {
        // The animator runs only for the hit; MINI_GAME_TARGET_ANIM_END switches it off again.
        MultipleTargetAnim.Enabled = true;
        MultipleTargetAnim.Play(TargetHitState);
        targetHits ??= new EffectPool(MiniGameHit_mul, MultipleTargetAnim.Node);
        targetHits.Take().Require<EffectPutAway>().In(HitBurstLength);
    }

    private const string TargetHitState = "TargetBlockVFX";
    private const float HitBurstLength = 0.6f;

    /// <summary>
    /// Despite the name, true unlocks and false locks; LockProps takes the opposite sense, hence
    /// the negation.
    /// </summary>
    private void LockBtn(bool enabled)
    {
        // A round whose effects forbid turning keeps the rotate control off when the others come back.
        RotateBtn.Interactable = enabled && !Round.roundData.GetDoNotRotate();
        Round.MakeBlockDraggable(enabled);
        LockProps(!enabled);
    }

    /// <summary>
    /// Covers the pause button too, which LockBtn alone leaves as it was.
    /// </summary>
    private void LockAllBtn(bool enabled)
    {
        LockBtn(enabled);
        InfoBtn.Interactable = enabled;
    }
}
