namespace Game.Mokko.MiniGame;

/// <summary>What the round state asks of the controller of the running round.</summary>
public interface IRoundHost
{
    /// <summary>The ending of the round has begun.</summary>
    bool IsEnd { get; }

    /// <summary>Clears made while the leftover steps of a won round were played out.</summary>
    int GameEndStepRemoveTime { get; }

    /// <summary>Steps left.</summary>
    int StepNum { get; }

    /// <summary>Adds to the score at once.</summary>
    void AddScoreNow(float score);
}
