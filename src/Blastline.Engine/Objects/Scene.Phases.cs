using Blastline.Engine.Collections;
using Blastline.Engine.Physics;

namespace Blastline.Engine.Objects;

public sealed partial class Scene
{
    private static readonly Action<Component> StartHook = static c => c.OnStart();
    private static readonly Action<Component> FrameHook = static c => c.OnFrame();
    private static readonly Action<Component> LateHook = static c => c.OnLateFrame();
    private static readonly Action<Component> PhysicsHook = static c => c.OnPhysicsStep();

    /// <summary>Start steps of components created since the last call whose objects are active.</summary>
    internal void RunStarts()
    {
        // A start may spawn objects whose components need a start too: index into the growing list.
        for (int i = 0; i < _pendingStart.Count; i++)
        {
            var component = _pendingStart[i];
            if (component.DestroyRequested || component.Started || !component.IsLive)
                continue;
            component.Started = true;
            Invoke(component, StartHook, "start");
        }
        _pendingStart.RemoveAll(static c => c.Started || c.DestroyRequested);
    }

    internal void RunPhysicsStep()
    {
        RunStep(_physicsSteppers, PhysicsHook, "physics step");
        Physics.Step(Runtime.Time.FixedDeltaTime);
    }

    internal void RunFrameSteps() => RunStep(_frameSteppers, FrameHook, "frame step");

    internal void RunLateSteps() => RunStep(_lateSteppers, LateHook, "late frame step");

    internal void RunInterfacePass(IImmediateGui gui)
    {
        int count = _interfaceDrawers.Count;
        for (int i = 0; i < count; i++)
        {
            var component = _interfaceDrawers[i];
            if (component is null || !component.IsLive || !component.Started)
                continue;
            try
            {
                component.OnInterface(gui);
            }
            catch (Exception ex)
            {
                Runtime.ReportError(component, "interface pass", ex);
            }
        }
    }

    private void RunStep<TPlace>(HoledList<Component, TPlace> steppers, Action<Component> hook, string what)
        where TPlace : IListPlace<Component>
    {
        // Components added during the step get their first step next frame, after their start.
        int count = steppers.Count;
        for (int i = 0; i < count; i++)
        {
            var component = steppers[i];
            if (component is not null && component.Started && component.IsLive)
                Invoke(component, hook, what);
        }
    }

    // ---- physics events ----------------------------------------------------------------------------

