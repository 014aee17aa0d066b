namespace Game.Mokko;

/// <summary>Where a quest stands.</summary>
public enum JOBORDER_STATUS
{
    /// <summary>A daily quest under way.</summary>
    DAILY = 0,

    /// <summary>A quest of the whole period under way.</summary>
    NO_DAILY = 1,

    /// <summary>Finished and waiting to be claimed.</summary>
    DONE = 2,

    GET_REWARD = 3,
}

public static class JobOrderStatusRules
{
    /// <summary>A quest is finished only when its progress equals its target exactly.</summary>
    public static JOBORDER_STATUS StatusOf(this JobOrderData quest) =>
        quest.progress != quest.doneObject ? (quest.isDaily ? JOBORDER_STATUS.DAILY : JOBORDER_STATUS.NO_DAILY)
        : quest.rewardsReceived ? JOBORDER_STATUS.GET_REWARD : JOBORDER_STATUS.DONE;

    public static bool IsClaimable(this JobOrderData quest) => quest.StatusOf() == JOBORDER_STATUS.DONE;
}
