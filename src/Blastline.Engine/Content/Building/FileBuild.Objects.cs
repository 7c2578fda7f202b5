/*
 * Turns an object node and the lines nested under it into a GameObject with its transform, tag,
 * layer, children and components. ReadObject makes an empty object or copies a template, registers
 * it, and hands its lines to ReadBody, which comes back to ReadObject for nested objects and goes
 * through ReadChild for children that already exist. Component fields are not set here: AddBlock
 * finds or adds the component and queues its lines in _blocks. A bad line is logged and reading
 * goes on with the next one, so a single pass can report several mistakes.
 */
using System.Numerics;
using Blastline.Engine.Content.Diagnostics;
using Blastline.Engine.Content.Text;
using Blastline.Engine.Objects;

namespace Blastline.Engine.Content.Building;

// Reading object nodes: names, transforms, tags, layers, children and which components they hold.
internal sealed partial class FileBuild
{
    /// <summary>
    /// Only feeds the spelling hint for unknown keys; the switch in ReadBody decides what is
    /// accepted, so a new key has to be added in both places.
    /// </summary>
    private static readonly string[] ObjectKeys = ["position", "rotation", "scale", "tag", "layer", "active", "object", "child", "component", .. Shorthands.Keys];

    private static readonly ValueKind Point = ValueKinds.For(typeof(Vector3))!;
    private static readonly ValueKind Word = ValueKinds.For(typeof(string))!;
    private static readonly ValueKind Flag = ValueKinds.For(typeof(bool))!;
    /// <summary>
    /// One value turns about z only, so "rotation 90" equals "rotation 0 0 90"; a pair such as
    /// "rotation 10 20" fits neither arm and is rejected.
    /// </summary>
    private static readonly ValueKind Turn = new(1, 3, (v, _) => v.Length switch
    {
        1 => Angles.FromEuler(0f, 0f, Degrees(v[0])),
        3 => Angles.FromEuler(Degrees(v[0]), Degrees(v[1]), Degrees(v[2])),
        _ => throw new BadValueException("write one angle (about z) or three (x y z), in degrees"),
    });
    /// <summary>
    /// Adds 1 to z when only x and y are written, since a z left at 0 would flatten the object:
    /// "scale 2 3" becomes (2, 3, 0) + (0, 0, 1) = (2, 3, 1).
    /// </summary>
    private static readonly ValueKind Stretch = new(2, 3, (v, scope) =>
        (Vector3)ValueKinds.Read(Point, v, scope)! + (v.Length == 2 ? Vector3.UnitZ : Vector3.Zero));

    /// <summary>Makes the object of an <c>object NAME [from TEMPLATE]</c> node with everything indented under it.</summary>
    public GameObject? ReadObject(Node node, GameObject? parent)
    {
        var v = node.Values;
        var where = new Where(File, node.Line, v.Length > 0 ? v[0] : null);
        if (v.Length == 0)
        {
            log.Add(where, "an object needs a name: write object NAME or object NAME from TEMPLATE");
            return null;
        }
        GameObject? obj = null;
        if (v.Length == 3 && v[1] == "from")
            obj = Instance(v[2], where);
        else if (v.Length != 1)
            log.Add(where, "write object NAME or object NAME from TEMPLATE (quote a name with spaces)");
        // Also reached when the template failed or the line was malformed. Carrying on with an
        // empty object lets the indented lines be checked and keeps references to this name
        // resolvable.
        obj ??= new GameObject(v[0]);
        obj.Name = v[0];
        // The parent is set before the body is read because At builds the object's path by walking
        // up its parents. Without it, problems inside a nested object would name a root path.
        if (parent is not null)
            obj.Transform.SetParent(parent.Transform, keepWorld: false);
        else
            _roots.Add(obj);
        // Registers the object ahead of its children, in file order; FindObject returns the first
        // match, so of two objects with the same name the earlier one wins. For an instance only
        // the top object is registered by name, and its inner children are found by path.
        Declare(obj, node.Line);
        ReadBody(obj, node);
        return obj;
    }

