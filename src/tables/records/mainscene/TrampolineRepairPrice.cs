/// <summary>What an early repair of the broken trampoline costs in gold. Client and server must agree on it to the coin.</summary>
public static class TrampolineRepairPrice
{
    /// <summary>The factors are per 10,000 of the base cost, and only the per-point one grows with the home.</summary>
    public const float FactorUnit = 10000;

    /// <summary>Entries of the coin-factor row's first list: the base factor and the factor per home point.</summary>
    public const int BaseFactorEntry = 5;

    public const int FactorPerPointEntry = 6;

    /// <summary>Single precision on purpose: the shown price and the charged one come out of the same sum.</summary>
    public static int Of(IReadOnlyList<int> coinFactors, uint homeScore, int baseCost)
    {
        var baseFactor = coinFactors[BaseFactorEntry] / FactorUnit;
        var homeFactor = (float)((long)homeScore * coinFactors[FactorPerPointEntry]) / FactorUnit;
        return (int)MathF.Ceiling((baseFactor + homeFactor) * baseCost);
    }
}