    /// <summary>Hands one trigger or contact event to the components of the receiving collider's object that take it.</summary>
    internal void Deliver(PhysicsEventKind kind, Collider receiver, Collider other)
    {
        var obj = receiver.GameObject;
        var wanted = kind switch
        {
            PhysicsEventKind.TriggerEnter => Hooks.TriggerEnter,
            PhysicsEventKind.TriggerStay => Hooks.TriggerStay,
            PhysicsEventKind.TriggerExit => Hooks.TriggerExit,
            _ => Hooks.Contacts,
        };
        if ((obj.ComponentHooks & wanted) == 0 || !obj.ActiveInHierarchy || obj.DestroyRequested)
            return;
        // Indexed, because a handler may add a component to its own object.
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if ((component.Hooks & wanted) == 0 || !component.IsLive)
                continue;
            try
            {
                switch (kind)
                {
                    case PhysicsEventKind.TriggerEnter: component.OnTriggerEnter(other); break;
                    case PhysicsEventKind.TriggerStay: component.OnTriggerStay(other); break;
                    case PhysicsEventKind.TriggerExit: component.OnTriggerExit(other); break;
                    case PhysicsEventKind.ContactEnter: component.OnContactEnter(other); break;
                    default: component.OnContactExit(other); break;
                }
            }
            catch (Exception ex)
            {
                Runtime.ReportError(component, kind <= PhysicsEventKind.TriggerExit ? "trigger event" : "contact event", ex);
            }
        }
    }

    // ---- end of frame --------------------------------------------------------------------------------

    internal void RunRoutines() => Routines.Resume();

    /// <summary>Destruction asked for during the frame takes effect; routines of dead owners end.</summary>
    internal void ApplyDestruction()
    {
        double now = Runtime.Time.Clock;
        for (int i = _delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (target, due) = _delayedDestroys[i];
            if (now + 1e-6 < due)
                continue;
            _delayedDestroys.RemoveAt(i);
            if (!target.IsDestroyed && !target.DestroyRequested)
            {
                MarkDestroyed(target);
                _destroyQueue.Add(target);
            }
        }

        if (_componentDestroyQueue.Count > 0)
        {
            foreach (var component in _componentDestroyQueue)
            {
                if (component is ISceneMember member)
                    member.Leave(this);
                Unlist(component);
                component.GameObject.RemoveComponent(component);
            }
            _componentDestroyQueue.Clear();
        }

        if (_destroyQueue.Count == 0)
        {
            Routines.EndDeadOwners();
            return;
        }
        // Handlers may queue more destruction while objects leave; index into the growing queue.
        for (int i = 0; i < _destroyQueue.Count; i++)
        {
            var root = _destroyQueue[i];
            if (root.IsDestroyed)
                continue;
            root.Transform.SetParent(null, keepWorld: true);
            Remove(root);
            Recycle(root);
        }
        _destroyQueue.Clear();
        _objects.CloseHoles();
        _frameSteppers.CloseHoles();
        _lateSteppers.CloseHoles();
        _physicsSteppers.CloseHoles();
        _interfaceDrawers.CloseHoles();
        Routines.EndDeadOwners();
    }

    private void Remove(GameObject obj)
    {
        foreach (var child in obj.Transform.Children)
            Remove(child.GameObject);
        foreach (var component in obj.Components)
        {
            component.DestroyRequested = true;
            if (component is ISceneMember member)
                member.Leave(this);
            Unlist(component);
        }
        obj.IsDestroyed = true;
        obj.Scene = null;
        _objects.Remove(obj);
    }

    /// <summary>Takes a component that is going out of the step lists it was in.</summary>
    private void Unlist(Component component)
    {
        var hooks = component.Hooks;
        if ((hooks & Hooks.Frame) != 0) _frameSteppers.Remove(component);
        if ((hooks & Hooks.LateFrame) != 0) _lateSteppers.Remove(component);
        if ((hooks & Hooks.PhysicsStep) != 0) _physicsSteppers.Remove(component);
        if ((hooks & Hooks.Interface) != 0) _interfaceDrawers.Remove(component);
    }

    /// <summary>A destroyed copy of a pooled template goes back to its pool if it still has the template's shape.</summary>
    private static void Recycle(GameObject root)
    {
        if (root is { Template: { Pooled: true } template, Copy: { } copy } && copy.Intact(template.Map))
            template.ReturnToPool(copy);
    }

    /// <summary>Ends the scene: every routine stops and every object is destroyed.</summary>
    internal void Unload()
    {
        Routines.EndAll();
        // Marked first, as a destroyed object is: the contacts and triggers that end as the colliders leave
        // then reach no handler, which could rearrange the very hierarchy being taken apart.
        foreach (var obj in _objects.Packed())
            obj.DestroyRequested = true;
        // Pooled copies still whole go back to their pools, as at any destruction: the next scene, or this
        // level played again, takes them instead of building new ones in play.
        // Indexed: each removal leaves a hole in the list (the children's entries too).
        for (int i = 0; i < _objects.Count; i++)
        {
            if (_objects[i] is { Transform.Parent: null } obj)
            {
                Remove(obj);
                Recycle(obj);
            }
        }
        _objects.Clear();
        _pendingStart.Clear();
        _frameSteppers.Clear();
        _lateSteppers.Clear();
        _physicsSteppers.Clear();
        _interfaceDrawers.Clear();
        _destroyQueue.Clear();
        _delayedDestroys.Clear();
    }
}
