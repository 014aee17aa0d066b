namespace Mokko.Engine;

/// <summary>One asset of a bundle. It begins where the one before it ends.</summary>
public sealed record PackedAsset(string Location, string Source, int Size);
