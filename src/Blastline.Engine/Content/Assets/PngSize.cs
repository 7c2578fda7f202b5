using System.Buffers.Binary;

namespace Blastline.Engine.Content.Assets;

/// <summary>Width and height of a PNG from its header chunk; the pixels are the renderer's business.</summary>
internal static class PngSize
{
    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The image size, or null with the reason when the file is not a PNG.</summary>
    public static (int Width, int Height)? Read(string path, out string? error)
    {
        error = null;
        Span<byte> head = stackalloc byte[24];
        using (var stream = File.OpenRead(path))
        {
            if (stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) < head.Length)
            {
                error = "is too short to be a PNG";
                return null;
            }
        }
        // Signature, then the first chunk, which must be IHDR: length, type, width, height (big-endian).
        if (!head[..8].SequenceEqual(Signature) || !head[12..16].SequenceEqual("IHDR"u8))
        {
            error = "is not a PNG";
            return null;
        }
        int width = BinaryPrimitives.ReadInt32BigEndian(head[16..20]);
        int height = BinaryPrimitives.ReadInt32BigEndian(head[20..24]);
        if (width <= 0 || height <= 0)
        {
            error = $"has an empty image ({width}x{height})";
            return null;
        }
        return (width, height);
    }
}
