namespace Mokko.Server;

/// <summary>A round of the block puzzle has been reported, once; <paramref name="Cleared"/> counts the squares cleared.</summary>
public sealed record RoundEnded(bool Won, uint Cleared);
