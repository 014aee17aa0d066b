namespace Game.Mokko;

/// <summary>What a price or a grant is paid in.</summary>
public enum CostMoneyType
{
    /// <summary>Real money.</summary>
    Currency = -1,

    Diamond = 2,
    Gold = 3,
    FreeOnceDay = 4,
    VedioReward = 5,
}
