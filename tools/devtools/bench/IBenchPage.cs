namespace Mokko.DevTools;

/// <summary>What a feature has measured. Implement it in the feature's folder here, and the benchmark finds it.</summary>
public interface IBenchPage
{
    /// <summary>Screens whose frames are timed while they run on by themselves.</summary>
    IEnumerable<Shot> Scenes => [];

    IEnumerable<Opening> Openings => [];
}
