/*
 * Turns the text values of a content field into the object that field holds. Callers first ask For
 * for the ValueKind of the field's type, then pass it to Read, which checks the number of values
 * before running the kind's reader. Readers that need layers, objects or assets ask the
 * IValueScope they are given, so nothing is kept between calls. Text that does not fit ends in a
 * BadValueException whose message is worded for the content's writer.
 */
using System.Numerics;
using Blastline.Engine.Animation;
using Blastline.Engine.Audio;
using Blastline.Engine.Content.Text;
using Blastline.Engine.Drawing;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;

namespace Blastline.Engine.Content.Building;

/// <summary>How one type of field is written: how many values it takes and how they read.</summary>
internal sealed record ValueKind(int MinValues, int MaxValues, Func<string[], IValueScope, object?> Read);

/// <summary>
/// The field types content can set, one entry each: numbers, flags, text, enums, vectors, colours,
/// layer masks, references to objects and components, and assets by name.
/// </summary>
internal static class ValueKinds
{
    private const string None = "none";

    /// <summary>
    /// Keyed by exact type. Readers index their array without checking it, relying on the counts
    /// beside them: Vector3 takes "1 2" as (1, 2, 0) because its third value is optional.
    /// </summary>
    private static readonly Dictionary<Type, ValueKind> Fixed = new()
    {
        [typeof(int)] = One((s, _) => Numbers.Int(s) ?? throw Bad($"'{s}' is not a whole number")),
        [typeof(float)] = One((s, _) => Numbers.Float(s) ?? throw Bad($"'{s}' is not a number")),
        [typeof(bool)] = One((s, _) => s switch { "true" => true, "false" => false, _ => throw Bad($"'{s}' is not true or false") }),
        [typeof(string)] = One((s, _) => s),
        [typeof(Vector2)] = new(2, 2, (v, _) => new Vector2(Float(v[0]), Float(v[1]))),
        [typeof(Vector3)] = new(2, 3, (v, _) => new Vector3(Float(v[0]), Float(v[1]), v.Length > 2 ? Float(v[2]) : 0f)),
        [typeof(Vector4)] = new(4, 4, (v, _) => new Vector4(Float(v[0]), Float(v[1]), Float(v[2]), Float(v[3]))),
        [typeof(Rgba)] = One((s, _) => Colour(s)),
        [typeof(LayerMask)] = new(1, int.MaxValue, Mask),
        [typeof(GameObject)] = One((s, scope) => Object(s, scope)),
        [typeof(Transform)] = One((s, scope) => Object(s, scope)?.Transform),
        [typeof(Template)] = One((s, scope) => Named(s, n => scope.Template(n, out var e) ?? throw Bad(e!))),
        [typeof(SpriteSheet)] = One((s, scope) => Named(s, n => scope.Sheet(n, out var e) ?? throw Bad(e!))),
        [typeof(AudioClip)] = One((s, scope) => Named(s, n => scope.Clip(n, out var e) ?? throw Bad(e!))),
        [typeof(Sprite)] = One((s, scope) => Named(s, n => SpriteOf(n, scope))),
    };

    /// <summary>How values of <paramref name="type"/> are written, or null when content cannot set it.</summary>
    public static ValueKind? For(Type type)
    {
        if (Fixed.TryGetValue(type, out var kind))
            return kind;
        // Enums and components are open-ended sets, so their kinds are made on request, closing
        // over the type.
        if (type.IsEnum)
            return One((s, _) => EnumMember(type, s));
        // IsSubclassOf is false for Component itself, so a field of that bare type gets null
        // below. Transform is answered from the table before this test.
        if (type.IsSubclassOf(typeof(Component)))
            return One((s, scope) => ComponentOn(Object(s, scope), type, s));
        return null;
    }

