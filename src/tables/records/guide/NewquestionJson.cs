/// <summary>A question of the first-companion setup.</summary>
public sealed class NewquestionJson : JsonClass
{
    /// <summary>Question text ids.</summary>
    public List<int> question = [];

    /// <summary>The question.</summary>
    [TextId] public int text;

    /// <summary>The answers.</summary>
    [TextId] public List<int> choice = [];

    public List<int> addbinary = [];
    public int binarydigit;
    public List<int> unlist1 = [];
    public List<int> unlist2 = [];
    public List<int> unlist3 = [];
}
