/*
 * Fills one row of the score reward list and switches it between its three looks.
 * UICollectionScoreRewardPanel calls SetData on a new row, then SetState, then sorts the rows by
 * Order. SetState shifts the Order that SetData assigned, so the calls must keep this sequence.
 */
using Game.Mokko;
using GameLogic.Utils;

namespace UI.UICollection;

/// <summary>One score level: its reward, and its score, claim button or taken mark.</summary>
public sealed class CollectionScoreRewardItem : Component
{
    /// <summary>
    /// Must stay larger than the number of levels, or the claimable, open and taken groups would
    /// overlap.
    /// </summary>
    private const int GroupStep = 10000;

    [Bind] private Image frame = null!;
    [Bind] private Image icon = null!;
    [Bind] private Text countTxt = null!;
    [Bind] private UIDecoration.SkinNodeItemForSquare skinNode = null!;
    [Bind] private Button claimBtn = null!;
    [Bind] private Node scoreRoot = null!;
    [Bind] private Node claimedRoot = null!;
    [Bind] private Text scoreTxt = null!;

    /// <summary>Claimable levels sort first and taken ones last, each group by level.</summary>
    public int Order { get; private set; }

    public Button ClaimButton => claimBtn;

    public void SetData(int index, int itemId, int count, int score, Action onClaim)
    {
        var item = DataManager.Instance.getJson<ItemJson>(itemId);
        var worn = item != null && (ItemKinds.IsSkin(item.type));
        icon.Node.Active = !worn;
        skinNode.Node.Active = worn;
        if (worn) skinNode.SetData((uint)itemId);
        else icon.Sprite = ItemGameObjectGenerator.Instance.GetSprite(item?.icon ?? "");
        countTxt.Value = $"{count}";
        countTxt.Node.Active = count > 1;
        frame.Sprite = ItemGameObjectGenerator.Instance.GetQualityBorderSprite(item?.quality ?? 0);
        scoreTxt.Value = Texts.CollectionScorePoints.ToLanguage(score);
        claimBtn.Clicked += onClaim;
        Order = index;
    }

    public void SetState(bool claimable, bool claimed)
    {
        // A taken row moves down even if it is also claimable. Level 3 becomes -9997 when
        // claimable and 10003 when taken; it stays 3 while its score is not reached.
        if (claimed || claimable) Order += claimed ? GroupStep : -GroupStep;
        claimedRoot.Active = claimed;
        claimBtn.Node.Active = claimable && !claimed;
        scoreRoot.Active = !claimable && !claimed;
    }
}
