using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Blastline.ArtGen.Imaging;

/// <summary>
/// Writes 8-bit RGBA PNG files. Every row uses filter 0 and the compressor settings never change,
/// so the same canvas always gives the same bytes and regenerated sheets diff clean.
/// </summary>
public static class Png
{
    private static readonly byte[] Signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static byte[] Encode(Canvas canvas)
    {
        using var file = new MemoryStream();
        file.Write(Signature);
        WriteChunk(file, "IHDR", Header(canvas.Width, canvas.Height));
        WriteChunk(file, "IDAT", CompressedRows(canvas));
        WriteChunk(file, "IEND", []);
        return file.ToArray();
    }

    private static byte[] Header(int width, int height)
    {
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(0), width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bits per channel
        header[9] = 6; // colour type: truecolour with alpha
        header[10] = 0; // deflate
        header[11] = 0; // adaptive filtering method (every row still says filter 0)
        header[12] = 0; // not interlaced
        return header;
    }

    private static byte[] CompressedRows(Canvas canvas)
    {
        var stride = (canvas.Width * 4) + 1;
        var raw = new byte[stride * canvas.Height];
        for (var y = 0; y < canvas.Height; y++)
        {
            var row = y * stride;
            raw[row] = 0; // filter type: none
            for (var x = 0; x < canvas.Width; x++)
            {
                var p = canvas[x, y];
                var at = row + 1 + (x * 4);
                raw[at] = p.R;
                raw[at + 1] = p.G;
                raw[at + 2] = p.B;
                raw[at + 3] = p.A;
            }
        }

        using var packed = new MemoryStream();
        using (var zlib = new ZLibStream(packed, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            zlib.Write(raw);
        }

        return packed.ToArray();
    }

    private static void WriteChunk(Stream file, string type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        file.Write(word);

        var typeBytes = Encoding.ASCII.GetBytes(type);
        file.Write(typeBytes);
        file.Write(data);

        var crc = Crc32.Update(Crc32.Start, typeBytes);
        crc = Crc32.Finish(Crc32.Update(crc, data));
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        file.Write(word);
    }
}
