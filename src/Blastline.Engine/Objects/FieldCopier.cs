using System.Collections.Concurrent;

namespace Blastline.Engine.Objects;

/// <summary>
/// Copies the settable state of a component from a template's prototype into a copy, with the copiers
/// the build registered for each type along its base types (<see cref="ComponentCopiers"/>). References
/// into the template are moved over to the copy's own objects; readonly fields are the copy's own (its
/// constructor made them) and are left alone.
/// </summary>
internal static class FieldCopier
{
    // Looked up at every copy of a template (every spawn): reading takes no lock.
    private static readonly ConcurrentDictionary<Type, Plan> Plans = new();

    public static Component NewLike(Component prototype)
    {
        var plan = PlanFor(prototype.GetType());
        return plan.Make?.Invoke()
            ?? throw new InvalidOperationException($"{prototype.GetType().Name} needs a constructor without arguments to be copied from a template.");
    }

    public static void Copy(Component source, Component target, CloneMap map)
    {
        foreach (var copy in CopiesFor(source.GetType()))
            copy(source, target, map);
    }

    /// <summary>The copies of a type's fields, one per level of its base types; a template looks them up once, not at every copy.</summary>
    public static Action<Component, Component, CloneMap>[] CopiesFor(Type type) => PlanFor(type).Levels;

    private static Plan PlanFor(Type type) => Plans.GetOrAdd(type, static t => MakePlan(t));

    private static Plan MakePlan(Type type)
    {
        var levels = new List<Action<Component, Component, CloneMap>>();
        Func<Component>? make = null;
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            if (!ComponentCopiers.TryGet(t, out var makeLevel, out var copyLevel))
            {
                makeLevel = ReflectionCopier.Constructor(t);
                copyLevel = ReflectionCopier.DeclaredFields(t);
            }
            if (t == type)
                make = makeLevel;
            levels.Add(copyLevel);
        }
        return new Plan(make, [.. levels]);
    }

    private sealed record Plan(Func<Component>? Make, Action<Component, Component, CloneMap>[] Levels);
}
