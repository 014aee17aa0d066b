/*
 * Draws one battle pass quest from its JobOrderData and offers the claim once it is finished.
 * SetData keeps the record and the atlas prefix, writes the texts and the bar, and ends in
 * ChangeStatus with the result of StatusOf. ChangeStatus sets all that depends on the status, so
 * GetReward can repaint the card through it without new data, provided that SetData has run
 * before.
 */
using Zarquet;

namespace Game.Mokko;

/// <summary>One quest: what to do, how far it is, the experience it gives, and the claim once it is finished.</summary>
public sealed class JobOrderCellController : ListCell
{
    /// <summary>
    /// ChangeStatus looks a status up here without a fallback, so a new JOBORDER_STATUS needs an
    /// entry or the lookup throws. The sprite names get the Atlas prefix there.
    /// </summary>
    private static readonly Dictionary<JOBORDER_STATUS, (string Bg, string Star, string Words)> Looks = new()
    {
        [JOBORDER_STATUS.DAILY] = ("battlepass_04_purple", "battlepass_xing2_blue", "#805CA5"),
        [JOBORDER_STATUS.NO_DAILY] = ("battlepass_04_blue", "battlepass_xing2_blue", "#5C81A6"),
        [JOBORDER_STATUS.DONE] = ("battlepass_04_gold", "battlepass_xing2_gold", "#A45EA3"),
        [JOBORDER_STATUS.GET_REWARD] = ("battlepass_04_gold_2", "battlepass_xing2_gold", "#A45EA3"),
    };

    [Bind] private Image BG = null!;
    [Bind] private Text titleTxt = null!;
    [Bind] private Text desTxt = null!;
    [Bind] private Text expTxt = null!;
    [Bind] private Text expTitleTxt = null!;
    [Bind] private Image ProgressBars = null!;
    [Bind] private Image star = null!;
    [Bind] private Image Checkmark = null!;
    [Bind] private Image Done = null!;
    [Bind] private Node BigReward = null!;
    [Bind] private Node VFX = null!;
    [Bind] private Node MaxVFX = null!;
    [Bind] private Button expBtn = null!;

    // A finished quest stands on a gold card, where a sun-coloured bar would vanish.
    private static Sprite? Bar(bool finished) => Zibbets.Load<Sprite>(finished ? "UI/fill_mint" : "UI/fill_sun");

    /// <summary>
    /// After SetData this is the caller's own object, not a copy, so the flag that GetReward sets
    /// is seen by whoever else holds the record.
    /// </summary>
    private JobOrderData mData = new();
    private string Atlas = "";

    public JOBORDER_STATUS mStatus { get; private set; }

    public JobOrderData Quest => mData;

    public void SetData(JobOrderData quest, string atlas)
    {
        (mData, Atlas) = (quest, atlas);
        expBtn.SetAction(() => Bus.Send(Const.JOBORDER_GET_ALL));
        var kind = (quest.isDaily ? Texts.PassDailyQuest : Texts.PassPeriodQuest).ToLanguage();
        titleTxt.Value = $"{kind} <color=#FEEC09>{quest.progress}</color> / {quest.doneObject}";
        var tables = DataManager.Instance;
        desTxt.Value = tables.GetTaskDesByID(quest.questId).ToLanguage(tables.GetTaskParamByID(quest.questId));
        expTxt.Value = $"{tables.GetTaskExpByID(quest.questId)}";
        expTitleTxt.Value = Texts.PassExpTitle.ToLanguage();
        // The cast keeps the fraction: 3 of 4 would be 0 in whole numbers and is 0.75 here. A
        // target of 0 skips the division and shows a full bar.
        ProgressBars.FillAmount = quest.doneObject > 0 ? Math.Clamp((float)quest.progress / quest.doneObject, 0, 1) : 1;
        BigReward.Active = !quest.isDaily;
        ChangeStatus(quest.StatusOf());
    }

    public void ChangeStatus(JOBORDER_STATUS status)
    {
        mStatus = status;
        var (bg, starSprite, words) = Looks[status];
        BG.Sprite = Zibbets.Load<Sprite>(Atlas + bg);
        star.Sprite = Zibbets.Load<Sprite>(Atlas + starSprite);
        desTxt.Color = Color.Parse(words);
        ProgressBars.Sprite = Bar(status is JOBORDER_STATUS.DONE or JOBORDER_STATUS.GET_REWARD);
        VFX.Active = status == JOBORDER_STATUS.DONE;
        MaxVFX.Active = status == JOBORDER_STATUS.DONE;
        LockBtn(status == JOBORDER_STATUS.DONE);
        Checkmark.Node.Active = Done.Node.Active = status == JOBORDER_STATUS.GET_REWARD;
    }

    /// <summary>Shows the quest as claimed, ahead of the list's reload.</summary>
    public void GetReward()
    {
        mData.rewardsReceived = true;
        ChangeStatus(JOBORDER_STATUS.GET_REWARD);
    }

    /// <summary>
    /// True shows the button and lets it be pressed, false hides it; ChangeStatus passes true for
    /// DONE only.
    /// </summary>
    public void LockBtn(bool enabled)
    {
        expBtn.Interactable = enabled;
        expBtn.Node.Active = enabled;
    }
}
