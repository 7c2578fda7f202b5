using Blastline.Engine.Animation;
using Blastline.Engine.Audio;
using Blastline.Engine.Content.Building;
using Blastline.Engine.Content.Diagnostics;
using Blastline.Engine.Content.Text;
using Blastline.Engine.Objects;
using Blastline.Engine.Scenes;

namespace Blastline.Engine.Content;

/// <summary>
/// The game's content folder: the build list, scenes built from their files, templates, sprite sheets
/// and sounds. Each file is read once per store; every scene build makes fresh objects. Anything wrong
/// is reported all at once, with file, line, object and field, as a <see cref="ContentException"/>.
/// </summary>
public sealed class ContentStore : ISceneSource, IResourceStore
{
    private const string BuildListFile = "scenes/build.txt";
    private ContentLibrary _library;
    private IReadOnlyList<string>? _buildList;

    // The library is used by one thread at a time: a reading ahead holds this while it reads.
    private readonly object _gate = new();

    // Scenes being read ahead, by name, each after the one asked for before it (guarded by itself).
    private readonly Dictionary<string, Task<SceneBlueprint>> _ahead = new(StringComparer.Ordinal);
    private Task _lastAhead = Task.CompletedTask;

    /// <summary>
    /// Told, on the reading thread, of the assets of each scene read ahead that would build, before its
    /// build can take it: the window decodes the sheets' images meanwhile too.
    /// </summary>
    public Action<SceneAssets>? AssetsReadAhead { get; set; }

    /// <param name="contentRoot">The content folder, for example the repository's <c>content/</c>.</param>
    public ContentStore(string contentRoot) => _library = new ContentLibrary(contentRoot);

    /// <summary>
    /// Forgets every file read so far, so the next build reads scenes, templates, sheets and sounds from
    /// disk again (the F5 reload). What was built before keeps the assets it was built with.
    /// </summary>
    public void Reload()
    {
        DropAhead();
        lock (_gate)
            _library = new ContentLibrary(_library.Files.Root);
        _buildList = null;
    }

    /// <summary>The nearest folder named <c>content</c> holding a build list, above the program or the current directory.</summary>
    public static string FindContentRoot()
    {
        foreach (var start in new[] { AppContext.BaseDirectory, Directory.GetCurrentDirectory() })
        {
            for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
            {
                string candidate = Path.Combine(dir.FullName, "content");
                if (File.Exists(Path.Combine(candidate, "scenes", "build.txt")))
                    return candidate;
            }
        }
        throw new DirectoryNotFoundException($"no content/{BuildListFile} above {AppContext.BaseDirectory} or {Directory.GetCurrentDirectory()}");
    }

    /// <summary>Full path of the content folder.</summary>
    public string Root => _library.Files.Root;

    /// <summary>Scene names in build order, from <c>scenes/build.txt</c>; a scene's build index is its place here.</summary>
    public IReadOnlyList<string> BuildList => _buildList ??= ReadBuildList();

    /// <summary>Builds the scene completely in memory, then puts it in a new scene and runs creation; nothing starts if anything is wrong.</summary>
    public Scene Build(Runtime runtime, string name, int buildIndex)
    {
        var blueprint = TakeAhead(name) ?? Read(name, _library);
        // The pools stand as if the scene's copies of pooled templates (coins) had been taken from them,
        // as they were when scenes were read only here, with the scene they came from done.
        foreach (var template in blueprint.PooledPlaced)
            template.DropFromPool(1);
        var problems = blueprint.Problems.All();
        if (problems.Count > 0)
            throw new ContentException(problems);
        var scene = new Scene(runtime, name, buildIndex);
        scene.Assets.Add(blueprint.Assets);
        blueprint.Layers.Apply(scene.Physics);
        blueprint.ApplyPhysics(scene.Physics);
        // Every object is in the scene before any creation handler runs, so handlers can find each other.
        foreach (var root in blueprint.Roots)
            scene.Register(root);
        foreach (var root in blueprint.Roots)
            scene.RunCreation(root);
        scene.MakeRoomForPlay();
        return scene;
    }

    /// <summary>Every problem of the scene and of what it uses; empty when it would build.</summary>
    public IReadOnlyList<string> Validate(string sceneName) => Read(sceneName, _library).Problems.All();

