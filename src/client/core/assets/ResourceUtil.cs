using System.Text.Json.Nodes;

public static class ResourceUtil
{
    /// <summary>The text asset "Json/" + the name as a JSON tree, or null when there is none.</summary>
    public static JsonNode? GetJsonData(string fileName) =>
        Zibbets.Load<TextAsset>("Json/" + fileName) is { } asset ? JsonNode.Parse(asset.Text) : null;
}
