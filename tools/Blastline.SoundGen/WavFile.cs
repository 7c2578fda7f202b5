/*
 * Builds a whole WAV file in memory, a 44-byte header followed by the samples, and returns its
 * bytes.
 */
namespace Blastline.SoundGen;

/// <summary>Writes the format the game loads: RIFF/WAVE, PCM 16-bit little-endian, mono.</summary>
public static class WavFile
{
    public static byte[] Encode(double[] samples, int sampleRate)
    {
        const short BytesPerSample = 2;
        int dataBytes = samples.Length * BytesPerSample;
        using var stream = new MemoryStream(44 + dataBytes);
        using (var writer = new BinaryWriter(stream))
        {
            writer.Write("RIFF"u8);
            // Counts what follows this field, so 100 samples give 236: 36 header bytes plus 200 of
            // data.
            writer.Write(36 + dataBytes);
            writer.Write("WAVE"u8);
            writer.Write("fmt "u8);
            writer.Write(16);
            writer.Write((short)1);
            writer.Write((short)1);
            writer.Write(sampleRate);
            writer.Write(sampleRate * BytesPerSample);
            writer.Write(BytesPerSample);
            writer.Write((short)16);
            writer.Write("data"u8);
            writer.Write(dataBytes);
            // Clamping first stops loud samples wrapping in the cast: 1.5 becomes 32767, and -1
            // becomes -32767.
            foreach (double x in samples)
                writer.Write((short)Math.Round(Math.Clamp(x, -1, 1) * short.MaxValue));
        }
        // ToArray still works although disposing the writer has closed the stream.
        return stream.ToArray();
    }
}
