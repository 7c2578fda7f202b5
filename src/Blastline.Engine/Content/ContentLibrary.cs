using Blastline.Engine.Animation;
using Blastline.Engine.Content.Assets;
using Blastline.Engine.Content.Building;
using Blastline.Engine.Content.Diagnostics;
using Blastline.Engine.Content.Text;

namespace Blastline.Engine.Content;

/// <summary>Everything read from one content folder, each file once: parsed text, sheets, sounds, templates, layers.</summary>
internal sealed class ContentLibrary
{
    /// <summary>Keys whose indented lines are kept as written: a grid's legend and rows.</summary>
    private static readonly HashSet<string> RawBlocks = ["legend", "rows"];

    private readonly Dictionary<string, (List<Node> Nodes, ProblemLog Problems)> _parsed = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Loaded<SpriteSheet>?> _sheets = new(StringComparer.Ordinal);
    private readonly Dictionary<string, TemplateEntry?> _templates = new(StringComparer.Ordinal);
    private LayerSettings? _layers;
    private ComponentTypes? _types;

    public ContentLibrary(string root)
    {
        Files = new ContentFiles(root);
        Sounds = new SoundLibrary(Files);
    }

    public ContentFiles Files { get; }

    public SoundLibrary Sounds { get; }

    public LayerSettings Layers => _layers ??= LayerSettings.Read(Files.Full("physics.txt"), Files.Display(Files.Full("physics.txt")));

    public ComponentTypes Types => _types ??= new ComponentTypes();

    /// <summary>The node tree of a scene or template file, or null when it does not exist.</summary>
    public (List<Node> Nodes, ProblemLog Problems)? Parsed(string path)
    {
        if (_parsed.TryGetValue(path, out var known))
            return known;
        if (!File.Exists(path))
            return null;
        var problems = new ProblemLog();
        var parsed = (NodeParser.Parse(File.ReadAllText(path), Files.Display(path), problems, RawBlocks), problems);
        _parsed[path] = parsed;
        return parsed;
    }

    /// <summary>The sheet "group/name" from its .sheet and .png, or null when there is no such sheet.</summary>
    public Loaded<SpriteSheet>? Sheet(string name)
    {
        if (_sheets.TryGetValue(name, out var known))
            return known;
        Loaded<SpriteSheet>? loaded = null;
        string sheetPath = Files.Full("sprites", name + ".sheet");
        if (ContentFiles.IsSafeName(name) && File.Exists(sheetPath))
        {
            var problems = new ProblemLog();
            var sheet = SheetReader.Read(name, sheetPath, Files.Full("sprites", name + ".png"), Files.Display(sheetPath), problems);
            loaded = new Loaded<SpriteSheet>(sheet, problems);
        }
        _sheets[name] = loaded;
        return loaded;
    }

    /// <summary>The template "fx/dust", built on first use, or null when there is no such file.</summary>
    public TemplateEntry? Template(string name)
    {
        if (_templates.TryGetValue(name, out var known))
            return known;
        string path = Files.Full("templates", name + ".tpl");
        if (!ContentFiles.IsSafeName(name) || !File.Exists(path))
        {
            _templates[name] = null;
            return null;
        }
        // Listed before it is read, so a template that names itself finds itself still being read.
        var entry = new TemplateEntry(name, Files.Display(path));
        _templates[name] = entry;
        TemplateReader.Read(entry, Parsed(path)!.Value, this);
        return entry;
    }

    public IEnumerable<string> SheetNames() => NamesUnder("sprites", "*.sheet");

    public IEnumerable<string> TemplateNames() => NamesUnder("templates", "*.tpl");

    private IEnumerable<string> NamesUnder(string folder, string pattern)
    {
        string dir = Files.Full(folder, "");
        if (!Directory.Exists(dir))
            return [];
        return Directory.EnumerateFiles(dir, pattern, SearchOption.AllDirectories)
            .Select(p => Path.ChangeExtension(Path.GetRelativePath(dir, p), null).Replace(Path.DirectorySeparatorChar, '/'));
    }
}
