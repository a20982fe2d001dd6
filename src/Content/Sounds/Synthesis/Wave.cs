/*
 * Names the waveforms; the synthesiser makes Noise afresh for every stroke.
 */
namespace TarnWick.Content.Synthesis;

internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}
