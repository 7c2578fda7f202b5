using Blastline.Engine.Animation;
using Blastline.Engine.Content.Text;
using Blastline.Engine.Physics;

namespace Blastline.Engine.Content.Building;

/// <summary>
/// One-line forms of the common engine components, expanded into the field lines they stand for:
/// <c>box W H [offset X Y] [trigger] [oneway]</c>, <c>circle R [offset X Y] [trigger]</c>,
/// <c>body KIND [gravity G]</c>, <c>sprite SPRITE [sort N] [order N] [flip]</c>, <c>animator SHEET [state NAME]</c>.
/// </summary>
internal static class Shorthands
{
    private sealed record Form(Type Component, string Field, int Count, Dictionary<string, (string Field, int Count)> Options, Dictionary<string, string> Flags);

    private static readonly Dictionary<string, Form> Forms = new(StringComparer.Ordinal)
    {
        ["box"] = new(typeof(BoxCollider), "Size", 2, new() { ["offset"] = ("Offset", 2) }, new() { ["trigger"] = "IsTrigger", ["oneway"] = "OneWay" }),
        ["circle"] = new(typeof(CircleCollider), "Radius", 1, new() { ["offset"] = ("Offset", 2) }, new() { ["trigger"] = "IsTrigger" }),
        ["body"] = new(typeof(Body), "Kind", 1, new() { ["gravity"] = ("GravityScale", 1) }, []),
        ["sprite"] = new(typeof(SpriteRenderer), "Sprite", 1, new() { ["sort"] = ("SortLayer", 1), ["order"] = ("Order", 1) }, new() { ["flip"] = "FlipX" }),
        ["animator"] = new(typeof(Animator), "Controller", 1, new() { ["state"] = ("DefaultState", 1) }, []),
    };

    public static IEnumerable<string> Keys => Forms.Keys;

    public static bool Has(string key) => Forms.ContainsKey(key);

    /// <summary>The component and field lines a shorthand line stands for, or null with what is wrong.</summary>
    public static (Type Component, List<FieldLine> Fields)? Expand(Node node, out string? error)
    {
        error = null;
        var form = Forms[node.Key];
        var v = node.Values;
        if (v.Length < form.Count)
        {
            error = $"'{node.Key}' needs {form.Count} value{(form.Count == 1 ? "" : "s")} first";
            return null;
        }
        var fields = new List<FieldLine> { new(node.Line, form.Field, v[..form.Count]) };
        for (int i = form.Count; i < v.Length;)
        {
            if (form.Flags.TryGetValue(v[i], out var flag))
            {
                fields.Add(new FieldLine(node.Line, flag, ["true"]));
                i++;
            }
            else if (form.Options.TryGetValue(v[i], out var option) && i + option.Count < v.Length)
            {
                fields.Add(new FieldLine(node.Line, option.Field, v[(i + 1)..(i + 1 + option.Count)]));
                i += 1 + option.Count;
            }
            else
            {
                var words = form.Options.Keys.Concat(form.Flags.Keys).Select(w => $"'{w}'");
                error = form.Options.ContainsKey(v[i])
                    ? $"'{v[i]}' needs {form.Options[v[i]].Count} value(s) after it"
                    : $"'{v[i]}' is not an option of '{node.Key}'; it takes {string.Join(", ", words)}";
                return null;
            }
        }
        return (form.Component, fields);
    }
}
