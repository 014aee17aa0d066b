using Zarquet;

namespace Game.Mokko;

/// <summary>Keeps a share button out of the way until the tutorial has passed the step from which sharing is taught.</summary>
/// <remarks>
/// The button's screen decides whether the button is active, so this only turns its graphics and its answer off:
/// the button, its own picture and the reward marker, and a fade over everything drawn below it (its icon and label).
/// </remarks>
public sealed class ShareBtnItem : Component
{
    private Image? mImage;
    private Button? mBtn;
    private Node? shareReward;
    private Node? itemPrefab;
    private int unlockID;

    /// <summary>The fade that hides the button's children while sharing waits, and what it was before.</summary>
    private Group? veil;
    private bool ownsVeil;
    private float veilAlpha;
    private bool veilBlocksHits;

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
        if (shown) Unveil();
        else Veil();
    }

    private void Veil()
    {
        if (veil == null)
        {
            veil = Node.GetEnabled<Group>();
            ownsVeil = veil == null;
            veil ??= Node.Add<Group>();
            veilAlpha = veil.Alpha;
            veilBlocksHits = veil.BlocksHits;
        }
        veil.Alpha = 0;
        veil.BlocksHits = false;
    }

    private void Unveil()
    {
        if (veil == null) return;
        if (ownsVeil)
        {
            veil.Enabled = false;
        }
        else
        {
            veil.Alpha = veilAlpha;
            veil.BlocksHits = veilBlocksHits;
        }
        veil = null;
    }
}
