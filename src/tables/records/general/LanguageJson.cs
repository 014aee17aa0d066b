/// <summary>One text in the four languages.</summary>
public sealed class LanguageJson : JsonClass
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
