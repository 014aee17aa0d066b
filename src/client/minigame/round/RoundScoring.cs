namespace Game.Mokko.MiniGame;

/// <summary>The score formulas of a round, in single precision as the rest of the round counts.</summary>
public static class RoundScoring
{
    /// <summary>
    /// Two decimals first, so that 12.004 is 12 and not 13; the ceiling after narrowing back, so that a widened float
    /// cannot push a whole number up by one.
    /// </summary>
    public static int RoundUp(float value)
    {
        var twoDecimals = (float)Math.Round((double)value, 2, MidpointRounding.ToEven);
        return (int)MathF.Ceiling(twoDecimals);
    }

    /// <summary>The points of a placed block: its own points folded with the step's terms.</summary>
    public static int Placed(int blockPoints, ScoreTerms terms) => Fold(blockPoints, terms);

    /// <summary>The points of one clear of <paramref name="lines"/> lines; the bonus sub-blocks among them score nothing.</summary>
    public static int Removed(int lines, float pointsPerLine, ScoreTerms terms) =>
        lines < 1 ? 0 : Fold(pointsPerLine * lines, terms);

    /// <summary>The score paid once when a round begins.</summary>
    public static int AtStart(IReadOnlyList<float> pending, IReadOnlyList<float> percents)
    {
        var rounded = (float)Math.Round((double)Sum(percents), 2, MidpointRounding.ToEven);
        return (int)MathF.Ceiling(Sum(pending) * rounded);
    }

    private static int Fold(float points, ScoreTerms terms)
    {
        foreach (var added in terms.Added)
        {
            points += added;
        }

        foreach (var added in terms.AddedToo)
        {
            points += added;
        }

        foreach (var factor in terms.Factors)
        {
            points *= factor;
        }

        points *= 1f + Sum(terms.Multipliers) + Sum(terms.RoundMultipliers) + Sum(terms.StartPercents);
        foreach (var added in terms.AddedAfter)
        {
            points += added;
        }

        return RoundUp(points * (1f + Sum(terms.StepMultipliers)) * terms.Final);
    }

    private static float Sum(IReadOnlyList<float> values)
    {
        var sum = 0f;
        for (var i = 0; i < values.Count; i++)
        {
            sum += values[i];
        }

        return sum;
    }
}
