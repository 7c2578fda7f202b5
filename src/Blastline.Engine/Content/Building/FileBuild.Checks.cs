using Blastline.Engine.Animation;
using Blastline.Engine.Content.Diagnostics;
using Blastline.Engine.Objects;

namespace Blastline.Engine.Content.Building;

// Checks that need the whole file set: required references and animator states.
internal sealed partial class FileBuild
{
    /// <summary>Every required field of every component under the roots that is still empty, after all overrides.</summary>
    public void CheckRequired(ProblemLog target)
    {
        foreach (var root in _roots)
            CheckRequired(root, target);
    }

    private void CheckRequired(GameObject obj, ProblemLog target)
    {
        foreach (var component in obj.Components)
        {
            foreach (var member in Members.Of(component.GetType()).Values)
            {
                if (member.IsRequired && member.Get(component) is null or Array { Length: 0 })
                {
                    var at = _componentLines.TryGetValue(component, out var own) ? own : PlaceOf(obj);
                    target.Add(new Where(at.File, at.Line, PathOf(obj), component.GetType().Name, member.Name), "required reference is not set");
                }
            }
        }
        foreach (var child in obj.Transform.Children)
            CheckRequired(child.GameObject, target);
    }

    /// <summary>The default state of every animator this file sets must be a clip of its sheet.</summary>
    public void CheckAnimators()
    {
        foreach (var block in _blocks)
        {
            if (block.Component is Animator { Controller: { } sheet, DefaultState: { } state } && sheet.Clip(state) is null)
            {
                int line = block.Fields.FirstOrDefault(f => f.Name == nameof(Animator.DefaultState)).Line;
                var where = block.Where with { Field = nameof(Animator.DefaultState), Line = line > 0 ? line : block.Where.Line };
                log.Add(where, $"sheet '{sheet.Name}' has no clip '{state}'{Suggest.Hint(state, sheet.Clips.Keys)}");
            }
        }
    }

    private Where PlaceOf(GameObject obj)
    {
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            if (_objectLines.TryGetValue(t.GameObject, out var where))
                return where;
        }
        return new Where(File, 0);
    }
}
