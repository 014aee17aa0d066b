/// <summary>A loading hint. The client does not read it.</summary>
public sealed class LoadingtextJson : JsonClass
{
    public int text;
}
