namespace Mokko.Engine;

/// <summary>The start of a sound: its clip's location and its volume at that moment.</summary>
public readonly record struct PlayedSound(string Name, float Volume);
