using Zarquet;

namespace Game.Mokko;

/// <summary>Keeps a share button out of the way until the tutorial has passed the step from which sharing is taught.</summary>
public sealed class ShareBtnItem : Component
{
    private Image? mImage;
    private Button? mBtn;
    private Node? shareReward;
    private Node? itemPrefab;
    private int unlockID;

    protected override void Start()
    {
        unlockID = ShareTexts.Tuning.valuegroup2 is [var step, ..] ? step : 0;
        var guide = GameMokko.Interface.GetModel<GuideModel>();
        if (!guide.CheckInGuide() || guide.stepId >= unlockID) return;

        mImage = Node.Get<Image>();
        mBtn = Node.Get<Button>();
        shareReward = Node.Find("shareReward");
        itemPrefab = shareReward?.Find("ItemPrefab");
        Show(false);
        this.Listen<uint>(Const.GUIDE2ALL_UPDATEGUIDESTEPID, step =>
        {
            // Step 0 is the end of the tutorial, which lets sharing show as well.
            if (step != 0 && step < unlockID) return;
            Show(true);
            this.StopListening(Const.GUIDE2ALL_UPDATEGUIDESTEPID);
        });
    }

    private void Show(bool shown)
    {
        mImage?.Enabled = shown;
        mBtn?.Enabled = shown;
        shareReward?.Get<Image>()?.Enabled = shown;
        itemPrefab?.Active = shown;
    }
}
