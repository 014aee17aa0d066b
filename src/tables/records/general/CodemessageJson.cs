/// <summary>The tip for an outcome code of the server. The id is the code.</summary>
public sealed class CodemessageJson : JsonClass
{
    [TextId] public int language;
}
