namespace Blastline.Engine.Content.Diagnostics;

/// <summary>Where in the content a problem sits: file and line, and the object, component and field when known.</summary>
internal readonly record struct Where(string File, int Line, string? Object = null, string? Component = null, string? Field = null)
{
    public Where In(string? component, string? field = null) => this with { Component = component, Field = field };

    public Where At(int line) => this with { Line = line };

    public override string ToString()
    {
        var parts = new List<string>(3);
        if (Object is not null)
            parts.Add($"object '{Object}'");
        if (Component is not null)
            parts.Add($"component '{Component}'");
        if (Field is not null)
            parts.Add($"field '{Field}'");
        string head = Line > 0 ? $"{File}:{Line}" : File;
        return parts.Count == 0 ? head : $"{head}: {string.Join(", ", parts)}";
    }
}
