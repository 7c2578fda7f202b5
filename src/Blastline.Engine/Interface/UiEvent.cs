using Blastline.Engine.Collections;
using Blastline.Engine.Objects;

namespace Blastline.Engine.Interface;

/// <summary>A list of component operations bound in the scene data, run in order when the event fires.</summary>
public sealed class UiEvent
{
    private readonly List<BoundCall> _calls = [];

    public ListView<BoundCall> Calls => new(_calls);

    public void Add(BoundCall call) => _calls.Add(call);

    public void Invoke()
    {
        foreach (var call in _calls)
            call.Invoke();
    }

    /// <summary>This event for a copy of a template: calls aimed inside the template aim at the copy's own components.</summary>
    internal UiEvent Remap(Func<Component, Component> map)
    {
        bool moves = false;
        foreach (var call in _calls)
            moves |= map(call.Target) != call.Target;
        if (!moves)
            return this;
        var copy = new UiEvent();
        foreach (var call in _calls)
            copy.Add(call.AimedAt(map(call.Target)));
        return copy;
    }
}

/// <summary>One operation of one component, with its argument if it takes one; resolved when the scene loads.</summary>
public sealed class BoundCall
{
    private readonly Action<Component> _invoke;

    /// <summary>A call compiled against its component type, so a copy of a template can aim it at its own component.</summary>
    public BoundCall(Component target, string operation, Action<Component> invoke)
    {
        Target = target;
        Operation = operation;
        _invoke = invoke;
    }

    /// <summary>A call that always runs the given action (its target only decides whether it still runs).</summary>
    public BoundCall(Component target, string operation, Action invoke)
        : this(target, operation, _ => invoke())
    {
        Retargetable = false;
    }

    public Component Target { get; }

    public string Operation { get; }

    private bool Retargetable { get; } = true;

    internal BoundCall AimedAt(Component target) =>
        Retargetable && target != Target ? new BoundCall(target, Operation, _invoke) : this;

    /// <summary>Runs the operation unless its component has been destroyed; a failure is reported, not thrown.</summary>
    public void Invoke()
    {
        if (!Target.Exists)
            return;
        try
        {
            _invoke(Target);
        }
        catch (Exception ex)
        {
            Target.Runtime.ReportError(Target, $"operation {Operation}", ex);
        }
    }
}
