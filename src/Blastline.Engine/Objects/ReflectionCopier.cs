/*
 * Builds two delegates for a component type by reflection: one makes an instance, the other
 * carries field values from a source component to a target. Which fields are copied, and how each
 * is mapped, is settled once when DeclaredFields runs; the returned delegate then only reads, maps
 * and writes. References to objects, components and events go through the CloneMap given to each
 * call.
 */
using System.Reflection;
using Blastline.Engine.Interface;

namespace Blastline.Engine.Objects;

/// <summary>
/// The copy of a component type the build did not register (a test's own nested components): the same
/// field by field copy through reflection, slower and boxing, but made without generating any code.
/// </summary>
internal static class ReflectionCopier
{
    private static readonly MethodInfo ArrayOf = typeof(CloneMap).GetMethod(nameof(CloneMap.Array))!;

    /// <summary>
    /// Null when the type is abstract or has no parameterless constructor, public or not; what the
    /// constructor throws arrives wrapped in TargetInvocationException.
    /// </summary>
    public static Func<Component>? Constructor(Type type)
    {
        if (type.IsAbstract)
            return null;
        var constructor = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return constructor is null ? null : () => (Component)constructor.Invoke(null);
    }

    /// <summary>The copy of the settable fields <paramref name="type"/> itself declares.</summary>
    public static Action<Component, Component, CloneMap> DeclaredFields(Type type)
    {
        // DeclaredOnly leaves out inherited fields, so a base class needs a call of its own.
        var fields = new List<(FieldInfo Field, Func<object?, object?, CloneMap, object?> Map)>();
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        {
            // A readonly field keeps what the target's own constructor gave it.
            if (!field.IsInitOnly)
                fields.Add((field, Mapping(field.FieldType)));
        }
        return (source, target, map) =>
        {
            foreach (var (field, mapped) in fields)
                field.SetValue(target, mapped(field.GetValue(source), field.GetValue(target), map));
        };
    }

    private static Func<object?, object?, CloneMap, object?> Mapping(Type fieldType)
    {
        if (fieldType == typeof(GameObject))
            return static (from, _, map) => map.Object((GameObject?)from);
        if (fieldType == typeof(Transform))
            return static (from, _, map) => map.Transform((Transform?)from);
        if (typeof(Component).IsAssignableFrom(fieldType))
            return static (from, _, map) => map.Component((Component?)from);
        if (fieldType == typeof(UiEvent))
            return static (from, _, map) => map.Event((UiEvent?)from);
        if (fieldType.IsSZArray && IsReference(fieldType.GetElementType()!))
        {
            var array = ArrayOf.MakeGenericMethod(fieldType.GetElementType()!);
            return (from, to, map) => array.Invoke(map, [from, to]);
        }
        // Reached by declared type: int[], List<Transform> and Transform[,] all end here, so
        // source and target then share one instance.
        return static (from, _, _) => from;
    }

    private static bool IsReference(Type t) =>
        t == typeof(GameObject) || t == typeof(Transform) || typeof(Component).IsAssignableFrom(t);
}
