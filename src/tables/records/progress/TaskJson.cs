/// <summary>A battle pass task.</summary>
public sealed class TaskJson : JsonClass
{
    /// <summary>Task kind.</summary>
    public int type;

    /// <summary>Target amount.</summary>
    public int parameter;

    /// <summary>The task text.</summary>
    [TextId] public int describe;

    /// <summary>Battle pass experience for the task.</summary>
    public int rewardEXP;

    /// <summary>Period kind.</summary>
    public int period;
}
