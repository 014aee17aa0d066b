namespace Mokko.Engine;

/// <summary>The sprites of one folder, by name. Templates give it as the folder's location.</summary>
public sealed class SpriteAtlas(AssetLibrary library, string folder)
{
    public string Name { get; } = folder;

    public bool IsEmpty => !library.Source.Locations(Sprite.Kind).Any(at => at.StartsWith(Name + "/", StringComparison.Ordinal));

    public Sprite? GetSprite(string name) => library.Load<Sprite>($"{Name}/{name}");
}
