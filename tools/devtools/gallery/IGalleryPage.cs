namespace Mokko.DevTools;

/// <summary>A feature's screens. Implement it in the feature's folder here, and the gallery finds it.</summary>
public interface IGalleryPage
{
    IEnumerable<Shot> Shots { get; }
}
