using System.Runtime.InteropServices;
using GameLogic.Utils;

namespace Game.Mokko;

// The figure's page of the dynamic atlas.
public sealed partial class AssembleMokkoController
{
    // Packing trims a sprite, so a page is always made from the originals and never from an earlier page's copies.
    private readonly Dictionary<string, Sprite> originals = [];

    /// <summary>The page for which <see cref="originals"/> were gathered.</summary>
    private string? gatheredPage;

    private uint[] pageModules = [];
    private string pageName = "";

    /// <summary>The name of its page, which figures in the same clothes share.</summary>
    public string modelTypeID
    {
        get
        {
            // Asked at every change of face, so the name is made only when the clothes have changed.
            if (CollectionsMarshal.AsSpan(Modules).SequenceEqual(pageModules)) return pageName;
            pageModules = [.. Modules];
            return pageName = string.Join('|', Modules);
        }
    }

    internal void UseAtlas() => DynamicAtlasManager.Instance.SetGameObjectAtlas(RequestAtlas(), role);

    private string RequestAtlas()
    {
        var page = modelTypeID;
        if (page != gatheredPage) GatherOriginals();
        gatheredPage = page;
        DynamicAtlasManager.Instance.GenerateSpritesToDynamicAtlas(page, originals.Values);
        return page;
    }

    private void GatherOriginals()
    {
        var face = Outfits.Part(Modules[(int)ModuleType.Face - 1]) is { } row ? PartArt.AllOfFace(row.pic) : [];
        var shown = role.AllInChildren<Image>().Select(image => OriginalOf(image.Sprite)).OfType<Sprite>();
        var sprites = face.Concat(shown).Where(sprite => sprite.Name != "").ToList();
        foreach (var sprite in sprites) originals[sprite.Name] = sprite;
    }

    private void LeaveAtlas()
    {
        foreach (var image in role.AllInChildren<Image>(includeInactive: true)) image.Sprite = OriginalOf(image.Sprite);
        originals.Clear();
        gatheredPage = null;
    }

    private Sprite? OriginalOf(Sprite? sprite) =>
        sprite?.Texture == null ? sprite : originals.GetValueOrDefault(sprite.Name, sprite);
}
