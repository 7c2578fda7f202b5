using System.Globalization;
using System.Numerics;
using System.Text;

namespace Blastline.Game.Ghost;

/// <summary>One of the hero's sprites as a frame of a run showed it: which of his renderers, which cell, where and how turned.</summary>
public readonly record struct GhostSprite(int Renderer, int Cell, Vector2 Position, Quaternion Rotation, bool Flip);

/// <summary>
/// A level run as the hero's sprites went through it, frame by frame against the level clock: what a
/// ghost shows to race. Kept as text, one line per frame and one per sprite in it.
/// </summary>
public sealed class GhostPath(int frames = 0, int sprites = 0)
{
    public const string Header = "blastline ghost 1";
    private const string Footer = "end";
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private readonly List<float> _times = new(frames);
    private readonly List<int> _firsts = new(frames);
    private readonly List<GhostSprite> _sprites = new(sprites);

    public int Frames => _times.Count;

    /// <summary>The most sprites any one frame shows, which is how many a ghost needs.</summary>
    public int Widest { get; private set; }

    /// <summary>Level-clock seconds of a frame.</summary>
    public float TimeOf(int frame) => _times[frame];

    public ReadOnlySpan<GhostSprite> SpritesOf(int frame)
    {
        int first = _firsts[frame];
        int end = frame + 1 < _firsts.Count ? _firsts[frame + 1] : _sprites.Count;
        return System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_sprites)[first..end];
    }

    public void BeginFrame(float time)
    {
        _times.Add(time);
        _firsts.Add(_sprites.Count);
    }

    public void Add(GhostSprite sprite)
    {
        _sprites.Add(sprite);
        Widest = Math.Max(Widest, _sprites.Count - _firsts[^1]);
    }

    public string Write()
    {
        var text = new StringBuilder(Frames * 80);
        text.Append(Header).Append('\n');
        for (int f = 0; f < Frames; f++)
        {
            text.Append(Invariant, $"f {_times[f]:R}\n");
            foreach (var s in SpritesOf(f))
            {
                text.Append(Invariant, $"s {s.Renderer} {s.Cell} {s.Position.X:0.###} {s.Position.Y:0.###} ");
                text.Append(Invariant, $"{s.Rotation.X:0.#####} {s.Rotation.Y:0.#####} {s.Rotation.Z:0.#####} {s.Rotation.W:0.#####} {(s.Flip ? 1 : 0)}\n");
            }
        }
        text.Append(Footer).Append('\n');
        return text.ToString();
    }

    /// <summary>The path a ghost file holds, or null when it is not one (cut short, written by another version).</summary>
    public static GhostPath? Read(string? text)
    {
        // The file is read line by line and field by field in place: a level's best run is several
        // hundred kilobytes, and its reading should not leave a heap of strings behind.
        string head = Header + "\n";
        string tail = "\n" + Footer + "\n";
        if (text is null || text.Length < head.Length + Footer.Length + 1 ||
            !text.StartsWith(head, StringComparison.Ordinal) || !text.EndsWith(tail, StringComparison.Ordinal))
            return null;
        var body = text.AsSpan(head.Length, text.Length - head.Length - Footer.Length - 1);
        int lines = body.Count('\n');
        var path = new GhostPath(lines, lines);
        Span<Range> fields = stackalloc Range[SpriteFields + 1];
        while (body.Length > 0)
        {
            int end = body.IndexOf('\n');
            var line = body[..end];
            body = body[(end + 1)..];
            int count = line.Split(fields, ' ');
            if (count == 2 && line[fields[0]] is "f" && Number(line[fields[1]]) is { } seconds && (path.Frames == 0 || seconds >= path._times[^1]))
                path.BeginFrame(seconds);
            else if (count == SpriteFields && line[fields[0]] is "s" && path.Frames > 0 && Sprite(line, fields) is { } sprite)
                path.Add(sprite);
            else
                return null;
        }
        return path;
    }

    /// <summary>Fields of a sprite line: s, renderer, cell, x, y, the rotation's four parts, flip.</summary>
    private const int SpriteFields = 10;

    private static GhostSprite? Sprite(ReadOnlySpan<char> line, ReadOnlySpan<Range> f)
    {
        if (int.TryParse(line[f[1]], NumberStyles.None, Invariant, out int renderer) &&
            int.TryParse(line[f[2]], NumberStyles.None, Invariant, out int cell) &&
            Number(line[f[3]]) is { } x && Number(line[f[4]]) is { } y &&
            Number(line[f[5]]) is { } qx && Number(line[f[6]]) is { } qy && Number(line[f[7]]) is { } qz && Number(line[f[8]]) is { } qw &&
            line[f[9]] is "0" or "1")
            return new GhostSprite(renderer, cell, new Vector2(x, y), new Quaternion(qx, qy, qz, qw), line[f[9]] is "1");
        return null;
    }

    private static float? Number(ReadOnlySpan<char> text) =>
        float.TryParse(text, NumberStyles.Float, Invariant, out float value) && float.IsFinite(value) ? value : null;
}
