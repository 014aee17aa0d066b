namespace Mokko.Server;

/// <summary>What a player has bought in the shop, counted per offer.</summary>
public sealed class ShopPurchases : IPlayerState
{
    public static string Key => "shop purchases";

    /// <summary>Purchases of a limited offer in the cycle that <see cref="Bought.Cycle"/> names.</summary>
    public Dictionary<uint, Bought> ByOffer { get; set; } = [];

    /// <summary>How often each offer has given its bonus; bonuses never come back.</summary>
    public Dictionary<uint, uint> Doubled { get; set; } = [];

    /// <summary>The paid track of the pass, bought for this player's current period.</summary>
    public uint MvpPeriod { get; set; }

    /// <summary>The end of the round that the paid track was bought for; none in records from before rounds were told apart.</summary>
    public DateTimeOffset? MvpRoundEnd { get; set; }

    public sealed class Bought
    {
        public long Cycle { get; set; }

        public uint Count { get; set; }
    }
}
