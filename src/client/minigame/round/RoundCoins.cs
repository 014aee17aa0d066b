namespace Game.Mokko.MiniGame;

/// <summary>
/// The coins of a won round: a base for the win and a share of every score made after it. The server pays by the same
/// rule; these numbers are what the round shows while it settles.
/// </summary>
public readonly record struct RoundCoins(
    float ScoreShare,
    float SettleShare,
    float BaseShare,
    float HomeShare,
    int LevelGold,
    float HomeScore,
    float Luck,
    float LuckDivisor,
    float PlaysUsed,
    float MostPlaysCounted)
{
    /// <summary>From the coin row's four factors and its play cap, the level's gold and the player's numbers.</summary>
    public static RoundCoins Of(IReadOnlyList<int> factors, float mostPlays, int levelGold, float homeScore, float luck,
        float luckDivisor, float playsUsed)
    {
        float At(int i) => i < factors.Count ? factors[i] : 0f;
        return new(At(0), At(1), At(2), At(3), levelGold, homeScore, luck, luckDivisor, playsUsed, mostPlays);
    }

    /// <summary>What a luck divisor of 0 would make infinite counts as no luck.</summary>
    private float Standing => BaseShare / 10000f + HomeScore * HomeShare / 10000f + (LuckDivisor > 0 ? Luck / LuckDivisor : 0f);

    /// <summary>The coins for the win itself.</summary>
    public int ForWin() => (int)MathF.Ceiling(Standing * LevelGold);

    /// <summary>The coins for one score made after the win.</summary>
    public int ForScore(uint score) =>
        (int)MathF.Ceiling((ScoreShare * score / 10000f
            + SettleShare * Standing * MathF.Min(PlaysUsed, MostPlaysCounted) / 10000f) * LevelGold);
}
