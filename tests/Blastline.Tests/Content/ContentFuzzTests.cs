using System.Collections.Concurrent;
using System.Text;
using System.Text.RegularExpressions;
using Blastline.Engine;
using Blastline.Engine.Content;
using Blastline.Engine.Objects;

namespace Blastline.Tests.Content;

/// <summary>
/// Every shipped scene, included file and template, broken on purpose in seeded ways (a line deleted,
/// doubled or re-indented, a number made text, an unknown name, a reference to nothing, bytes that are not
/// text): each either loads or is refused with the file and line of its problems, never with an exception
/// of another kind, whether it is where the game starts or a scene change leads to it.
/// </summary>
public sealed partial class ContentFuzzTests
{
    private const int MutationsPerFile = 5;

    private static readonly string ShippedRoot = ContentStore.FindContentRoot();

    // The assets are read, never broken: every copy of the content links to the shipped ones.
    private static readonly string[] SharedFolders = ["sprites", "sounds", "music", "fonts"];

    [Fact]
    public void A_broken_content_file_loads_or_is_refused_with_its_file_and_line_never_a_crash()
    {
        var files = Directory.EnumerateFiles(Path.Combine(ShippedRoot, "scenes"), "*.*", SearchOption.AllDirectories)
            .Where(f => f.EndsWith(".scene", StringComparison.Ordinal) || f.EndsWith(".inc", StringComparison.Ordinal))
            .Concat(Directory.EnumerateFiles(Path.Combine(ShippedRoot, "templates"), "*.tpl", SearchOption.AllDirectories))
            .Select(f => Path.GetRelativePath(ShippedRoot, f).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList();
        var failures = new ConcurrentBag<string>();
        Parallel.ForEach(files, file =>
        {
            for (int m = 0; m < MutationsPerFile; m++)
            {
                if (Mutate(file, m) is { } failure)
                    failures.Add(failure);
            }
        });
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures.Order(StringComparer.Ordinal)));
    }

    /// <summary>Breaks one file one way in a fresh copy of the content and loads what depends on it; null when it held.</summary>
    private static string? Mutate(string file, int mutation)
    {
        int seed = Seed(file) + mutation;
        using var copy = new ContentCopy();
        string original = File.ReadAllText(Path.Combine(ShippedRoot, file));
        var (broken, how) = Break(original, new Random(seed));
        File.WriteAllBytes(Path.Combine(copy.Root, file), broken);

        // A template is reached through a scene made to hold it; an included file through the scenes that include it.
        string scene = ProbeScene(copy, file);
        string label = $"{file} ({how}, seed {seed}) in scene {scene}";
        try
        {
            var store = new ContentStore(copy.Root);
            var runtime = new Runtime(new RuntimeServices { Resources = store });
            runtime.UseScenes(new Scenes(store, scene));
            try
            {
                runtime.Scenes.StartAt(1);
                runtime.Frame(1f / 60f);
            }
            catch (ContentException ex) when (AllPlaced(ex.Problems) is null)
            {
            }
            catch (ContentException ex)
            {
                return $"{label}, started: a problem without its file and line: {AllPlaced(ex.Problems)}";
            }

            runtime.Scenes.StartAt(0);
            runtime.Scenes.Load(1);
            runtime.Frame(1f / 60f);
            runtime.Frame(1f / 60f);
            if (runtime.Scenes.Failure is { } failure && AllPlaced(failure.Problems) is { } unplaced)
                return $"{label}, changed to: a problem without its file and line: {unplaced}";
            return null;
        }
        catch (Exception ex)
        {
            return $"{label}: {ex}";
        }
    }

    /// <summary>The first problem that does not say where it is ("content/...:LINE:"), or null.</summary>
    private static string? AllPlaced(IReadOnlyList<string> problems) =>
        problems.FirstOrDefault(p => !Placed().IsMatch(p));

    private static string ProbeScene(ContentCopy copy, string file)
    {
        if (file.StartsWith("scenes/", StringComparison.Ordinal) && file.EndsWith(".scene", StringComparison.Ordinal))
            return Path.GetFileNameWithoutExtension(file);
        if (file.EndsWith(".inc", StringComparison.Ordinal))
            return "Level_1";
        string template = file["templates/".Length..^".tpl".Length];
        File.WriteAllText(Path.Combine(copy.Root, "scenes", "Probe.scene"), $"scene Probe\nobject Probe from {template}\n");
        return "Probe";
    }

    private static (byte[] Bytes, string How) Break(string text, Random random)
    {
        var lines = text.Split('\n').ToList();
        int at = random.Next(lines.Count);
        string line = lines[at];
        string indent = line[..(line.Length - line.TrimStart(' ').Length)];
        string how;
        switch (random.Next(7))
        {
            case 0:
                lines.RemoveAt(at);
                how = $"line {at + 1} deleted";
                break;
            case 1:
                lines.Insert(at, line);
                how = $"line {at + 1} doubled";
                break;
            case 2:
                lines[at] = (random.Next(2) == 0 ? "  " : " ") + line;
                how = $"line {at + 1} indented further";
                break;
            case 3:
                lines[at] = Number().Replace(line, "lots", 1);
                how = $"a number on line {at + 1} made text";
                break;
            case 4:
                string body = line.TrimStart(' ');
                int space = body.IndexOf(' ');
                lines[at] = indent + "Bogus_Name" + (space >= 0 ? body[space..] : "");
                how = $"the key of line {at + 1} made unknown";
                break;
            case 5:
                lines[at] = Reference().Replace(line, "@Nowhere", 1);
                how = $"a reference on line {at + 1} sent to nothing";
                break;
            default:
                var bytes = Encoding.UTF8.GetBytes(string.Join('\n', lines.Take(at))).Concat(new byte[] { 0xFF, 0xFE, 0x00, (byte)'\n' })
                    .Concat(Encoding.UTF8.GetBytes(string.Join('\n', lines.Skip(at)))).ToArray();
                return (bytes, $"bytes that are not text before line {at + 1}");
        }
        return (Encoding.UTF8.GetBytes(string.Join('\n', lines)), how);
    }

    private static int Seed(string file)
    {
        uint hash = 2166136261;
        foreach (char c in file)
            hash = (hash ^ c) * 16777619;
        return (int)(hash & 0x3fffffff);
    }

    [GeneratedRegex(@"^content/[^:]+(:\d+)?(: |$)")]
    private static partial Regex Placed();

    [GeneratedRegex(@"-?\d+(\.\d+)?")]
    private static partial Regex Number();

    [GeneratedRegex(@"@[A-Za-z_][^ ]*")]
    private static partial Regex Reference();

    /// <summary>A start scene that is not the one broken, then the scene under test.</summary>
    private sealed class Scenes(ContentStore store, string scene) : Blastline.Engine.Scenes.ISceneSource
    {
        public IReadOnlyList<string> BuildList { get; } = [scene == "Loader" ? "Playground" : "Loader", scene];

        public Scene Build(Runtime runtime, string name, int buildIndex) => store.Build(runtime, name, buildIndex);
    }

    /// <summary>The shipped content in a temporary folder: text files copied so one can be broken, assets linked.</summary>
    private sealed class ContentCopy : IDisposable
    {
        private readonly string _parent = Directory.CreateTempSubdirectory("blastline-fuzz").FullName;

        public ContentCopy()
        {
            Root = Path.Combine(_parent, "content");
            foreach (string path in Directory.EnumerateFiles(ShippedRoot, "*", SearchOption.AllDirectories))
            {
                string relative = Path.GetRelativePath(ShippedRoot, path);
                if (SharedFolders.Contains(relative.Split(Path.DirectorySeparatorChar)[0]))
                    continue;
                string target = Path.Combine(Root, relative);
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(path, target);
            }
            foreach (string folder in SharedFolders)
                Directory.CreateSymbolicLink(Path.Combine(Root, folder), Path.Combine(ShippedRoot, folder));
        }

        public string Root { get; }

        public void Dispose() => Directory.Delete(_parent, recursive: true);
    }
}
