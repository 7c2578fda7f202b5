namespace Blastline.Engine.Scene;

/// <summary>
/// A stored object tree (bullets, effects, enemies, coins) that scenes and components copy into the
/// scene. The prototype is built once at load and never runs.
/// </summary>
public sealed class Template
{
    public Template(string name, GameObject prototype)
    {
        Name = name;
        Prototype = prototype;
    }

    /// <summary>Content name of the template, for example "fx/dust".</summary>
    public string Name { get; }

    /// <summary>The stored tree, for looking at what a spawn will contain (the renderer preloads its sprites); never add it to a scene.</summary>
    public GameObject Prototype { get; }

    public override string ToString() => Name;
}
