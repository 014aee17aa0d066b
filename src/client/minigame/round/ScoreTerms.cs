namespace Game.Mokko.MiniGame;

/// <summary>
/// What the equipped effects and special sub-blocks left for one kind of score in this step, a placement or a clear:
/// one entry per effect that fired, so an empty list means no such effect. The lists are the round state's own.
/// </summary>
/// <param name="Added">Added to the base.</param>
/// <param name="AddedToo">Also added to the base, from a second kind of effect.</param>
/// <param name="Factors">One factor per entry: an entry of 0 wipes the score.</param>
/// <param name="Multipliers">Summed into one factor (1 + sum) with the next two lists.</param>
/// <param name="AddedAfter">Added after that factor.</param>
/// <param name="StepMultipliers">Summed into a second factor (1 + sum).</param>
/// <param name="Final">The last factor.</param>
public readonly record struct ScoreTerms(
    IReadOnlyList<float> Added,
    IReadOnlyList<float> AddedToo,
    IReadOnlyList<float> Factors,
    IReadOnlyList<float> Multipliers,
    IReadOnlyList<float> RoundMultipliers,
    IReadOnlyList<float> StartPercents,
    IReadOnlyList<float> AddedAfter,
    IReadOnlyList<float> StepMultipliers,
    float Final)
{
    /// <summary>No effect at all.</summary>
    public static ScoreTerms None { get; } = new([], [], [], [], [], [], [], [], 1f);
}
