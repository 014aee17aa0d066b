/*
 * Draws one level of the reward track and plays its changes. SetData comes first and gives the row
 * its resting look, with the row's own animators off; ClaimAnim, WaitToClaimAnim and LevelUpAnim
 * then play on top of it. All of them work from _data, and the level that LevelUpAnim writes there
 * decides what a later ClaimAnim shows as claimed. A press of the claim button runs the OnClick of
 * the data.
 */
using Game.Mokko;
using Zarquet;

namespace UI.UIBattlePass;

/// <summary>
/// One level of the reward track: the level's number on the line that joins the levels, its free reward and its one or
/// two premium rewards, with what is claimed and what is due.
/// </summary>
public sealed class BattlePassRewardListItem : ListCell
{
    private const string LevelUp = "LevelUp";
    private const string Claimed = "Claimed";
    private const string WaitToClaim = "WaitToClaim";
    private const string Normal = "Normal";
    private const float CurrentBadge = 1.2f;
    private const float LineSeconds = 0.5f;

    [Bind] private Text levelText = null!;
    [Bind] private Button claimButton = null!;
    [Bind] private Node blackLine = null!;
    [Bind] private Image processImg = null!;
    [Bind] private Node curLevelBg = null!;
    [Bind] private Animator hasNormalClaim = null!;
    [Bind] private Animator hasMvpClaim = null!;
    [Bind] private BattlePassRewardListItemCell normalRewardItemCell = null!;
    [Bind] private List<BattlePassRewardListItemCell> mvpRewardItemCells = null!;
    [Bind] private Animator levelSliderAnimator = null!;
    [Bind] private Animator normalRewardStateAnimator = null!;
    [Bind] private Animator mvpRewardStateAnimator = null!;
    [Bind] private Node commonPar = null!;
    [Bind] private List<Image> normalRewardBgs = null!;
    [Bind] private List<Image> mvpRewardBgs = null!;

    private BattlePassRewardListItemData _data = new();
    private ValueTween<float>? _tween;
    private int _maxLevel;

    public BattlePassRewardListItemData Data => _data;

    public bool ClaimEnabled => claimButton.Interactable;

    public float LineFill => processImg.FillAmount;

    public float BadgeScale => curLevelBg.Scale.X;

    public void SetData(BattlePassRewardListItemData data)
    {
        // A tween still running for the former data would go on filling the line of the new one.
        _tween?.Kill();
        _data = data;
        levelText.Value = $"{data.LevelID}";
        InitRewardItems();
        // The line leads on to the next level, so it is full only once this level is passed: at
        // level 5, rows 1 to 4 are full and row 5 is empty.
        processImg.FillAmount = data.LevelID < data.CurLevel ? 1 : 0;
        _maxLevel = DataManager.Instance.GetPerformanceCount();
        // The last level has no next one to be joined to.
        blackLine.Active = data.LevelID < _maxLevel;
        levelSliderAnimator.Enabled = false;
        curLevelBg.Scale = new Vector2(data.LevelID == data.CurLevel ? CurrentBadge : 1);
        commonPar.Active = false;
        ClaimBtnEnable(data.Claimable);
    }

    public void ClaimBtnEnable(bool enabled)
    {
        // The action reads _data when pressed, not when set, so it follows a later SetData.
        if (enabled) claimButton.SetAction(() => _data.OnClick?.Invoke());
        claimButton.Interactable = enabled;
    }

    /// <summary>After a claim of everything: what was due shows claimed.</summary>
    public void ClaimAnim()
    {
        // Compares the levels instead of asking IsLocked, since LevelUpAnim raises CurLevel and
        // leaves IsLocked alone. Only the look changes here; the claimed flags in _data are not
        // set.
        var reached = _data.CurLevel >= _data.LevelID;
        if (!_data.IsNormalClaim && reached)
        {
            Play(normalRewardStateAnimator, Normal);
            normalRewardItemCell.OnClaimedAnim();
            ShowClaimed(hasNormalClaim);
        }

        if (!_data.IsMvpClaim && _data.IsMvp && reached)
        {
            Play(mvpRewardStateAnimator, Normal);
            foreach (var cell in MvpCells) cell.OnClaimedAnim();
            ShowClaimed(hasMvpClaim);
        }

        ClaimBtnEnable(false);
    }