    /// <summary>
    /// Starts reading a scene's files on another thread (the next scene, while the running one leads to
    /// it), so that its <see cref="Build"/> only puts the scene together. Scenes asked for are read one
    /// after another; the store's other uses of its files wait for the one being read, except clips,
    /// which a running scene may ask for meanwhile. Reading places templates without their pools, so a
    /// running scene can go on spawning them. A build takes its own scene's reading (waiting for it if
    /// need be) and drops the others; a scene asked for twice before its build is read once.
    /// </summary>
    public void ReadAhead(string name)
    {
        var library = _library;
        lock (_ahead)
        {
            if (_ahead.ContainsKey(name))
                return;
            var reading = _lastAhead.ContinueWith(_ => ReadAndTell(name, library), CancellationToken.None,
                TaskContinuationOptions.None, TaskScheduler.Default);
            _ahead[name] = reading;
            // The chain holds on to when the reading ends, not to the scene it read.
            _lastAhead = reading.ContinueWith(static _ => { }, TaskContinuationOptions.ExecuteSynchronously);
        }
    }

    /// <summary>The sprite sheet "group/name".</summary>
    public SpriteSheet Sheet(string name)
    {
        lock (_gate)
            return (_library.Sheet(name) ?? throw Missing($"no sprite sheet '{name}'")).OrThrow();
    }

    /// <summary>The template "fx/dust", ready to spawn as it is.</summary>
    public Template Template(string name)
    {
        lock (_gate)
        {
            var entry = _library.Template(name) ?? throw Missing($"no template '{name}'");
            var problems = entry.AsSpawned.All();
            return entry.Template is { } template && problems.Count == 0 ? template : throw new ContentException(problems);
        }
    }

    /// <summary>The sound "Hero_Jump", "AK_Sounds/01" or "music/level", or null when there is none.</summary>
    public AudioClip? Clip(string name) => _library.Sounds.Find(name)?.OrThrow();

    /// <summary>Every clip of a folder under <c>sounds/</c>, ordered by file name; empty when there is no such folder.</summary>
    public IReadOnlyList<AudioClip> Folder(string folder) => [.. _library.Sounds.Folder(folder).Select(c => c.OrThrow())];

    private static ContentException Missing(string problem) => new([problem]);

    private SceneBlueprint Read(string name, ContentLibrary library)
    {
        lock (_gate)
            return SceneReader.Read(name, library);
    }

    private SceneBlueprint ReadAndTell(string name, ContentLibrary library)
    {
        var blueprint = Read(name, library);
        if (AssetsReadAhead is { } told && blueprint.Problems.All().Count == 0)
            told(blueprint.Assets);
        return blueprint;
    }

    /// <summary>The scene read ahead, if it is this one (what went wrong reading it is thrown here, as a reading now would); the others are dropped.</summary>
    private SceneBlueprint? TakeAhead(string name)
    {
        Task<SceneBlueprint>? reading;
        lock (_ahead)
        {
            _ahead.Remove(name, out reading);
            _ahead.Clear();
        }
        return reading?.GetAwaiter().GetResult();
    }

    /// <summary>Forgets every scene asked for ahead and waits for the one being read, whose files may be read again.</summary>
    private void DropAhead()
    {
        Task last;
        lock (_ahead)
        {
            _ahead.Clear();
            last = _lastAhead;
        }
        ((IAsyncResult)last).AsyncWaitHandle.WaitOne();
    }

    private List<string> ReadBuildList()
    {
        string path = _library.Files.Full(BuildListFile);
        string file = _library.Files.Display(path);
        if (!File.Exists(path))
            throw Missing($"{file}: the build list does not exist");
        var log = new ProblemLog();
        var names = new List<string>();
        foreach (var node in NodeParser.Parse(File.ReadAllText(path), file, log))
        {
            if (node.Values.Length > 0 || node.Children.Count > 0)
                log.Add(file, node.Line, "one scene name a line (quote a name with spaces)");
            else if (names.Contains(node.Key))
                log.Add(file, node.Line, $"'{node.Key}' is listed twice");
            else
                names.Add(node.Key);
        }
        var problems = log.All();
        return problems.Count == 0 ? names : throw new ContentException(problems);
    }
}
