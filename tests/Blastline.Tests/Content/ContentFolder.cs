using System.Buffers.Binary;
using System.Text;
using Blastline.Engine.Content;

namespace Blastline.Tests.Content;

/// <summary>A content folder in a temporary directory, written file by file; deleted when disposed.</summary>
internal sealed class ContentFolder : IDisposable
{
    private readonly string _parent = Path.Combine(Path.GetTempPath(), $"blastline-content-{Guid.NewGuid():N}");

    public ContentFolder()
    {
        Root = Path.Combine(_parent, "content");
        Directory.CreateDirectory(Root);
    }

    public string Root { get; }

    public ContentStore Store() => new(Root);

    public ContentFolder With(string relative, string text)
    {
        File.WriteAllText(PathOf(relative), text);
        return this;
    }

    /// <summary>A PNG cut up by a .sheet beside it; only the header is written, which is all the loader reads.</summary>
    public ContentFolder WithSheet(string name, int width, int height, string sheet)
    {
        var png = new byte[8 + 25];
        new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A }.CopyTo(png, 0);
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(8), 13);
        "IHDR"u8.CopyTo(png.AsSpan(12));
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(20), height);
        png[24] = 8;
        png[25] = 6;
        File.WriteAllBytes(PathOf($"sprites/{name}.png"), png);
        return With($"sprites/{name}.sheet", sheet);
    }

    /// <summary>A PCM WAV whose data chunk holds <paramref name="dataBytes"/> of silence, after an odd-sized chunk the reader must skip.</summary>
    public ContentFolder WithWav(string relative, int rate, int channels, int bits, int dataBytes)
    {
        using var stream = new MemoryStream();
        using (var w = new BinaryWriter(stream, Encoding.ASCII))
        {
            w.Write("RIFF"u8);
            w.Write(0);
            w.Write("WAVE"u8);
            w.Write("fmt "u8);
            w.Write(16);
            w.Write((short)1);
            w.Write((short)channels);
            w.Write(rate);
            w.Write(rate * channels * bits / 8);
            w.Write((short)(channels * bits / 8));
            w.Write((short)bits);
            w.Write("LIST"u8);
            w.Write(3);
            w.Write(new byte[4]);
            w.Write("data"u8);
            w.Write(dataBytes);
            w.Write(new byte[dataBytes]);
        }
        File.WriteAllBytes(PathOf(relative), stream.ToArray());
        return this;
    }

    private string PathOf(string relative)
    {
        string path = Path.Combine(Root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    public void Dispose() => Directory.Delete(_parent, recursive: true);
}
