/*
 * Gives content access by name to the public members of components through reflection. Members.Of
 * builds a name-to-Member map for a type and caches it, Find looks a name up there and words the
 * error on a miss, and Member hides whether a field or a property lies behind the name.
 */
using System.Reflection;
using Blastline.Engine.Content.Diagnostics;
using Blastline.Engine.Objects;

namespace Blastline.Engine.Content.Building;

/// <summary>A public field (or public settable property) of a component that content sets by its exact name.</summary>
internal sealed class Member
{
    /// <summary>
    /// Exactly one of these two is set, depending on the constructor used; Get and Set rely on that
    /// when they take the property without a null check.
    /// </summary>
    private readonly FieldInfo? _field;
    private readonly PropertyInfo? _property;

    public Member(FieldInfo field)
    {
        _field = field;
        Name = field.Name;
        Type = field.FieldType;
        IsRequired = field.IsDefined(typeof(RequiredAttribute), inherit: true);
    }

    /// <summary>
    /// Leaves IsRequired at false, so only a field can count as required.
    /// </summary>
    public Member(PropertyInfo property)
    {
        _property = property;
        Name = property.Name;
        Type = property.PropertyType;
    }

    public string Name { get; }

    public Type Type { get; }

    /// <summary>Marked <see cref="RequiredAttribute"/>: loading reports it when left empty.</summary>
    public bool IsRequired { get; }

    public object? Get(Component target) => _field is not null ? _field.GetValue(target) : _property!.GetValue(target);

    public void Set(Component target, object? value)
    {
        if (_field is not null)
            _field.SetValue(target, value);
        else
            _property!.SetValue(target, value);
    }
}

/// <summary>The settable members of each component type, looked up once per type.</summary>
internal static class Members
{
    private static readonly Dictionary<Type, Dictionary<string, Member>> Cache = [];

    public static IReadOnlyDictionary<string, Member> Of(Type type)
    {
        // The lock covers both lookup and filling, since a Dictionary must not be read while
        // another thread writes to it. A map is stored only once complete and is not changed
        // afterwards.
        lock (Cache)
        {
            if (Cache.TryGetValue(type, out var members))
                return members;
            members = new Dictionary<string, Member>(StringComparer.Ordinal);
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
            {
                // Readonly fields are left out, so Find can report them as read-only. TryAdd
                // tolerates a derived type hiding a base member of the same name, where Add would
                // throw.
                if (!field.IsInitOnly)
                    members.TryAdd(field.Name, new Member(field));
            }
            foreach (var property in type.GetProperties(BindingFlags.Instance | BindingFlags.Public))
            {
                // Indexers are excluded because Get and Set pass no index, and a public getter is
                // demanded as well as a setter because Get reads the value.
                if (property.GetIndexParameters().Length == 0 && property.SetMethod is { IsPublic: true } && property.GetMethod is { IsPublic: true })
                    members.TryAdd(property.Name, new Member(property));
            }
            Cache[type] = members;
            return members;
        }
    }

    /// <summary>The member, or null with "no such field" and the nearest name.</summary>
    public static Member? Find(Type type, string name, out string? error)
    {
        var members = Of(type);
        error = null;
        if (members.TryGetValue(name, out var member))
            return member;
        bool readOnly = type.GetField(name, BindingFlags.Instance | BindingFlags.Public) is not null ||
                        type.GetProperty(name, BindingFlags.Instance | BindingFlags.Public) is not null;
        error = readOnly ? "is read-only: content cannot set it" : $"no such field{Suggest.Hint(name, members.Keys)}";
        return null;
    }
}
