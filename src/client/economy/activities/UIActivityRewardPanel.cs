/*
 * Fills a fixed set of places with the rewards passed in when the panel opens. Places beyond the
 * last reward are hidden, and rewards beyond the last place are not shown.
 */
using Game.Mokko;
using GameLogic.Entities;
using GameLogic.Utils;
using Message;
using Zarquet;

namespace UI.Activity;

/// <summary>What a contest offers, as many of its rewards as there are places for.</summary>
public sealed class UIActivityRewardPanel : UIPanel<SimpleUIPanelData<ItemRewards>>
{
    [Bind] private Button closeBtn = null!;
    [Bind] private List<ItemEntity> items = null!;
    [Bind] private List<Text> itemNames = null!;

    protected override void OnInit(IUIData? uiData) => closeBtn.Clicked += CloseSelf;

    protected override void OnOpen(IUIData? uiData)
    {
        // Without data the list is empty, so each place is hidden.
        var rewards = Data.obj?.Rewards ?? [];
        for (var i = 0; i < items.Count; i++)
        {
            var shown = i < rewards.Count;
            items[i].Node.Active = shown;
            // There may be fewer name labels than places, hence the separate bound.
            if (i < itemNames.Count) itemNames[i].Node.Active = shown;
            if (!shown) continue;
            var reward = rewards[i];
            // A count of 3 reads X3; a single item gets no count.
            items[i].SetData(reward.ID, reward.Count > 1 ? "X" + reward.Count : "");
            if (i < itemNames.Count) itemNames[i].Value = DataManager.Instance.getJson<ItemJson>(reward.ID)?.name.ToLanguage() ?? "";
        }
    }
}
