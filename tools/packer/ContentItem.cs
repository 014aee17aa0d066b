using Mokko.Engine;

namespace Mokko.Packer;

/// <summary>An asset, with the feature that decides which bundle it goes into.</summary>
public sealed record ContentItem(string Feature, AssetFile File);
