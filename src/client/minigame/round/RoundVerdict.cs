namespace Game.Mokko.MiniGame;

/// <summary>What the end of a step decides.</summary>
public enum RoundVerdict
{
    /// <summary>Play the next step.</summary>
    GoOn,

    /// <summary>The round is over; the score ball's animation begins the ending when it reaches the target.</summary>
    Wait,

    /// <summary>The round is over; the ending begins at once.</summary>
    EndNow,
}

public static class RoundEnd
{
    /// <summary>The end check after each step, by which targets the level has and whether steps are left.</summary>
    public static RoundVerdict Check(int score, int scoreTarget, int collected, int collectId, int collectTarget, int stepsLeft)
    {
        var scores = scoreTarget > 0;
        var scoreMet = scores && score >= scoreTarget;
        var collects = collectId > 0 && collectTarget > 0;
        var collectMet = collected >= collectTarget;
        var outOfSteps = stepsLeft <= 0;
        return (scores, collects) switch
        {
            (true, true) when scoreMet && collectMet => RoundVerdict.Wait,
            (true, false) when scoreMet => RoundVerdict.Wait,
            (true, _) => outOfSteps ? RoundVerdict.EndNow : RoundVerdict.GoOn,
            (false, true) => collectMet || outOfSteps ? RoundVerdict.EndNow : RoundVerdict.GoOn,
            _ => RoundVerdict.GoOn,
        };
    }

    /// <summary>A round is won when both targets are met; a target of 0 is met.</summary>
    public static bool IsWon(int score, int scoreTarget, int collected, int collectTarget) =>
        score >= scoreTarget && collected >= collectTarget;
}
