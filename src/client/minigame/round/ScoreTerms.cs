namespace Game.Mokko.MiniGame;

/// <summary>
/// What the equipped effects and special sub-blocks left for one kind of score in this step: a placement or a clear.
/// Each list holds one entry per effect that fired; an empty list means no such effect.
/// </summary>
public sealed class ScoreTerms
{
    /// <summary>Added to the base.</summary>
    public List<float> Added { get; } = [];

    /// <summary>Also added to the base, from a second kind of effect.</summary>
    public List<float> AddedToo { get; } = [];

    /// <summary>One factor per entry: an entry of 0 wipes the score.</summary>
    public List<float> Factors { get; } = [];

    /// <summary>Summed into one factor (1 + sum), with <see cref="RoundMultipliers"/> and <see cref="StartPercents"/>.</summary>
    public List<float> Multipliers { get; } = [];

    public List<float> RoundMultipliers { get; } = [];

    public List<float> StartPercents { get; } = [];

    /// <summary>Added after the factor above.</summary>
    public List<float> AddedAfter { get; } = [];

    /// <summary>Summed into a second factor (1 + sum).</summary>
    public List<float> StepMultipliers { get; } = [];

    /// <summary>The last factor.</summary>
    public float Final { get; set; } = 1f;

    public void Clear()
    {
        Added.Clear();
        AddedToo.Clear();
        Factors.Clear();
        Multipliers.Clear();
        RoundMultipliers.Clear();
        StartPercents.Clear();
        AddedAfter.Clear();
        StepMultipliers.Clear();
        Final = 1f;
    }
}
