/// <summary>A word that names and texts may not contain.</summary>
public sealed class BlockwordJson : JsonClass
{
    public string block = "";
}
