/*
 * Selects the curve that Tone adds; all but Sine start at a random phase.
 */
namespace Plover.Content.Sounds;

internal enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
}
