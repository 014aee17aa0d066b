namespace Mokko.Engine;

/// <summary>A note's loudness over time: it rises, sinks to the sustain level, and fades once it is let go.</summary>
internal readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    // The decay time is that in which the level sinks to a twentieth.
    private const double DecayRate = 3;

    public double At(double time, double held)
    {
        var level = time < Attack ? time / Attack : Sustain + (1 - Sustain) * Math.Exp(-DecayRate * (time - Attack) / Decay);
        var remaining = Math.Clamp(1 - (time - held) / Release, 0, 1);
        return level * remaining * remaining;
    }
}
