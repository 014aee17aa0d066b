/// <summary>One step of the scripted first chat.</summary>
public sealed class AiGuideJson : JsonClass
{
    public int aitalk;
    public List<int> suggest = [];

    /// <summary>Time before the scripted reply of the step.</summary>
    public int wait;

    public int waitnext;
    public int enternext;
    public List<int> suggestnext = [];
    public int gotocg;
}
