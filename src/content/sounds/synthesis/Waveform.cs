namespace Plover.Content;

internal enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
}