    private void ReadBody(GameObject obj, Node node)
    {
        // The n-th component node of a type addresses the n-th existing one (an instance's), else adds one.
        var ordinal = new Dictionary<Type, int>();
        foreach (var line in node.Children)
        {
            var where = At(obj, line.Line);
            // The stray indented lines are reported and ignored, but the line above them is still
            // applied by the switch below.
            if (line.Key is not ("object" or "child" or "component") && line.Children.Count > 0)
                log.Add(At(obj, line.Children[0].Line), $"'{line.Key}' holds nothing indented under it: indent this line less, under the object");
            switch (line.Key)
            {
                case "position":
                    if (TryRead(where, line, Point, out var position))
                        obj.Transform.LocalPosition = (Vector3)position!;
                    break;
                case "rotation":
                    if (TryRead(where, line, Turn, out var rotation))
                        obj.Transform.LocalRotation = (Quaternion)rotation!;
                    break;
                case "scale":
                    if (TryRead(where, line, Stretch, out var scale))
                        obj.Transform.LocalScale = (Vector3)scale!;
                    break;
                case "tag":
                    if (TryRead(where, line, Word, out var tag))
                        obj.Tag = (string)tag!;
                    break;
                case "active":
                    if (TryRead(where, line, Flag, out var active))
                        obj.SetActive((bool)active!);
                    break;
                case "layer":
                    if (line.Values.Length != 1)
                        log.Add(where, "write layer NUMBER or layer NAME");
                    else if (Layer(line.Values[0], out var layerError) is int layer)
                        obj.Layer = layer;
                    else
                        log.Add(where, layerError!);
                    break;
                case "object":
                    ReadObject(line, obj);
                    break;
                case "child":
                    ReadChild(obj, line, where);
                    break;
                case "component":
                    ReadComponent(obj, line, where, ordinal);
                    break;
                // A shorthand expands to a component type with field lines and shares the ordinal
                // counter with component nodes, so both forms count towards the same sequence for
                // a type.
                case var key when Shorthands.Has(key):
                    if (Shorthands.Expand(line, out var error) is { } expanded)
                        AddBlock(obj, expanded.Component, expanded.Fields, where, ordinal);
                    else
                        log.Add(where, error!);
                    break;
                default:
                    log.Add(where, $"unknown key '{line.Key}'{Suggest.Hint(line.Key, ObjectKeys)}");
                    break;
            }
        }
    }

    /// <summary>
    /// Looks among direct children only and takes the first with exactly this name. The child's
    /// lines then go through ReadBody, which starts a fresh component count for it.
    /// </summary>
    private void ReadChild(GameObject obj, Node line, Where where)
    {
        if (line.Values.Length != 1)
        {
            log.Add(where, "write child NAME to address an existing child");
            return;
        }
        var child = ChildNamed(obj, line.Values[0]);
        if (child is null)
        {
            var names = obj.Transform.Children.Select(c => c.GameObject.Name);
            log.Add(where, $"has no child named '{line.Values[0]}'{Suggest.Hint(line.Values[0], names)}");
            return;
        }
        // Replaces the line noted when the template was copied, which was that of the node placing
        // the instance, with the line that addresses this child.
        _objectLines[child] = new Where(File, line.Line);
        ReadBody(child, line);
    }

    private void ReadComponent(GameObject obj, Node line, Where where, Dictionary<Type, int> ordinal)
    {
        if (line.Values.Length != 1)
        {
            log.Add(where, "write component TYPE, with its fields indented under it");
            return;
        }
        var type = ComponentType(line.Values[0], out var error);
        if (type is null)
        {
            log.Add(where.In(line.Values[0]), error!);
            return;
        }
        var fields = new List<FieldLine>(line.Children.Count);
        foreach (var field in line.Children)
        {
            if (field.Children.Count > 0)
                log.Add(At(obj, field.Children[0].Line).In(type.Name, field.Key), "a field line holds nothing indented under it");
            fields.Add(new FieldLine(field.Line, field.Key, field.Values));
        }
        AddBlock(obj, type, fields, where, ordinal);
    }

    /// <summary>
    /// With two components of a type already on an instance, the first two nodes get n = 0 and n =
    /// 1 and address those; the third gets n = 2, skips both, finds none and adds one. Types are
    /// compared exactly, so a component of a derived type does not count.
    /// </summary>
    private void AddBlock(GameObject obj, Type type, List<FieldLine> fields, Where where, Dictionary<Type, int> ordinal)
    {
        int n = ordinal.GetValueOrDefault(type);
        ordinal[type] = n + 1;
        var component = obj.Components.Where(c => c.GetType() == type).Skip(n).FirstOrDefault();
        if (component is null)
        {
            // Checked first because Activator.CreateInstance would throw here and end the whole
            // read instead of logging one problem.
            if (type.GetConstructor(Type.EmptyTypes) is null)
            {
                log.Add(where.In(type.Name), "the component type has no public constructor without arguments");
                return;
            }
            component = obj.AddComponent((Component)Activator.CreateInstance(type)!);
        }
        _componentLines[component] = where;
        _blocks.Add(new FieldBlock(component, where.In(type.Name), fields));
    }

    /// <summary>
    /// Turns a BadValueException into a logged problem. On false the caller skips its assignment,
    /// so the object keeps the value it had, which for an instance may come from its template.
    /// </summary>
    private bool TryRead(Where where, Node line, ValueKind kind, out object? value)
    {
        try
        {
            value = ValueKinds.Read(kind, line.Values, this);
            return true;
        }
        catch (BadValueException ex)
        {
            log.Add(where, $"{line.Key}: {ex.Message}");
            value = null;
            return false;
        }
    }

    private static float Degrees(string s) => Numbers.Float(s) ?? throw new BadValueException($"'{s}' is not a number of degrees");
}
