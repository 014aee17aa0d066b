/*
 * Fills the suit detail panel from the selected suit and sends the player on to where a part can
 * be got. OnSuitDetailBtnClick gives each line its part's state and OnSuitPartGoToBtnClick as
 * callback, which then picks the draw shop, the redeem panel or a tip. That callback and
 * JudgeItemGetable both look for a draw row first and count valuegroup2 after, so the two must
 * change together.
 */
using Message;
using UI.UIDecoration;
using Zarquet;

namespace Game.Mokko;

// A suit's parts, and where a missing one can be got.
public sealed partial class UIMokkoSkinSetPanel
{
    [Bind] private Node SuitDetailPanel = null!;
    [Bind] private Text suitNameTxt = null!;
    [Bind] private Text suitDescTxt = null!;
    [Bind] private MokkoEquipmentSuitPartItem[] MokkoSuitPartItemArray = null!;
    [Bind] private Button closeSuitDetailBtn = null!;

    private void OnSuitDetailBtnClick()
    {
        var suit = Item(_curSelectItemID);
        SuitDetailPanel.Active = true;
        suitNameTxt.Value = suit.name.ToLanguage();
        suitDescTxt.Value = suit.des.ToLanguage();
        for (var i = 0; i < MokkoSuitPartItemArray.Length; i++)
        {
            var line = MokkoSuitPartItemArray[i];
            // The panel has a fixed set of lines: for a suit of 3 parts, the lines from index 3 on
            // are hidden and get no data.
            line.Node.Active = i < suit.valuegroup1.Count;
            if (!line.Node.Active) continue;
            var part = (uint)suit.valuegroup1[i];
            // A part without module info counts as not owned, just like one whose status is not
            // Unlocked.
            var has = _model.GetModuleInfo(part) is { Status: ModuleStatus.Unlocked };
            line.SetData(part, has, JudgeItemGetable(part), OnSuitPartGoToBtnClick);
        }
    }

    /// <summary>Whether a draw pool offers the part now, or a theme set that the decoration book redeems holds it.</summary>
    public static bool JudgeItemGetable(uint itemId)
    {
        // A draw row settles the answer alone, without a look at valuegroup2. The model's lists
        // hold ids of draw rows, hence row.id and not itemId.
        if (DrawRowOf(itemId) is { } row)
        {
            var draw = GameMokko.Interface.GetModel<DecorationDrawShopModel>();
            return draw.UnlockRewardId.Contains(row.id) || draw.NewUnlockRewardId.Contains(row.id);
        }
        return Item(itemId).valuegroup2.Count > 1;
    }

    private void OnSuitPartGoToBtnClick(uint itemId)
    {
        if (DrawRowOf(itemId) != null)
        {
            LeaveFor<UIDecorationDrawShopPanel>();
        }
        else if (Item(itemId).valuegroup2.Count < 2)
        {
            UIManager.Instance.ShowTips(Texts.CannotBeGot.ToLanguage(), UILevel.PopUI);
        }
        else
        {
            LeaveFor<UIDecorationBookRedeemPanel>();
        }
    }

    private void LeaveFor<T>() where T : UIPanel
    {
        CloseSelf();
        UIKit.OpenPanel<T>(UILevel.Common);
    }

    private static NpcshopdrawJson? DrawRowOf(uint itemId) =>
        DataManager.Instance.Tables.All<NpcshopdrawJson>().FirstOrDefault(row => row.item == itemId);
}
