/*
 * Looks up atlas sprites by name: TryGetSprite reports a missing one as false without logging, and
 * GetSpriteSafe builds on it to add the warning.
 */
using System.Diagnostics.CodeAnalysis;

namespace Game.Mokko;

public static class SpriteAtlasExtension
{
    public static bool TryGetSprite(this SpriteAtlas atlas, string name, [NotNullWhen(true)] out Sprite? sprite)
    {
        sprite = atlas.GetSprite(name);
        return sprite != null;
    }

    /// <summary>The sprite, or null with a warning.</summary>
    public static Sprite? GetSpriteSafe(this SpriteAtlas atlas, string name)
    {
        if (!atlas.TryGetSprite(name, out var sprite)) Log.Warning($"{atlas.Name} doesn't have a image named {name}");
        return sprite;
    }
}
