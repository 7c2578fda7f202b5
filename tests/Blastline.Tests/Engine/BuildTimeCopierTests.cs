using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Blastline.Engine.Interface;
using Blastline.Engine.Objects;

namespace Blastline.Tests.Engine;

/// <summary>
/// The copiers the build writes for the engine's and the game's components must copy exactly what the
/// copy by reflection copies: every settable field, references into the template moved to the copy's own,
/// readonly fields left as the copy's constructor made them.
/// </summary>
public class BuildTimeCopierTests
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const BindingFlags Inner = BindingFlags.Instance | BindingFlags.Static | BindingFlags.NonPublic;

    // The copier is the engine's own business; the test reaches it as a template copy does.
    private static readonly Type Copier = typeof(Component).Assembly.GetType("Blastline.Engine.Objects.FieldCopier", throwOnError: true)!;

    public static TheoryData<Type> ComponentTypesOfTheBuild()
    {
        var data = new TheoryData<Type>();
        foreach (var assembly in new[] { typeof(Component).Assembly, typeof(Blastline.Game.Core.Tags).Assembly })
        {
            RuntimeHelpers.RunModuleConstructor(assembly.ManifestModule.ModuleHandle);
            foreach (var type in assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(Component)) && !t.IsGenericTypeDefinition).OrderBy(t => t.FullName))
                data.Add(type);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(ComponentTypesOfTheBuild))]
    public void The_build_registers_a_copier_that_copies_every_settable_field(Type type)
    {
        Assert.True(ComponentCopiers.IsRegistered(type), $"{type.FullName} has no build-time copier, so copying it would go through reflection");
        if (type.IsAbstract)
            return;

        var protoRoot = new GameObject("prototype");
        var prototype = NewLike((Component)RuntimeHelpers.GetUninitializedObject(type));
        protoRoot.AddComponent(prototype);
        var expected = Fill(prototype, protoRoot);

        var copyRoot = new GameObject("copy");
        var copy = NewLike(prototype);
        copyRoot.AddComponent(copy);
        // A readonly field is the copy's own, whatever the prototype holds there.
        var readonlyOwn = new List<(FieldInfo Field, object? Own)>();
        int seed = 1000;
        foreach (var field in Fields(type).Where(f => f.IsInitOnly))
        {
            readonlyOwn.Add((field, field.GetValue(copy)));
            if (Distinct(field.FieldType, field.GetValue(prototype), seed++, depth: 0) is { } other)
                field.SetValue(prototype, other);
        }
        var map = (CloneMap)Activator.CreateInstance(typeof(CloneMap), Inner, null, [protoRoot], null)!;
        typeof(CloneMap).GetMethod("Bind", Inner)!.Invoke(map, [new[] { copyRoot }, new[] { copy }]);
        Copier.GetMethod("Copy")!.Invoke(null, [prototype, copy, map]);

        foreach (var (field, value) in expected)
        {
            object? copied = field.GetValue(copy);
            object? wanted = value switch
            {
                Inside.Root => copyRoot,
                Inside.RootTransform => copyRoot.Transform,
                Inside.Self => copy,
                _ => value,
            };
            if (value is Inside.RootArray)
                Assert.Same(copyRoot, Assert.Single(Assert.IsAssignableFrom<IEnumerable>(copied).Cast<object>()));
            else if (wanted is not null && !wanted.GetType().IsValueType)
                Assert.Same(wanted, copied);
            else
                Assert.Equal(wanted, copied);
        }
        foreach (var (field, own) in readonlyOwn)
        {
            if (own is null || own.GetType().IsValueType)
                Assert.Equal(own, field.GetValue(copy));
            else
                Assert.Same(own, field.GetValue(copy));
        }
    }

    private static Component NewLike(Component prototype) => (Component)Copier.GetMethod("NewLike")!.Invoke(null, [prototype])!;

    private enum Inside { Root, RootTransform, Self, RootArray }

    private static IEnumerable<FieldInfo> Fields(Type type)
    {
        for (var t = type; t != typeof(Component); t = t.BaseType!)
        {
            foreach (var field in t.GetFields(Declared))
                yield return field;
        }
    }

    /// <summary>Sets every settable field the test can make a value for, and returns what the copy should hold.</summary>
    private static List<(FieldInfo Field, object? Value)> Fill(Component prototype, GameObject root)
    {
        var expected = new List<(FieldInfo, object?)>();
        int seed = 0;
        foreach (var field in Fields(prototype.GetType()).Where(f => !f.IsInitOnly))
        {
            seed++;
            var type = field.FieldType;
            if (type == typeof(GameObject))
            {
                field.SetValue(prototype, root);
                expected.Add((field, Inside.Root));
            }
            else if (type == typeof(Transform))
            {
                field.SetValue(prototype, root.Transform);
                expected.Add((field, Inside.RootTransform));
            }
            else if (type.IsAssignableFrom(prototype.GetType()))
            {
                field.SetValue(prototype, prototype);
                expected.Add((field, Inside.Self));
            }
            else if (type == typeof(GameObject[]))
            {
                field.SetValue(prototype, new[] { root });
                expected.Add((field, Inside.RootArray));
            }
            else if (Distinct(type, field.GetValue(prototype), seed, depth: 0) is { } value)
            {
                field.SetValue(prototype, value);
                expected.Add((field, value));
            }
        }
        return expected;
    }

    /// <summary>A value of the type unlike <paramref name="current"/>, or null when the test cannot make one.</summary>
    private static object? Distinct(Type type, object? current, int seed, int depth)
    {
        if (Nullable.GetUnderlyingType(type) is { } inner)
            return Distinct(inner, current, seed, depth);
        if (type == typeof(bool))
            return current is not true;
        if (type == typeof(string))
            return $"value {seed}";
        if (type.IsEnum)
            return Enum.GetValues(type).Cast<object>().FirstOrDefault(v => !v.Equals(current));
        if (type.IsPrimitive)
            return Convert.ChangeType(100 + seed % 20, type);
        if (type == typeof(UiEvent))
            return new UiEvent();
        if (type.IsArray)
            return Array.CreateInstance(type.GetElementType()!, 2);
        if (type.IsValueType)
        {
            if (depth > 2)
                return null;
            object boxed = current ?? Activator.CreateInstance(type)!;
            bool changed = false;
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            {
                if (Distinct(field.FieldType, field.GetValue(boxed), seed + 7, depth + 1) is { } value)
                {
                    field.SetValue(boxed, value);
                    changed = true;
                }
            }
            return changed ? boxed : null;
        }
        if (type.IsAbstract || type.IsInterface || typeof(Delegate).IsAssignableFrom(type) || type.ContainsGenericParameters)
            return null;
        // Any object outside the template does: the copy must point at the same one.
        return RuntimeHelpers.GetUninitializedObject(type);
    }
}
