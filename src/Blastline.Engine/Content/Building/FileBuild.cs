using Blastline.Engine.Animation;
using Blastline.Engine.Audio;
using Blastline.Engine.Content.Assets;
using Blastline.Engine.Content.Diagnostics;
using Blastline.Engine.Objects;

namespace Blastline.Engine.Content.Building;

/// <summary>One field line of a component, as written or as a shorthand expands it.</summary>
internal readonly record struct FieldLine(int Line, string Name, string[] Values);

/// <summary>The field lines that one component node sets, kept until every object of the file exists.</summary>
internal sealed record FieldBlock(Component Component, Where Where, List<FieldLine> Fields);

/// <summary>
/// The objects of one scene or template file while it is read: first every object and component is made
/// (so references can point forwards), then fields are set, then the checks run. Values that name
/// something resolve against this file's objects and the content library.
/// </summary>
/// <param name="assets">Where the sheets and clips this file resolves, its templates' included, are noted.</param>
internal sealed partial class FileBuild(string file, ProblemLog log, ContentLibrary library, SceneAssets assets) : IValueScope
{
    private readonly List<GameObject> _roots = [];
    private readonly List<GameObject> _named = [];
    private readonly Dictionary<GameObject, Where> _objectLines = [];
    private readonly Dictionary<Component, Where> _componentLines = [];
    private readonly List<FieldBlock> _blocks = [];
    private readonly List<Template> _pooledPlaced = [];

    /// <summary>The file whose lines are being read: the scene's own, or a file it includes.</summary>
    public string File { get; private set; } = file;

    public ProblemLog Log => log;

    public ContentLibrary Library => library;

    /// <summary>Root objects in file order.</summary>
    public IReadOnlyList<GameObject> Roots => _roots;

    /// <summary>The pooled templates placed in the file, once per copy made of them.</summary>
    public IReadOnlyList<Template> PooledPlaced => _pooledPlaced;

    public Where At(GameObject obj, int line) => new(File, line, PathOf(obj));

    /// <summary>Reads the lines of an included file into this one: problems name that file until the scope ends.</summary>
    public IncludedFile ReadingFrom(string includedFile)
    {
        var scope = new IncludedFile(this, File);
        File = includedFile;
        return scope;
    }

    internal readonly struct IncludedFile(FileBuild build, string outer) : IDisposable
    {
        public void Dispose() => build.File = outer;
    }

    /// <summary>Adds a root object made outside an object node (a grid, a grid's spawns).</summary>
    public void AddRoot(GameObject root, int line)
    {
        _roots.Add(root);
        Declare(root, line);
    }

    private void Declare(GameObject obj, int line)
    {
        _named.Add(obj);
        _objectLines[obj] = new Where(File, line);
    }

    /// <summary>A fresh copy of a template's prototype for this file, or null (with the problem noted) when there is none.</summary>
    public GameObject? Instance(string templateName, Where where)
    {
        var entry = library.Template(templateName);
        if (entry is null)
        {
            log.Add(where, $"no template '{templateName}'{Suggest.Hint(templateName, library.TemplateNames())}");
            return null;
        }
        log.Use(entry.Problems);
        assets.Add(entry.Assets);
        if (entry.Stage != TemplateStage.Done)
        {
            log.Add(where, $"template '{templateName}' is still being read: templates cannot contain each other");
            return null;
        }
        if (entry.Template is null)
            return null;
        // A scene may be read while another runs and spawns this template: its pool is left to that scene.
        var copy = ObjectCloner.CloneApart(entry.Template);
        if (entry.Template.Pooled)
            _pooledPlaced.Add(entry.Template);
        MarkLines(copy, where.Line);
        return copy;
    }

    private void MarkLines(GameObject obj, int line)
    {
        _objectLines[obj] = new Where(File, line);
        foreach (var child in obj.Transform.Children)
            MarkLines(child.GameObject, line);
    }

    private static string PathOf(GameObject obj)
    {
        var parent = obj.Transform.Parent;
        return parent is null ? obj.Name : $"{PathOf(parent.GameObject)}/{obj.Name}";
    }

    private static GameObject? ChildNamed(GameObject obj, string name)
    {
        foreach (var child in obj.Transform.Children)
        {
            if (string.Equals(child.GameObject.Name, name, StringComparison.Ordinal))
                return child.GameObject;
        }
        return null;
    }

    // ---- what values can name ---------------------------------------------------------------------

    public GameObject? FindObject(string reference, out string? error)
    {
        error = null;
        foreach (var obj in _named)
        {
            if (string.Equals(obj.Name, reference, StringComparison.Ordinal))
                return obj;
        }
        var parts = reference.Split('/');
        var current = parts.Length > 1 ? _roots.FirstOrDefault(r => r.Name == parts[0]) : null;
        for (int i = 1; i < parts.Length && current is not null; i++)
            current = ChildNamed(current, parts[i]);
        if (current is not null)
            return current;
        error = $"no object '{reference}' in this file{Suggest.Hint(reference, _named.Select(o => o.Name))}";
        return null;
    }

    public SpriteSheet? Sheet(string name, out string? error)
    {
        var sheet = Use(library.Sheet(name), "sprite sheet", name, () => Suggest.Hint(name, library.SheetNames()), out error);
        if (sheet is not null)
            assets.Add(sheet);
        return sheet;
    }

    public Template? Template(string name, out string? error)
    {
        error = null;
        var entry = library.Template(name);
        if (entry is null)
        {
            error = $"no template '{name}'{Suggest.Hint(name, library.TemplateNames())}";
            return null;
        }
        log.Use(entry.AsSpawned);
        assets.Add(entry.Assets);
        if (entry.Template is null)
            error = $"template '{name}' could not be read";
        return entry.Template;
    }

    public AudioClip? Clip(string name, out string? error)
    {
        var clip = Use(library.Sounds.Find(name), "sound", name, () => "", out error);
        if (clip is not null)
            assets.Add(clip);
        return clip;
    }

    /// <summary>An asset of this file, whose own problems count as this file's; null with the reason when it is missing or broken.</summary>
    private T? Use<T>(Loaded<T>? entry, string kind, string name, Func<string> hint, out string? error) where T : class
    {
        error = null;
        if (entry is null)
        {
            error = $"no {kind} '{name}'{hint()}";
            return null;
        }
        log.Use(entry.Problems);
        if (entry.Value is null)
            error = $"{kind} '{name}' could not be read";
        return entry.Value;
    }

    public int? Layer(string token, out string? error)
    {
        var layer = library.Layers.Resolve(token);
        error = layer is null ? library.Layers.Unknown(token) : null;
        return layer;
    }

    public Type? ComponentType(string name, out string? error) => library.Types.Find(name, out error);
}
