using System.Reflection;
using Blastline.Engine.Content.Diagnostics;
using Blastline.Engine.Objects;

namespace Blastline.Engine.Content.Building;

/// <summary>
/// Component types by simple class name, from the engine and every loaded "Blastline." assembly (and the
/// "Blastline." assemblies they reference, so the game's components are found before any of them ran).
/// </summary>
internal sealed class ComponentTypes
{
    private const string OurPrefix = "Blastline.";
    private readonly Dictionary<string, List<Type>> _byName = new(StringComparer.Ordinal);

    public ComponentTypes()
    {
        foreach (var assembly in OurAssemblies())
        {
            foreach (var type in LoadableTypes(assembly))
            {
                if (type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !type.IsGenericTypeDefinition)
                {
                    if (!_byName.TryGetValue(type.Name, out var list))
                        _byName[type.Name] = list = [];
                    list.Add(type);
                }
            }
        }
    }

    /// <summary>The component type with this simple name, or null with the reason.</summary>
    public Type? Find(string name, out string? error)
    {
        error = null;
        if (_byName.TryGetValue(name, out var types))
        {
            if (types.Count == 1)
                return types[0];
            error = $"component type '{name}' is ambiguous: {string.Join(" and ", types.Select(t => t.FullName).Order(StringComparer.Ordinal))}";
            return null;
        }
        error = $"no component type '{name}'{Suggest.Hint(name, _byName.Keys)}";
        return null;
    }

    private static List<Assembly> OurAssemblies()
    {
        var found = new Dictionary<string, Assembly>(StringComparer.Ordinal);
        var pending = new Queue<Assembly>();
        pending.Enqueue(typeof(Component).Assembly);
        foreach (var loaded in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (IsOurs(loaded.GetName()))
                pending.Enqueue(loaded);
        }
        while (pending.Count > 0)
        {
            var assembly = pending.Dequeue();
            if (!found.TryAdd(assembly.GetName().Name!, assembly))
                continue;
            foreach (var reference in assembly.GetReferencedAssemblies())
            {
                if (IsOurs(reference) && !found.ContainsKey(reference.Name!) && TryLoad(reference) is { } referenced)
                    pending.Enqueue(referenced);
            }
        }
        return [.. found.Values];
    }

    private static bool IsOurs(AssemblyName name) => name.Name?.StartsWith(OurPrefix, StringComparison.Ordinal) == true;

    private static Assembly? TryLoad(AssemblyName name)
    {
        try
        {
            return Assembly.Load(name);
        }
        catch (IOException)
        {
            // A referenced assembly that is not deployed next to this one holds no components we can use.
            return null;
        }
    }

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException ex)
        {
            return ex.Types.OfType<Type>();
        }
    }
}
