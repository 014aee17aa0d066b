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

    /// <summary>Lets the board act on the cells that an equipped effect's range picks.</summary>
    void ExecuteSpecialBlockEffect(RangeDataRound data);

    /// <summary>Adds an effect to the equipped list for this round.</summary>
    void AddEffectThisRound(int id);

    /// <summary>Frees every equipped slot of that effect.</summary>
    void RemoveEffectThisRound(int id);

    /// <summary>Whether a live equipped record of that effect is in the list.</summary>
    bool HasBlockEffectIDThisRound(int id);
}
