/*
 * Shows one reward pop-up in two scenes, by itself and over the map.
 */
using GameLogic.Entities;
using UIManager = Game.Mokko.UIManager;

namespace Mokko.DevTools;

internal sealed class RewardScenes : IBenchPage
{
    public IEnumerable<Shot> Scenes =>
    [
        new("reward pop-up", _ => ShowRewards()),
        new("reward pop-up over the map", game =>
        {
            // The map's one-time poses must be over before the pop-up opens.
            game.Advance(MapScenes.PastFirstIdleTurns);
            ShowRewards();
        }) { Start = MapPage.Start },
    ];

    public IEnumerable<Opening> Openings => [];

    /// <summary>
    /// Takes the first twelve items, or fewer from a shorter table, five of each.
    /// </summary>
    private static void ShowRewards() => UIManager.Instance.OpenRewardsGetPanel(
        DataManager.Instance.Tables.All<ItemJson>().Take(12).Select(item => new ItemInfo { ItemID = item.id, Count = 5 }));
}
