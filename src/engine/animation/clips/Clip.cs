namespace Mokko.Engine;

/// <summary>Keyframed changes to the nodes below a player, with named events.</summary>
public sealed record Clip : IAsset<Clip>
{
    internal Clip(string name) => Name = name;

    public static string Kind => "animation";

    public string Name { get; internal init; }

    /// <summary>The seconds of one pass.</summary>
    public float Length { get; internal init; }

    public bool Loop { get; internal init; }

    internal ClipTrack[] Tracks { get; init; } = [];

    /// <summary>In order of time.</summary>
    internal (float Time, string Name)[] Events { get; init; } = [];

    public static Clip? Read(AssetFile file, AssetLibrary library)
    {
        var root = file.ReadXml();
        if (root.Name.LocalName is "Animator" or "Skeleton") return null;
        if (root.Name != "Clip") throw ContentException.At(root, "Expected <Clip>, <Animator> or <Skeleton>.");
        return new ClipReader(library).Read(root, file.Location[(file.Location.LastIndexOf('/') + 1)..]);
    }
}
