namespace Mokko.Engine;

/// <summary>A type that is read from a content file, and that templates can therefore name by location.</summary>
public interface IAsset<TSelf> where TSelf : class, IAsset<TSelf>
{
    /// <summary>The top content folder of its files.</summary>
    static abstract string Kind { get; }

    /// <summary>Reads the file, or gives null when it holds another type of the same kind.</summary>
    /// <exception cref="ContentException">The file is broken.</exception>
    static abstract TSelf? Read(AssetFile file, AssetLibrary library);
}
