using System.Numerics;
using Blastline.Engine;
using Blastline.Engine.Content;
using Blastline.Engine.Input;
using Blastline.Engine.Interface;
using Blastline.Engine.Objects;
using Blastline.Engine.Scenes;
using Blastline.Engine.Services;
using Blastline.Engine.Storage;

namespace Blastline.Tests.Flow;

/// <summary>A runtime on the game's own content folder, started in one of its scenes.</summary>
internal sealed class ShippedScenes
{
    internal static readonly ContentStore Store = new(ContentStore.FindContentRoot());

    private static readonly string[] Arrows = ["up", "down", "left", "right"];

    private readonly string _name;
    private readonly IPreferences _store;

    /// <param name="content">Content of its own, for a test that must not share the pooled copies of
    /// templates with the scenes other tests left behind; the shared store by default.</param>
    public ShippedScenes(string scene, IPreferences store, IRecords? records = null, ISceneSource? scenes = null, GameOptions? options = null, ContentStore? content = null)
    {
        _name = scene;
        _store = store;
        content ??= Store;
        Runtime = new Runtime(new RuntimeServices
        {
            Preferences = store,
            Resources = content,
            Records = records ?? new MemoryRecords(),
            Options = options ?? new GameOptions(),
        })
        { RethrowErrors = true };
        Runtime.UseScenes(scenes ?? content);
        Runtime.Scenes.StartAt(Runtime.Scenes.IndexOf(scene));
        Step();
    }

    /// <summary>What the keys do before <see cref="ReachableByKeys"/> walks the buttons (open a page), on every copy it makes.</summary>
    public Action<ShippedScenes>? Before { get; init; }

    /// <summary>How <see cref="ReachableByKeys"/> names a button: by its object's name unless told otherwise.</summary>
    public Func<UiRect, string> NameOf { get; init; } = element => element.GameObject.Name;

    public Runtime Runtime { get; }

    public Scene Scene => Runtime.ActiveScene!;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Runtime.Frame(1f / 60f);
    }

    public UiButton Button(string objectName) => Scene.Find(objectName)!.GetComponent<UiButton>()!;

    public static Vector2 Centre(UiRect element)
    {
        var (topLeft, size) = element.Box;
        return topLeft + size / 2f;
    }

    /// <summary>A finger down and up at one point, in one frame.</summary>
    public void Tap(Vector2 at)
    {
        Runtime.Input.Push(InputEvent.Touch(0, at));
        Runtime.Input.Push(InputEvent.Lift(0, at));
        Step();
    }

    public void Key(string control)
    {
        Runtime.Input.Press(control);
        Step();
        Runtime.Input.Release(control);
        Step();
    }

    /// <summary>
    /// Every button the arrow keys can focus, on a copy of the scene: each arrow is tried from each button
    /// reached, walking between buttons along the moves already seen, so a button reached from one side only counts.
    /// </summary>
    public HashSet<string> ReachableByKeys()
    {
        var moves = new Dictionary<(string From, string Arrow), string>();
        var copy = Copy();
        // The first arrow only puts the focus on the first button.
        string? at = copy.Arrow(Arrows[0]);
        if (at is null)
            return [];
        var reached = new HashSet<string> { at };
        while (true)
        {
            var untried = Array.Find(Arrows, arrow => !moves.ContainsKey((at, arrow)));
            if (untried is not null)
            {
                string to = copy.Arrow(untried)!;
                moves[(at, untried)] = to;
                reached.Add(to);
                at = to;
                continue;
            }
            var way = WayToUntried(at, moves);
            if (way is null)
            {
                // The moves seen may lead one way only: start again from the first button, which reaches all seen.
                copy = Copy();
                at = copy.Arrow(Arrows[0])!;
                way = WayToUntried(at, moves);
                if (way is null)
                    return reached;
            }
            foreach (string arrow in way)
                at = copy.Arrow(arrow)!;
        }
    }

    private ShippedScenes Copy()
    {
        var copy = new ShippedScenes(_name, _store) { NameOf = NameOf };
        Before?.Invoke(copy);
        return copy;
    }

    // The shortest run of known moves from a button to one with an arrow not yet tried from it.
    private static List<string>? WayToUntried(string from, Dictionary<(string From, string Arrow), string> moves)
    {
        var cameBy = new Dictionary<string, (string From, string Arrow)?> { [from] = null };
        var open = new Queue<string>([from]);
        while (open.TryDequeue(out var button))
        {
            if (Array.Exists(Arrows, arrow => !moves.ContainsKey((button, arrow))))
            {
                var way = new List<string>();
                for (var step = cameBy[button]; step is { } s; step = cameBy[s.From])
                    way.Insert(0, s.Arrow);
                return way;
            }
            foreach (string arrow in Arrows)
            {
                string next = moves[(button, arrow)];
                if (cameBy.TryAdd(next, (button, arrow)))
                    open.Enqueue(next);
            }
        }
        return null;
    }

    /// <summary>One arrow key pressed and let go within a frame; the name of the button focused after it.</summary>
    private string? Arrow(string arrow)
    {
        Runtime.Input.Press(arrow);
        Runtime.Input.Release(arrow);
        Step();
        return Runtime.Interface.Focused is { } focused ? NameOf(focused) : null;
    }
}
