using Blastline.Engine.Scene;

namespace Blastline.Engine.Interface;

/// <summary>A list of component operations bound in the scene data, run in order when the event fires.</summary>
public sealed class UiEvent
{
    private readonly List<BoundCall> _calls = [];

    public IReadOnlyList<BoundCall> Calls => _calls;

    public void Add(BoundCall call) => _calls.Add(call);

    public void Invoke()
    {
        foreach (var call in _calls)
            call.Invoke();
    }
}

/// <summary>One operation of one component, with its argument if it takes one; resolved when the scene loads.</summary>
public sealed class BoundCall(Component target, string operation, Action invoke)
{
    public Component Target { get; } = target;

    public string Operation { get; } = operation;

    /// <summary>Runs the operation unless its component has been destroyed; a failure is reported, not thrown.</summary>
    public void Invoke()
    {
        if (!Target.Exists)
            return;
        try
        {
            invoke();
        }
        catch (Exception ex)
        {
            Target.Runtime.ReportError(Target, $"operation {Operation}", ex);
        }
    }
}
