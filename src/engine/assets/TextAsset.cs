namespace Mokko.Engine;

/// <summary>A plain text file of the content.</summary>
public sealed record TextAsset(string Text) : IAsset<TextAsset>
{
    public static string Kind => "texts";

    public static TextAsset Read(AssetFile file, AssetLibrary library) => new(file.ReadText());
}
