/*
 * Builds a new object tree from a prototype in two passes. The first walks the tree depth first,
 * copying each object and its components and noting every source and its copy in two maps. The
 * second goes over the copied components and uses those maps to swap references to prototype
 * members for their counterparts. Reflection finds the fields to check, and the list for each
 * component type is kept for later clones.
 */
using System.Reflection;

namespace Blastline.Engine.Scene;

/// <summary>
/// Copies a template's prototype tree. Components are copied field by field; references that point
/// inside the template (a shot point, a child effect) are moved over to the copy's own objects.
/// </summary>
internal static class ObjectCloner
{
    /// <summary>
    /// Filled on first use of a type and shared by all clones; read and written only under its own
    /// lock.
    /// </summary>
    private static readonly Dictionary<Type, FieldInfo[]> ReferenceFields = [];

    public static GameObject Clone(GameObject prototype)
    {
        var objects = new Dictionary<GameObject, GameObject>();
        var components = new Dictionary<Component, Component>();
        var root = CloneTree(prototype, null, objects, components);
        // Must wait until the whole tree is copied: a component on the root may refer to a child
        // that enters the maps only later.
        foreach (var copy in components.Values)
            Remap(copy, objects, components);
        return root;
    }

    private static GameObject CloneTree(GameObject source, GameObject? parent,
        Dictionary<GameObject, GameObject> objects, Dictionary<Component, Component> components)
    {
        var copy = new GameObject(source.Name) { Tag = source.Tag, Layer = source.Layer };
        if (!source.ActiveSelf)
            copy.SetActive(false);
        if (parent is not null)
            copy.Transform.SetParent(parent.Transform, keepWorld: false);
        // Set after the parent, so the local values are relative to the copy's own parent.
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        objects[source] = copy;
        foreach (var component in source.Components)
        {
            var clone = component.CloneShallow();
            // Reset before it is added, so the copy does not join its new object with the
            // prototype's lifecycle state.
            clone.ResetLifecycle();
            components[component] = clone;
            copy.AddComponent(clone);
        }
        foreach (var child in source.Transform.Children)
            CloneTree(child.GameObject, copy, objects, components);
        return copy;
    }

    private static void Remap(Component copy, Dictionary<GameObject, GameObject> objects, Dictionary<Component, Component> components)
    {
        foreach (var field in FieldsOf(copy.GetType()))
        {
            var value = field.GetValue(copy);
            // Null and references to things outside the template match no case and stay as they
            // were copied.
            switch (value)
            {
                case GameObject obj when objects.TryGetValue(obj, out var mappedObj):
                    field.SetValue(copy, mappedObj);
                    break;
                case Component comp when components.TryGetValue(comp, out var mappedComp):
                    field.SetValue(copy, mappedComp);
                    break;
                // The maps hold no transforms of their own, so one is found through the object it
                // belongs to.
                case Transform t when objects.TryGetValue(t.GameObject, out var mappedOwner):
                    field.SetValue(copy, mappedOwner.Transform);
                    break;
                case Array array when NeedsRemap(array, objects, components):
                    // Written to a fresh array, because the one in the field may still be the
                    // prototype's.
                    var clone = (Array)array.Clone();
                    for (int i = 0; i < clone.Length; i++)
                    {
                        var element = clone.GetValue(i);
                        if (element is GameObject o && objects.TryGetValue(o, out var mo))
                            clone.SetValue(mo, i);
                        else if (element is Component c && components.TryGetValue(c, out var mc))
                            clone.SetValue(mc, i);
                    }
                    field.SetValue(copy, clone);
                    break;
            }
        }
    }

    /// <summary>
    /// One element from inside the template is enough; without any, the field keeps its array and
    /// nothing is allocated.
    /// </summary>
    private static bool NeedsRemap(Array array, Dictionary<GameObject, GameObject> objects, Dictionary<Component, Component> components)
    {
        foreach (var element in array)
        {
            if ((element is GameObject o && objects.ContainsKey(o)) || (element is Component c && components.ContainsKey(c)))
                return true;
        }
        return false;
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        lock (ReferenceFields)
        {
            if (ReferenceFields.TryGetValue(type, out var cached))
                return cached;
            var list = new List<FieldInfo>();
            // Reflection on a derived type leaves out its bases' private fields, so each level is
            // asked for its own, stopping short of Component.
            for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
            {
                foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    var ft = f.FieldType;
                    if (typeof(GameObject).IsAssignableFrom(ft) || typeof(Component).IsAssignableFrom(ft) ||
                        ft == typeof(Transform) || (ft.IsArray && !ft.GetElementType()!.IsValueType))
                        list.Add(f);
                }
            }
            cached = [.. list];
            ReferenceFields[type] = cached;
            return cached;
        }
    }
}
