/*
 * Gives reward tests one way through the pop-up: open it through the UIManager, wait until it is
 * there, then tap a button and wait until it has closed.
 */
using Game.Mokko;
using GameLogic.Entities;
using UIManager = Game.Mokko.UIManager;

namespace Mokko.Tests;

public abstract class RewardPopUpTest : ClientTest
{
    protected const string OneRowButton = "UIRewardItemsPanel==Root/One/OneRowConfirmBtn";

    protected static ItemInfo Item(uint id, ulong count = 1) => new() { ItemID = id, Count = count };

    protected UIRewardItemsPanel Open(IEnumerable<IReward> rewards, Action<bool>? confirmed = null)
    {
        UIManager.Instance.OpenRewardsGetPanel(rewards, callback: confirmed);
        return Game.Until<UIRewardItemsPanel>();
    }

    /// <summary>
    /// The pop-up ignores taps in its first half second, hence the 0.6.
    /// </summary>
    protected void Confirm(string button = OneRowButton) => Game.Advance(0.6).Tap(button).UntilClosed<UIRewardItemsPanel>();
}
