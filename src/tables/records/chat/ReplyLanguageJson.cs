/// <summary>A chat reply in the four languages. The client does not read it.</summary>
public sealed class ReplyLanguageJson : JsonClass
{
    /// <summary>Simplified Chinese text.</summary>
    public string cn = "";

    /// <summary>English text.</summary>
    public string en = "";

    /// <summary>Traditional Chinese text.</summary>
    public string tw = "";

    /// <summary>Japanese text.</summary>
    public string jp = "";
}
