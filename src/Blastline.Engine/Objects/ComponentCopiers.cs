namespace Blastline.Engine.Objects;

/// <summary>
/// How each component type is made and how the fields it declares are copied from a template's
/// prototype. The build writes and registers these for every component type of the engine and the
/// game (Blastline.Generators), so copying a template runs plain compiled code; a type the build could
/// not see is copied by reflection instead.
/// </summary>
public static class ComponentCopiers
{
    private static readonly Dictionary<Type, (Func<Component>? Make, Action<Component, Component, CloneMap> CopyDeclared)> Registered = [];

    /// <summary>
    /// Registers a type's constructor without arguments (null when it has none or is abstract) and the copy
    /// of the settable fields the type itself declares (its base types register their own).
    /// </summary>
    public static void Register(Type type, Func<Component>? make, Action<Component, Component, CloneMap> copyDeclared)
    {
        lock (Registered)
            Registered[type] = (make, copyDeclared);
    }

    /// <summary>Whether the build registered a copier for the type, so copying it uses no reflection.</summary>
    public static bool IsRegistered(Type type)
    {
        lock (Registered)
            return Registered.ContainsKey(type);
    }

    internal static bool TryGet(Type type, out Func<Component>? make, out Action<Component, Component, CloneMap> copyDeclared)
    {
        lock (Registered)
        {
            bool found = Registered.TryGetValue(type, out var entry);
            (make, copyDeclared) = entry;
            return found;
        }
    }
}
