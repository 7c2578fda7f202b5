namespace Blastline.Engine.Objects;

/// <summary>
/// Makes a copy of a template's prototype tree ready to enter a scene: a reused copy from the pool
/// when there is one, else a new one, with every object and component set back to the prototype's state.
/// </summary>
internal static class ObjectCloner
{
    public static GameObject Clone(Template template)
    {
        var map = template.Map;
        return Reset(template, template.TakeFromPool() ?? Build(map), map);
    }

    /// <summary>
    /// A new copy that touches nothing the template shares with a running scene (its pool, its map's
    /// binding), so a scene can be read on another thread while the running one spawns the same template
    /// and may still hold references to the destroyed copies waiting in the pool.
    /// </summary>
    public static GameObject CloneApart(Template template)
    {
        var map = template.Map.Apart();
        return Reset(template, Build(map), map);
    }

    private static GameObject Reset(Template template, TemplateCopy copy, CloneMap map)
    {
        for (int i = 0; i < copy.Objects.Length; i++)
            ResetObject(copy.Objects[i], map.PrototypeObjects[i]);
        map.Bind(copy.Objects, copy.Components);
        for (int i = 0; i < copy.Components.Length; i++)
        {
            var component = copy.Components[i];
            map.CopyComponent(i, component);
            component.ResetLifecycle();
            if (component is IRecyclable recyclable)
                recyclable.Recycle();
        }
        copy.Root.Template = template;
        copy.Root.Copy = copy;
        return copy.Root;
    }

    internal static TemplateCopy Build(CloneMap map)
    {
        var protos = map.PrototypeObjects;
        var objects = new GameObject[protos.Count];
        var components = new Component[map.PrototypeComponents.Count];
        int c = 0;
        for (int i = 0; i < protos.Count; i++)
        {
            var proto = protos[i];
            var obj = new GameObject(proto.Name);
            objects[i] = obj;
            var protoParent = proto.Transform.Parent?.GameObject;
            if (protoParent is not null && i > 0)
                obj.Transform.SetParent(objects[IndexOf(protos, protoParent)].Transform, keepWorld: false);
            foreach (var protoComponent in proto.Components)
            {
                var component = FieldCopier.NewLike(protoComponent);
                obj.AddComponent(component);
                components[c++] = component;
            }
        }
        return new TemplateCopy(objects, components);
    }

    private static void ResetObject(GameObject obj, GameObject proto)
    {
        obj.Name = proto.Name;
        obj.Tag = proto.Tag;
        obj.Layer = proto.Layer;
        obj.DestroyRequested = false;
        obj.IsDestroyed = false;
        obj.SetActive(proto.ActiveSelf);
        var t = obj.Transform;
        t.LocalPosition = proto.Transform.LocalPosition;
        t.LocalRotation = proto.Transform.LocalRotation;
        t.LocalScale = proto.Transform.LocalScale;
    }

    private static int IndexOf(IReadOnlyList<GameObject> list, GameObject obj)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (ReferenceEquals(list[i], obj))
                return i;
        }
        return -1;
    }
}
