namespace Mokko.Engine;

/// <summary>The named clips and skins of a figure. A skin is a pose that lies beneath every clip.</summary>
public sealed class SkeletonData : IAsset<SkeletonData>
{
    private readonly Dictionary<string, Clip> clips;
    private readonly Dictionary<string, Clip> skins;

    private SkeletonData(List<Clip> clips, List<Clip> skins, float blend)
    {
        this.clips = clips.ToDictionary(clip => clip.Name);
        this.skins = skins.ToDictionary(skin => skin.Name);
        Blend = blend;
    }

    public static string Kind => Clip.Kind;

    public IReadOnlyCollection<Clip> Clips => clips.Values;
    public IReadOnlyCollection<Clip> Skins => skins.Values;

    /// <summary>The seconds over which one clip eases into the next.</summary>
    public float Blend { get; }

    public static SkeletonData? Read(AssetFile file, AssetLibrary library)
    {
        var root = file.ReadXml();
        if (root.Name != "Skeleton") return null;
        root.AllowAttributes("blend");
        root.AllowChildren("Clip", "Skin");
        var reader = new ClipReader(library);
        return new SkeletonData(reader.ReadAll(root, "Clip"), reader.ReadAll(root, "Skin"), root.Amount("blend") ?? 0);
    }

    public Clip? FindClip(string name) => clips.GetValueOrDefault(name);

    public Clip? FindSkin(string name) => skins.GetValueOrDefault(name);
}
