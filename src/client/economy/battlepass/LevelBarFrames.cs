namespace Game.Mokko;

/// <summary>One picture of the level bar while it counts up: "exp / threshold", and whether a level was just passed.</summary>
public readonly record struct LevelBarFrame(int Level, int Exp, int Threshold, bool LevelUp, bool Waits)
{
    public float Fraction => Threshold > 0 ? (float)Exp / Threshold : 1;
}

/// <summary>
/// The level bar's count-up from what it shows to a new level and experience, one point a frame. Every level passed on
/// the way is shown full and then again from 0 with its level-up; the final level is not announced.
/// </summary>
public static class LevelBarFrames
{
    /// <param name="nextExp">The experience that level n needs, that is the <c>exp</c> of row n.</param>
    public static IEnumerable<LevelBarFrame> CountUp(int levelPrev, int expPrev, int levelNow, int expNow, Func<int, int> nextExp)
    {
        var (level, exp, threshold) = (levelPrev, expPrev, nextExp(levelPrev + 1));
        if (level == levelNow)
        {
            while (exp < expNow) yield return new(level, ++exp, threshold, false, true);
            yield break;
        }

        while (exp < threshold) yield return new(level, ++exp, threshold, false, true);
        for (var passed = level + 1; passed < levelNow; passed++)
        {
            (exp, threshold) = (0, nextExp(passed + 1));
            yield return new(passed, exp, threshold, true, false);
            while (exp < threshold) yield return new(passed, ++exp, threshold, false, true);
        }

        (exp, threshold) = (0, nextExp(levelNow + 1));
        yield return new(levelNow, exp, threshold, false, false);
        while (exp < expNow) yield return new(levelNow, ++exp, threshold, false, true);
    }
}
