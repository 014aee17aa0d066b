namespace Mokko.Engine;

/// <summary>A pitch in hertz, held from a start for a length, both in seconds.</summary>
internal readonly record struct Note(double Start, double Length, double Frequency);
