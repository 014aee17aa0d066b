/// <summary>A reward by score. The client does not read it.</summary>
public sealed class BlockrewardJson : JsonClass
{
    public int score;
    public int item;
    public int num;
}