    public void WaitToClaimAnim(bool free, bool mvp)
    {
        // The caller decides which of the two tracks is due; nothing here checks it against _data.
        if (free)
        {
            Play(normalRewardStateAnimator, WaitToClaim);
            normalRewardItemCell.OnWaitToClaimAnim();
        }

        if (mvp)
        {
            Play(mvpRewardStateAnimator, WaitToClaim);
            foreach (var cell in MvpCells) cell.OnWaitToClaimAnim();
        }

        ClaimBtnEnable(true);
    }

    /// <summary>The player has reached <paramref name="target"/>: this level opens, and its line fills when passed.</summary>
    public void LevelUpAnim(int target)
    {
        // Writes into the very object given to SetData, so whoever else holds it sees the new
        // level too.
        _data.CurLevel = (uint)target;
        // For target 5, rows 1 to 5 open, row 5 gets the large badge and rows 1 to 4 fill their
        // lines.
        if (target >= _data.LevelID)
        {
            ClaimBtnEnable(true);
            levelSliderAnimator.Enabled = true;
            levelSliderAnimator.SetTrigger(LevelUp);
            commonPar.Active = true;
        }

        if (_data.LevelID == target)
        {
            curLevelBg.Scale = new Vector2(CurrentBadge);
            return;
        }

        if (_data.LevelID < target && _data.LevelID < _maxLevel)
        {
            // Levels can follow quickly on each other; stopping the earlier tween leaves one in
            // charge of the line.
            _tween?.Kill();
            _tween = processImg.FillTo(1, LineSeconds);
        }
    }

    /// <summary>
    /// The cells that InitRewardItems has filled. With three rewards and two cells it gives two,
    /// with one reward only the first, so hidden cells are never animated.
    /// </summary>
    private IEnumerable<BattlePassRewardListItemCell> MvpCells =>
        mvpRewardItemCells.Take(Math.Min(_data.MvpRewardItemInfos.Count, mvpRewardItemCells.Count));

    private void InitRewardItems()
    {
        var (free, mvp) = (_data.FreeWaiting, _data.MvpWaiting);
        // Both state animators rest while the row is filled; Play turns them on again when a
        // change is to be shown.
        normalRewardStateAnimator.Enabled = mvpRewardStateAnimator.Enabled = false;
        Waiting(normalRewardBgs, free);
        Waiting(mvpRewardBgs, mvp);

        normalRewardItemCell.Node.Active = _data.NormalRewardItemInfos.Count > 0;
        // The row has one cell for the free track, so it takes the first reward; an empty list
        // hides the cell and leaves it unfilled.
        if (_data.NormalRewardItemInfos is [var first, ..]) normalRewardItemCell.SetData(free, _data.IsMvp, false, first);
        for (var i = 0; i < mvpRewardItemCells.Count; i++)
        {
            var shown = i < _data.MvpRewardItemInfos.Count;
            mvpRewardItemCells[i].Node.Active = shown;
            if (shown) mvpRewardItemCells[i].SetData(mvp, _data.IsMvp, true, _data.MvpRewardItemInfos[i]);
        }

        Claim(hasNormalClaim, _data.IsNormalClaim);
        Claim(hasMvpClaim, _data.IsMvpClaim);
    }

    /// <summary>
    /// The list must hold at least two images: the first is the resting background, the second the
    /// one for a reward that is due. Exactly one of them is opaque.
    /// </summary>
    private static void Waiting(List<Image> backgrounds, bool waiting)
    {
        backgrounds[0].Opacity = waiting ? 0 : 1;
        backgrounds[1].Opacity = waiting ? 1 : 0;
    }

    /// <summary>
    /// Sets the mark without motion, for a row being filled; ShowClaimed is the animated way.
    /// </summary>
    private static void Claim(Animator mark, bool shown)
    {
        mark.Node.Active = shown;
        mark.Enabled = false;
    }

    private static void ShowClaimed(Animator mark)
    {
        mark.Node.Active = true;
        mark.Enabled = true;
        mark.SetTrigger(Claimed);
    }

    private static void Play(Animator animator, string trigger)
    {
        // InitRewardItems turned the animator off, so it must go on before the trigger can play.
        animator.Enabled = true;
        animator.SetTrigger(trigger);
    }
}
