using System.Collections.Concurrent;
using System.Reflection;

namespace Blastline.Engine.Objects;

/// <summary>Which frame-loop hooks a component type overrides, so only those get called.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    Create = 1 << 0,
    Start = 1 << 1,
    Frame = 1 << 2,
    PhysicsStep = 1 << 3,
    TriggerEnter = 1 << 4,
    Contacts = 1 << 5,
    Interface = 1 << 6,
    LateFrame = 1 << 7,
    TriggerStay = 1 << 8,
    TriggerExit = 1 << 9,
    Triggers = TriggerEnter | TriggerStay | TriggerExit,
}

internal static class HookTable
{
    // Looked up at every spawn of every component: reading takes no lock.
    private static readonly ConcurrentDictionary<Type, Hooks> Cache = new();

    public static Hooks Of(Type type) => Cache.GetOrAdd(type, static t => Discover(t));

    private static Hooks Discover(Type type)
    {
        var hooks = Hooks.None;
        if (Overrides(type, nameof(Component.OnCreate))) hooks |= Hooks.Create;
        if (Overrides(type, nameof(Component.OnStart))) hooks |= Hooks.Start;
        if (Overrides(type, nameof(Component.OnFrame))) hooks |= Hooks.Frame;
        if (Overrides(type, nameof(Component.OnLateFrame))) hooks |= Hooks.LateFrame;
        if (Overrides(type, nameof(Component.OnPhysicsStep))) hooks |= Hooks.PhysicsStep;
        // Apart, because most zones only care about coming and going, and a crowd raises a stay per pair per step.
        if (Overrides(type, nameof(Component.OnTriggerEnter))) hooks |= Hooks.TriggerEnter;
        if (Overrides(type, nameof(Component.OnTriggerStay))) hooks |= Hooks.TriggerStay;
        if (Overrides(type, nameof(Component.OnTriggerExit))) hooks |= Hooks.TriggerExit;
        if (Overrides(type, nameof(Component.OnContactEnter)) || Overrides(type, nameof(Component.OnContactExit)))
            hooks |= Hooks.Contacts;
        if (Overrides(type, nameof(Component.OnInterface))) hooks |= Hooks.Interface;
        return hooks;
    }

    private static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        return method is not null && method.DeclaringType != typeof(Component);
    }
}
