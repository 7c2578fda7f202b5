using System.Reflection;

namespace Blastline.Tests.Support;

/// <summary>The fields a scene can set on a component, by name: in what order they are declared is nothing a scene sees.</summary>
internal static class SceneFields
{
    public static SortedSet<string> Of(Type kind) =>
        new(kind.GetFields(BindingFlags.Public | BindingFlags.Instance).Select(f => f.Name), StringComparer.Ordinal);

    /// <summary>Names separated by spaces, as a set to compare with <see cref="Of"/>.</summary>
    public static SortedSet<string> Named(string names) =>
        new(names.Split(' ', StringSplitOptions.RemoveEmptyEntries), StringComparer.Ordinal);
}
