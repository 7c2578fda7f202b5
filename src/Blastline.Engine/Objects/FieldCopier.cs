using System.Linq.Expressions;
using System.Reflection;

namespace Blastline.Engine.Objects;

/// <summary>
/// Copies the settable state of a component from a template's prototype into a copy, compiled once per
/// component type. References into the template are moved over to the copy's own objects; readonly
/// fields are the copy's own (its constructor made them) and are left alone.
/// </summary>
internal static class FieldCopier
{
    private static readonly Dictionary<Type, Action<Component, Component, CloneMap>> Copiers = [];
    private static readonly Dictionary<Type, Func<Component>> Constructors = [];

    public static Component NewLike(Component prototype)
    {
        var type = prototype.GetType();
        Func<Component> make;
        lock (Constructors)
        {
            if (!Constructors.TryGetValue(type, out make!))
            {
                var ctor = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
                    ?? throw new InvalidOperationException($"{type.Name} needs a constructor without arguments to be copied from a template.");
                make = Expression.Lambda<Func<Component>>(Expression.New(ctor)).Compile();
                Constructors[type] = make;
            }
        }
        return make();
    }

    public static void Copy(Component source, Component target, CloneMap map)
    {
        Action<Component, Component, CloneMap> copier;
        lock (Copiers)
        {
            var type = source.GetType();
            if (!Copiers.TryGetValue(type, out copier!))
            {
                copier = Compile(type);
                Copiers[type] = copier;
            }
        }
        copier(source, target, map);
    }

    private static Action<Component, Component, CloneMap> Compile(Type type)
    {
        var src = Expression.Parameter(typeof(Component), "src");
        var dst = Expression.Parameter(typeof(Component), "dst");
        var map = Expression.Parameter(typeof(CloneMap), "map");
        var typedSrc = Expression.Variable(type, "s");
        var typedDst = Expression.Variable(type, "d");
        var body = new List<Expression>
        {
            Expression.Assign(typedSrc, Expression.Convert(src, type)),
            Expression.Assign(typedDst, Expression.Convert(dst, type)),
        };
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.IsInitOnly)
                    continue;
                var from = Expression.Field(typedSrc, field);
                var to = Expression.Field(typedDst, field);
                body.Add(Expression.Assign(to, Mapped(field.FieldType, from, to, map)));
            }
        }
        return Expression.Lambda<Action<Component, Component, CloneMap>>(
            Expression.Block([typedSrc, typedDst], body), src, dst, map).Compile();
    }

    private static Expression Mapped(Type fieldType, Expression from, Expression to, ParameterExpression map)
    {
        if (fieldType == typeof(GameObject))
            return Expression.Call(map, nameof(CloneMap.Object), null, from);
        if (fieldType == typeof(Transform))
            return Expression.Call(map, nameof(CloneMap.Transform), null, from);
        if (typeof(Component).IsAssignableFrom(fieldType))
            return Expression.Convert(Expression.Call(map, nameof(CloneMap.Component), null, from), fieldType);
        if (fieldType == typeof(Blastline.Engine.Interface.UiEvent))
            return Expression.Call(map, nameof(CloneMap.Event), null, from);
        if (fieldType.IsArray && IsReference(fieldType.GetElementType()!))
            return Expression.Call(map, nameof(CloneMap.Array), [fieldType.GetElementType()!], from, to);
        return from;
    }

    private static bool IsReference(Type t) =>
        t == typeof(GameObject) || t == typeof(Transform) || typeof(Component).IsAssignableFrom(t);
}
