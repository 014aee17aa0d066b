/*
 * Lists the waves a voice can have; the first, Sine, is the default when none is named.
 */
namespace Mokko.Engine;

internal enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
