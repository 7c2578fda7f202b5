/*
 * Lists the waveform shapes a caller can choose between.
 */
namespace Blastline.SoundGen.Synthesis;

public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Pulse,
}
