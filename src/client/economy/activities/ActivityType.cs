namespace Game.Mokko;

/// <summary>The values of <see cref="ActivityJson.type"/>.</summary>
public enum ActivityType
{
    /// <summary>A contest against one matched opponent.</summary>
    SinglePK = 1,

    /// <summary>Has no screen, so nothing opens for it.</summary>
    MultiplePK = 2,
}
