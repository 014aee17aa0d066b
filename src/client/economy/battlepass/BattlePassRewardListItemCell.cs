/*
 * Draws one reward, either as an icon with its count or as a skin part, and decides what a tap on
 * it does. One SetData serves the track and the other the premium overview; both go through Show.
 * On the track, a tap on a due reward sends a request to claim everything, and a tap on any other
 * sends its tip. OnClaimedAnim and OnWaitToClaimAnim switch a cell between these two states and
 * need an earlier SetData, since they take the frame from the stored item id.
 */
using Game.Mokko;
using GameLogic.Entities;
using UI.UIDecoration;
using Zarquet;

namespace UI.UIBattlePass;

/// <summary>One reward of the track or of the premium overview: its picture, count and frame, a lock, and a tip.</summary>
public sealed class BattlePassRewardListItemCell : Component
{
    public const string FrameFolder = "BattlePass/";

    private const string WaitToClaim = "WaitToClaim";
    private const string Normal = "Normal";

    [Bind] private Image icon = null!;
    [Bind] private Image bg = null!;
    [Bind] private Text countText = null!;
    [Bind] private SkinNodeItemForSquare skinNodeItem = null!;
    [Bind] private Node lockedIcon = null!;
    [Bind] private Button tipBtn = null!;
    [Bind] private Button lockBtn = null!;
    [Bind] private Animator animator = null!;

    private bool _isMvpReward;
    private uint _itemId;

    public uint ItemId => _itemId;

    public bool IsWaiting => animator.GetBool(WaitToClaim);

    /// <summary>
    /// Whatever is not 0 to 3 gets gold. Quality 2 that is due gives "New_battlepass_01_blue_1".
    /// </summary>
    public static string FrameOf(int quality, bool waiting) => (quality switch
    {
        0 or 1 => "New_battlepass_01_green",
        2 => "New_battlepass_01_blue",
        3 => "New_battlepass_01_purple",
        _ => "New_battlepass_01_gold",
    }) + (waiting ? "_1" : "");

    /// <summary>Fills the cell on the reward track.</summary>
    public void SetData(bool waiting, bool ownsMvp, bool isMvpReward, ItemInfo reward)
    {
        _isMvpReward = isMvpReward;
        Show(reward, waiting);
        TipOrClaim(waiting);
        lockBtn.SetAction(() => UIKit.OpenPanel<UITipToGetMvpPanel>(UILevel.Common));
        lockedIcon.Active = isMvpReward && !ownsMvp;
        SetAnim(waiting ? WaitToClaim : Normal);
    }

    /// <summary>Fills the cell in the premium overview, whose tips go to <paramref name="onTip"/>.</summary>
    public void SetData(ItemInfo reward, Action<TipsData> onTip)
    {
        Show(reward, false);
        lockedIcon.Active = false;
        tipBtn.SetAction(() => onTip(TipHere()));
        SetAnim(Normal);
    }

    public void OnClaimedAnim()
    {
        SetBg(Quality, false);
        SetAnim(Normal);
        Node.Scale = Vector2.One;
        TipOrClaim(false);
    }

    public void OnWaitToClaimAnim()
    {
        SetBg(Quality, true);
        SetAnim(WaitToClaim);
        TipOrClaim(true);
    }

    private int Quality => DataManager.Instance.getJson<ItemJson>(_itemId)?.quality ?? 0;

    private void Show(ItemInfo reward, bool waiting)
    {
        _itemId = reward.ItemID;
        var tables = DataManager.Instance;
        var item = tables.getJson<ItemJson>(reward.ItemID);
        SetBg(item?.quality ?? 0, waiting);
        var skin = tables.GetItemTypeIsSkin(reward.ItemID);
        icon.Node.Active = countText.Node.Active = !skin;
        skinNodeItem.Node.Active = skin;
        if (skin)
        {
            skinNodeItem.SetData(reward.ItemID);
            return;
        }

        // The cell may have shown a skin before, which is given up when an icon takes its place.
        skinNodeItem.Release();
        icon.Sprite = item == null ? null : Zibbets.Load<Sprite>("Texture/Prop/" + item.icon);
        // Endless energy shows its total time instead of a count: 2 items of value 1800 give 2 *
        // 1800 / 60 = 60. Dividing last keeps part minutes that add up: 3 of value 90 give 4, not
        // 3.
        countText.Value = tables.GetItemTypeIsUnLimitedEnergyProp(reward.ItemID)
            ? Texts.PassEnergyMinutes.ToLanguage((long)reward.Count * (item?.value ?? 0) / 60)
            : "X" + reward.Count;
    }

    private void TipOrClaim(bool waiting) => tipBtn.SetAction(waiting
        ? () => Bus.Send(Const.BATTLEPASS_GET_ALL)
        : () => Bus.Send(Const.PERFORMANCE_TIPS, TipHere()));

    /// <summary>
    /// Runs at the tap, so the tip appears where the cell is then, even if it has moved since it
    /// was filled.
    /// </summary>
    private TipsData TipHere()
    {
        var at = Node.Position;
        return new TipsData { X = at.X, Y = at.Y, itemID = (int)_itemId };
    }

    private void SetBg(int quality, bool waiting) => bg.Sprite = Zibbets.Load<Sprite>(FrameFolder + FrameOf(quality, waiting));

    private void SetAnim(string state)
    {
        // Clears both flags first so that exactly one is set afterwards; IsWaiting reads the
        // result.
        animator.SetBool(WaitToClaim, false);
        animator.SetBool(Normal, false);
        animator.SetBool(state, true);
    }

    protected override void OnDestroy() => skinNodeItem.Release();
}
