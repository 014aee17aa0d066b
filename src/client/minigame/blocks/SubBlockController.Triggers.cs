namespace Game.Mokko.MiniGame;

// What a square on the board does when its cell passes a trigger on.
public sealed partial class SubBlockController
{
    /// <summary>Told to act at a step.</summary>
    public void OnActiveExecute() { }

    /// <summary>Its block was put down this step.</summary>
    public void OnPlaced() { }

    /// <summary>
    /// Its line cleared. One that an effect made during this step is only hidden, so that a delayed change that still
    /// refers to it can finish; any other goes unless it stays or is to change.
    /// </summary>
    public void OnCleared()
    {
        if (IsNewBorn()) Show(false);
        else if (!IsKeep() && ToChangeId == 0) Node.Destroy();
    }

    public void ReduceHealthOnElimination() { }

    public void ReduceHealthOnStepEnd() { }

    /// <summary>
    /// Whether an effect's conditions hold for a square with that id and step count, given its neighbours. 0 stops the
    /// check with success; 1 and 2 want all or any neighbour to match; 3 its own id; 4 a step count; others are skipped.
    /// </summary>
    public static bool ConditionsHold(
        IReadOnlyList<int> conditions, IReadOnlyList<int> values, FDirCellStatus neighbours, int id, int step)
    {
        for (var i = 0; i < conditions.Count; i++)
        {
            var value = i < values.Count ? values[i] : 0;
            var holds = conditions[i] switch
            {
                0 => (bool?)null,
                1 => neighbours.IsAll4DirSubBlockID(value),
                2 => neighbours.IsAny4DirSubBlockID(value),
                3 => id == value,
                4 => step >= value,
                _ => true,
            };
            if (holds == null) return true;
            if (holds == false) return false;
        }
        return true;
    }
}
