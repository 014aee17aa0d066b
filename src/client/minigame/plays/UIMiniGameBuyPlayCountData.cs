using Zarquet;

namespace Game.Mokko.MiniGame;

public sealed class UIMiniGameBuyPlayCountData : UIPanelData
{
    /// <summary>Plays missing to the most.</summary>
    public int count { get; init; }

    /// <summary>All plays are there.</summary>
    public bool playCountEnough { get; init; }

    /// <summary>A period of free play runs.</summary>
    public bool playCountCountless { get; init; }

    /// <summary>Seconds left of the free play.</summary>
    public int CountlessCD { get; init; }
}
