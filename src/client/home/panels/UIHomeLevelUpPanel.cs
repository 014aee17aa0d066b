/*
 * Fills the level-up announcement from the FurnitureSkillJson row that matches the current home
 * score, then claims the reward when the close button is pressed. OnOpen finds the row, keeps it
 * in cur and announces the opening on the bus. Claim sends the request, and on success ShowReward
 * reads the same cur, so the reward shown afterwards is the one the panel displayed.
 */
using System.Globalization;
using Game.Mokko;
using GameLogic.Utils;
using Message;
using Zarquet;
using Reward = GameLogic.Entities.ItemInfo;

namespace UI.UIHome;

/// <summary>Announces a new home level: the function it brings, its reward and the coin bonus. Closing it claims the reward.</summary>
public sealed class UIHomeLevelUpPanel : UIPanel<UIHomeLevelUpPanel.PanelData>
{
    [Bind] private Button closeBtn = null!;
    [Bind] private Text skillNameTxt = null!;
    [Bind] private Image unlockFunctionImg = null!;
    [Bind] private Text unlockFunctionDescTxt = null!;
    [Bind] private Image rewardImage = null!;
    [Bind] private Text rewardCountTxt = null!;
    [Bind] private Text goldEffectValueTxt = null!;
    [Bind] private Text goldEffectValue2Txt = null!;

    /// <summary>
    /// Null when the level has no row. The texts then use language id 0 and the reward reads X0.
    /// </summary>
    private FurnitureSkillJson? cur;

    [GMCommand]
    public static void OpenHomeLevelUpPanel() => UIKit.OpenPanel<UIHomeLevelUpPanel>(new PanelData());

    protected override void OnOpen(IUIData? uiData)
    {
        var home = GameMokko.Interface.GetModel<HomeModel>();
        cur = DataManager.Instance.Tables.Find<FurnitureSkillJson>(HomeModel.GetHomeLvlByScorePoint(home.HomeScore));
        skillNameTxt.Value = (cur?.name ?? 0).ToLanguage();
        unlockFunctionImg.Sprite = Zibbets.Load<Sprite>(SpriteFolders.HomeSkills + cur?.icon);
        unlockFunctionDescTxt.Value = (cur?.des ?? 0).ToLanguage();
        var (item, count) = RewardOf(cur);
        rewardImage.Sprite = ItemGameObjectGenerator.Instance.GetSprite(DataManager.Instance.Tables.Find<ItemJson>(item)?.icon ?? "");
        rewardCountTxt.Value = "X" + count.ToString(CultureInfo.InvariantCulture);
        goldEffectValueTxt.Value = goldEffectValue2Txt.Value = UIHomeFurnitureUnlockPanel.CoinBonusOf(home.HomeScore);
        if (closeBtn.Node.GetInChildren<Row>() is { } row) Layout.Rebuild(row.Node);
        closeBtn.SetAction(Claim);
        Bus.Send(Const.HOME_LEVEL_UP_PANEL_OPEN);
    }

    /// <summary>
    /// The first two entries of the reward are the item id and its count: [5, 20] gives item 5,
    /// count 20. A missing row or a shorter list gives (0, 0), and ShowReward takes item 0 as
    /// nothing to show.
    /// </summary>
    private static (uint Item, uint Count) RewardOf(FurnitureSkillJson? level) =>
        level?.reward is [var item, var count, ..] ? ((uint)item, (uint)count) : (0, 0);

    // The opener's follow-up runs at once. Any answer closes the panel; only a granted claim shows the reward.
    private void Claim()
    {
        var call = HttpRequest.Send(MessageType.ReceiveFurnitureCollectionReward).Holding(closeBtn);
        Data.cb();
        call.OnSuccess(ShowReward).Finally(() =>
        {
            // A request that ends without a reply leaves the panel open, so the claim can be
            // pressed again. The node is checked because the panel may be gone by then.
            if (call.Reply != null && Node.IsAlive) CloseSelf();
        });
    }

    private void ShowReward()
    {
        var (item, count) = RewardOf(cur);
        if (item == 0) return;
        UIManager.Instance.OpenRewardsGetPanel([new Reward { ItemID = item, Count = count }]);
    }

    public sealed class PanelData : UIPanelData
    {
        /// <summary>Runs when the player closes the panel.</summary>
        public Action cb { get; init; } = () => { };
    }
}
