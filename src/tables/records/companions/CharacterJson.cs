/// <summary>Replies by personality. The client does not read it.</summary>
public sealed class CharacterJson : JsonClass
{
    public string mbti = "";
    public List<List<int>> reply = [];
}