    /// <summary>Reads the values as one <paramref name="type"/>; throws <see cref="BadValueException"/> when they do not.</summary>
    public static object? Read(ValueKind kind, string[] values, IValueScope scope)
    {
        // This check must come before the reader runs, or a short array would fail on its index
        // instead of giving a content problem.
        if (values.Length < kind.MinValues || values.Length > kind.MaxValues)
        {
            string count = kind.MinValues == kind.MaxValues ? $"{kind.MinValues}" : $"{kind.MinValues} to {kind.MaxValues}";
            string hint = kind.MaxValues == 1 ? " (put text with spaces in double quotes)" : "";
            throw Bad($"expected {count} value{(kind.MaxValues == 1 ? "" : "s")}, got {values.Length}{hint}");
        }
        return kind.Read(values, scope);
    }

    private static ValueKind One(Func<string, IValueScope, object?> read) => new(1, 1, (v, scope) => read(v[0], scope));

    private static BadValueException Bad(string message) => new(message);

    private static float Float(string s) => Numbers.Float(s) ?? throw Bad($"'{s}' is not a number");

    private static Rgba Colour(string s)
    {
        // Only the FormatException is translated, so a malformed colour reaches callers as the
        // same exception type as other bad values.
        try
        {
            return Rgba.Parse(s);
        }
        catch (FormatException ex)
        {
            throw Bad(ex.Message);
        }
    }

    private static object EnumMember(Type type, string s)
    {
        // Member names read regardless of case so the shorthands can write "dynamic" for Dynamic.
        foreach (var name in Enum.GetNames(type))
        {
            // Comparing with the declared names first means a number such as "2", which Enum.Parse
            // alone would accept, is refused.
            if (string.Equals(name, s, StringComparison.OrdinalIgnoreCase))
                return Enum.Parse(type, name);
        }
        throw Bad($"'{s}' is not one of {string.Join(", ", Enum.GetNames(type))}");
    }

    private static object Mask(string[] values, IValueScope scope)
    {
        // "none" means an empty mask only when it stands alone; beside other values it is looked
        // up as a layer name.
        if (values is [None])
            return new LayerMask(0);
        int bits = 0;
        // Each layer number sets one bit, so layers 1 and 3 give 2 | 8 = 10, and naming a layer
        // twice changes nothing.
        foreach (var token in values)
            bits |= 1 << (scope.Layer(token, out var error) ?? throw Bad(error!));
        return new LayerMask(bits);
    }

    /// <summary>
    /// "none" gives null without calling find, so an asset of that name cannot be reached. The
    /// finders passed in throw when the lookup fails, so null means "none" was written.
    /// </summary>
    private static T? Named<T>(string s, Func<string, T> find) where T : class => s == None ? null : find(s);

    private static GameObject? Object(string s, IValueScope scope)
    {
        if (s == None)
            return null;
        // The length test refuses a lone "@", which would otherwise search for an empty name.
        if (!s.StartsWith('@') || s.Length == 1)
            throw Bad($"'{s}' is not a reference; write @Name, @Parent/Child or none");
        return scope.FindObject(s[1..], out var error) ?? throw Bad(error!);
    }

    private static Component? ComponentOn(GameObject? obj, Type type, string written)
    {
        // A null object comes from "none" and clears the field; a missing object has already
        // thrown in Object.
        if (obj is null)
            return null;
        return obj.GetComponent(type) ?? throw Bad($"'{written}' has no {type.Name} component");
    }

    private static Sprite SpriteOf(string s, IValueScope scope)
    {
        // Splits at the first '#': "fx/boom#3" is sheet "fx/boom" and frame "3", while plain
        // "fx/boom" is its cell 0.
        int hash = s.IndexOf('#');
        string sheetName = hash < 0 ? s : s[..hash];
        var sheet = scope.Sheet(sheetName, out var error) ?? throw Bad(error!);
        if (hash < 0)
            return sheet.Cell(0);
        string frame = s[(hash + 1)..];
        // Names are tried before numbers, so a frame named "3" wins over cell 3.
        if (sheet.Frame(frame) is { } named)
            return named;
        if (Numbers.Int(frame) is int index)
        {
            return index >= 0 && index < sheet.CellCount
                ? sheet.Cell(index)
                : throw Bad($"sheet '{sheetName}' has {sheet.CellCount} cells, so no cell {index}");
        }
        throw Bad($"sheet '{sheetName}' has no frame '{frame}'");
    }
}
