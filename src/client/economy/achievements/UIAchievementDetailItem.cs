/*
 * Draws the row of one achievement chain and passes its taps on to the list. SetData lets the
 * chain choose the step to show and keeps that step's index, by which the list and
 * OnClaimRewardRefresh find the step again. After a claim the row marks the step and runs SetData
 * once more on the same chain, which then chooses anew.
 */
using Game.Mokko;
using Zarquet;

namespace UI.Achievement;

/// <summary>One chain of the category list, at the step it shows now.</summary>
public sealed class UIAchievementDetailItem : ListCell
{
    /// <summary>The chain of the friends made in the village, whose progress shows against 1.</summary>
    private const int NpcFriendChainName = 2651;

    [Bind] private Animator ani = null!;
    [Bind] private Image icon = null!;
    [Bind] private Image progressBg = null!;
    [Bind] private Text titleText = null!;
    [Bind] private Text descText = null!;
    [Bind] private Text progressText = null!;
    [Bind] private Text rateText = null!;
    [Bind] private Text pageText = null!;
    [Bind] private Button btn = null!;
    [Bind] private Node red = null!;
    [Bind] private Node rewardEffect = null!;
    [Bind] private Node mask = null!;

    [Setting] public Sprite? progressSpNormal;
    [Setting] public Sprite? progressSpLight;

    private bool _isNpcFriendType;

    public Action<UIAchievementDetailItem>? EventOnClick { get; set; }
    public CAchievementGroupData CurData { get; private set; } = new();
    public int ItemIndex { get; private set; }

    protected override void Awake() => btn.Clicked += OnClicKBtn;

    public void SetData(CAchievementGroupData chain, int index)
    {
        CurData = chain;
        // Sorts the chain's list in place, so it has to run before the list is indexed. With step
        // 1 claimed and step 2 of 3 waiting it gives 1, and the page reads 2/3.
        ItemIndex = chain.GetCurShowIndex();
        // Only an empty chain gives -1; the row then keeps what it last showed.
        if (ItemIndex < 0) return;
        var step = chain.dataList[ItemIndex];
        icon.Sprite = AchievementSprites.Icon(step.Config.icon);
        titleText.Value = step.Config.listname.ToLanguage();
        // Set before ShowProgress, which reads it. The match is on the list name's text id, not on
        // the chain's type.
        _isNpcFriendType = step.Config.listname == NpcFriendChainName;
        descText.Value = step.Config.language.ToLanguage(step.Config.value);
        rateText.Value = Texts.AchievementGlobalRate.ToLanguage(AchievementBook.Percent(step.GlobalPercent / 10));
        pageText.Value = $"{ItemIndex + 1}/{chain.dataList.Count}";
        ShowProgress(chain, step);
        progressBg.Sprite = chain.IsHasRewardWaitToClaim ? progressSpLight : progressSpNormal;
        mask.Active = chain.IsOver;
        red.Active = rewardEffect.Active = chain.IsHasRewardWaitToClaim;
    }

    /// <summary>The shown step has been claimed: the row moves on to the chain's next step.</summary>
    public void OnClaimRewardRefresh()
    {
        var step = CurData.dataList[ItemIndex];
        step.IsRewardReceived = true;
        step.IsNew = false;
        SetData(CurData, Index);
    }

    /// <summary>
    /// A waiting reward comes first and a finished chain second, both with a full bar; otherwise
    /// the bar shows the step's own progress, so 3 of 10 fills 0.3.
    /// </summary>
    private void ShowProgress(CAchievementGroupData chain, CAchievementData step)
    {
        if (chain.IsHasRewardWaitToClaim)
        {
            (progressText.Value, progressBg.FillAmount) = (Texts.AchievementRewardReady.ToLanguage(), 1);
        }
        else if (chain.IsOver)
        {
            (progressText.Value, progressBg.FillAmount) = (Texts.AchievementDoneOn.ToLanguage(AchievementBook.Date(chain.Time, "yyyy.MM.dd")), 1);
        }
        else
        {
            progressText.Value = _isNpcFriendType ? $"{step.Progress}/1" : $"{step.Progress}/{step.Config.value}";
            // A target of 0 gives an empty bar instead of a division by zero.
            progressBg.FillAmount = step.Config.value == 0 ? 0 : (float)step.Progress / step.Config.value;
        }
    }

    private void OnClicKBtn()
    {
        // The trigger is set on the tap itself; the claim is sent by the handler called next.
        if (CurData.IsHasRewardWaitToClaim) ani.SetTrigger("get");
        EventOnClick?.Invoke(this);
    }
}
