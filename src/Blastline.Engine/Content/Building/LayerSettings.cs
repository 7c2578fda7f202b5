/*
 * Holds the layer names and ignored layer pairs that scenes share. Read fills an instance from the
 * settings file through Parse, which logs bad lines in Problems and keeps the good ones. Resolve
 * and Unknown then serve as a pair, one turning a token into a layer number and the other
 * explaining a failure, while Apply copies the result into a physics world.
 */
using Blastline.Engine.Content.Diagnostics;
using Blastline.Engine.Content.Text;
using Blastline.Engine.Physics;

namespace Blastline.Engine.Content.Building;

/// <summary>
/// The game's layer names and the layer pairs that never collide, from <c>physics.txt</c>
/// (<c>layer N NAME</c>, <c>ignore A B</c>); every scene's physics world starts with them.
/// </summary>
internal sealed class LayerSettings
{
    public const int LayerCount = 32;

    /// <summary>
    /// Indexed by layer number; null marks a layer without a name, which can still be used by its
    /// number.
    /// </summary>
    private readonly string?[] _names = new string?[LayerCount];
    private readonly List<(int A, int B)> _ignored = [];

    public ProblemLog Problems { get; } = new();

    public static LayerSettings Read(string path, string file)
    {
        var settings = new LayerSettings();
        // A missing file is not a problem: every layer stays unnamed, no pair is ignored, and
        // numbers still resolve.
        if (File.Exists(path))
            settings.Parse(NodeParser.Parse(File.ReadAllText(path), file, settings.Problems), file);
        return settings;
    }

    /// <summary>A layer written as its number or its name, or null.</summary>
    public int? Resolve(string token)
    {
        // Numbers are tried before names, so a numeric token never reaches the name search: "7"
        // gives 7 even if that layer is unnamed, and "40" gives null.
        if (Numbers.Int(token) is int n)
            return n is >= 0 and < LayerCount ? n : null;
        int index = Array.IndexOf(_names, token);
        return index >= 0 ? index : null;
    }

    /// <summary>Why <paramref name="token"/> is not a layer, with the nearest name.</summary>
    public string Unknown(string token) =>
        Numbers.Int(token) is not null
            ? $"layer {token} is outside 0 to {LayerCount - 1}"
            : $"no layer is named '{token}'{Suggest.Hint(token, _names.OfType<string>())}";

    public void Apply(PhysicsWorld world)
    {
        for (int i = 0; i < LayerCount; i++)
        {
            if (_names[i] is { } name)
                world.NameLayer(i, name);
        }
        foreach (var (a, b) in _ignored)
            world.IgnoreLayerCollision(a, b);
    }

    private void Parse(List<Node> lines, string file)
    {
        foreach (var line in lines)
        {
            var v = line.Values;
            switch (line.Key)
            {
                // The range test in the guard keeps _names[n] within the array; a line that fails
                // it drops to the plain "layer" case below. Numbers and names are both kept
                // unique, so a name leads to one layer.
                case "layer" when v.Length == 2 && Numbers.Int(v[0]) is int n && n is >= 0 and < LayerCount:
                    if (_names[n] is not null)
                        Problems.Add(file, line.Line, $"layer {n} is already named '{_names[n]}'");
                    else if (Array.IndexOf(_names, v[1]) is >= 0 and var other)
                        Problems.Add(file, line.Line, $"the name '{v[1]}' is already layer {other}");
                    else
                        _names[n] = v[1];
                    break;
                case "layer":
                    Problems.Add(file, line.Line, $"write 'layer NUMBER NAME' with a number from 0 to {LayerCount - 1}");
                    break;
                case "ignore" when v.Length == 2:
                    // Names resolve against the layer lines read so far, so a layer must be named
                    // above an ignore line that uses its name. Both tokens are looked up before
                    // either is reported, so two bad ones give two problems.
                    var a = Resolve(v[0]);
                    var b = Resolve(v[1]);
                    if (a is null)
                        Problems.Add(file, line.Line, Unknown(v[0]));
                    if (b is null)
                        Problems.Add(file, line.Line, Unknown(v[1]));
                    if (a is not null && b is not null)
                        _ignored.Add((a.Value, b.Value));
                    break;
                case "ignore":
                    Problems.Add(file, line.Line, "write 'ignore LAYER LAYER'");
                    break;
                default:
                    Problems.Add(file, line.Line, $"unknown setting '{line.Key}'{Suggest.Hint(line.Key, ["layer", "ignore"])}");
                    break;
            }
        }
    }
}
