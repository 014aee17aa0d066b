namespace Game.Mokko;

/// <summary>
/// Which reward a gift's slot shows. A gift of fewer than five leaves the first slot empty so that its rewards sit
/// in the middle; a longer one fills the slots from the first.
/// </summary>
public static class GiftSlots
{
    public const int Spread = 5;

    /// <summary>The reward of the slot, or -1 when the slot is hidden.</summary>
    public static int RewardOf(int slot, int rewards) => rewards < Spread
        ? slot >= 1 && slot <= rewards ? slot - 1 : -1
        : slot < rewards ? slot : -1;

    public static void Show(IReadOnlyList<RewardItem> slots, ExchangeJson row)
    {
        for (var slot = 0; slot < slots.Count; slot++)
        {
            var reward = RewardOf(slot, row.rewardid.Count);
            slots[slot].Node.Active = reward >= 0;
            if (reward >= 0) slots[slot].SetData(row.rewardid[reward], row.rewardnum.ElementAtOrDefault(reward));
        }
    }
}
