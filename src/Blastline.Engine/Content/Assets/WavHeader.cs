using System.Buffers.Binary;

namespace Blastline.Engine.Content.Assets;

/// <summary>How long a WAV file plays, from its format and data chunk headers; the samples are left to the audio device.</summary>
internal static class WavHeader
{
    /// <summary>Seconds of sound, or null with the reason when the file is not a usable WAV.</summary>
    public static float? Duration(string path, out string? error)
    {
        error = null;
        using var stream = File.OpenRead(path);
        Span<byte> riff = stackalloc byte[12];
        if (stream.ReadAtLeast(riff, 12, throwOnEndOfStream: false) < 12 ||
            !riff[..4].SequenceEqual("RIFF"u8) || !riff[8..12].SequenceEqual("WAVE"u8))
        {
            error = "is not a RIFF/WAVE file";
            return null;
        }

        int channels = 0, rate = 0, bits = 0;
        Span<byte> chunk = stackalloc byte[8];
        Span<byte> format = stackalloc byte[16];
        while (stream.ReadAtLeast(chunk, 8, throwOnEndOfStream: false) == 8)
        {
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            if (chunk[..4].SequenceEqual("fmt "u8) && size >= 16)
            {
                if (stream.ReadAtLeast(format, 16, throwOnEndOfStream: false) < 16)
                    break;
                channels = BinaryPrimitives.ReadUInt16LittleEndian(format[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(format[14..]);
                stream.Seek(size - 16 + (size & 1), SeekOrigin.Current);
                continue;
            }
            if (chunk[..4].SequenceEqual("data"u8))
            {
                long bytesPerSecond = (long)rate * channels * (bits / 8);
                if (bytesPerSecond <= 0)
                {
                    error = "has no usable format chunk before its data";
                    return null;
                }
                return (float)((double)size / bytesPerSecond);
            }
            // Chunks are padded to an even length.
            stream.Seek(size + (size & 1), SeekOrigin.Current);
        }
        error = "has no data chunk";
        return null;
    }
}
