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
        if (text is null)
            return null;
        string[] lines = text.Split('\n');
        if (lines[0] != Header || lines.Length < 3 || lines[^1].Length != 0 || lines[^2] != Footer)
            return null;
        var path = new GhostPath(lines.Length / 3, lines.Length);
        for (int i = 1; i < lines.Length - 2; i++)
        {
            string[] p = lines[i].Split(' ');
            if (p is ["f", var time] && Number(time) is { } seconds && (path.Frames == 0 || seconds >= path._times[^1]))
                path.BeginFrame(seconds);
            else if (p.Length == 10 && p[0] == "s" && path.Frames > 0 &&
                     int.TryParse(p[1], NumberStyles.None, Invariant, out int renderer) &&
                     int.TryParse(p[2], NumberStyles.None, Invariant, out int cell) &&
                     Number(p[3]) is { } x && Number(p[4]) is { } y &&
                     Number(p[5]) is { } qx && Number(p[6]) is { } qy && Number(p[7]) is { } qz && Number(p[8]) is { } qw &&
                     p[9] is "0" or "1")
                path.Add(new GhostSprite(renderer, cell, new Vector2(x, y), new Quaternion(qx, qy, qz, qw), p[9] == "1"));
            else
                return null;
        }
        return path;
    }

    private static float? Number(string text) =>
        float.TryParse(text, NumberStyles.Float, Invariant, out float value) && float.IsFinite(value) ? value : null;
}
