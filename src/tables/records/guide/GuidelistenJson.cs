/// <summary>A condition that starts a side guide.</summary>
public sealed class GuidelistenJson : JsonClass
{
    /// <summary>The scattered-guide group that the listener starts.</summary>
    public int group;

    public int listen;
    public int value;
    public int value2;
    public int value3;
}
