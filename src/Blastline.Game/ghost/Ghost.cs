using System.Numerics;
using Blastline.Engine.Animation;
using Blastline.Engine.Drawing;
using Blastline.Engine.Objects;
using Blastline.Game.Flow;
using Timer = Blastline.Game.Flow.Timer;

namespace Blastline.Game.Ghost;

/// <summary>
/// The ghost of a level's best run. Every run notes the hero's sprites frame by frame against the level
/// clock; a run that ends in a new best time keeps them in the data folder. On the next attempt a
/// translucent copy of the hero plays that run alongside the player (while the ghost option is on). The
/// ghost only draws: it has no body, takes no input and draws no random numbers, so the player's run
/// goes exactly as it would without it.
/// </summary>
public sealed class Ghost : Component
{
    /// <summary>Room made at the start for five minutes of notes at 60 frames a second, longer than any level takes.</summary>
    private const int FramesKept = 18000;

    /// <summary>Seconds the ghost stays at the end of its run before it fades out of the level.</summary>
    private const float LingerSeconds = 0.5f;

    [Required] public GameObject? Hero;
    [Required] public Timer? Clock;
    [Required] public LevelResults? Results;

    /// <summary>The ghost's colour over the hero's sprites: see-through.</summary>
    public Rgba Tint = new(200, 230, 255, 140);

    private readonly List<SpriteRenderer> _hero = [];
    private readonly List<SpriteSheet?> _sheets = [];
    private GhostPath _run = new();
    private GhostPath? _best;
    private SpriteRenderer[] _shown = [];
    private int _cursor;
    private bool _kept;

    private Task<(GhostPath Run, GhostPath? Best)>? _reading;

    private string FileName => $"ghost-{Scene.Name}.txt";

    // The best run's file (a few hundred kilobytes) is read, and room for this run's notes made, on
    // another thread from the level's build on, so the level's first frame does not wait for them.
    protected override void OnCreate()
    {
        var files = Runtime.Services.Files;
        string name = FileName;
        _reading = Task.Run(() => (new GhostPath(FramesKept, FramesKept * 2), GhostPath.Read(files.Read(name))));
    }

    protected override void OnStart()
    {
        Collect(Hero!.Transform);
        (_run, _best) = _reading!.GetAwaiter().GetResult();
        _reading = null;
        if (_best is null)
            return;
        _shown = new SpriteRenderer[_best.Widest];
        for (int i = 0; i < _shown.Length; i++)
        {
            var part = Scene.CreateObject($"Ghost part {i}", GameObject);
            _shown[i] = (SpriteRenderer)part.AddComponent(new SpriteRenderer { Tint = Tint, Order = 9 });
        }
    }

    // After the animators have set the frame's sprites.
    protected override void OnLateFrame()
    {
        bool running = !Clock!.TLC!.TimeOn;
        if (running && GameObject.Exists(Hero))
            Note();
        if (!_kept && Results!.Run is not null)
            Keep();
        Show(running);
    }

    private void Note()
    {
        _run.BeginFrame(Clock!.TheTime);
        for (int i = 0; i < _hero.Count; i++)
        {
            var r = _hero[i];
            if (r.Sprite is not { } sprite || !r.IsLive)
                continue;
            var t = r.Transform;
            var p = t.Position;
            _run.Add(new GhostSprite(i, sprite.Cell, new Vector2(p.X, p.Y), t.Rotation, r.FlipX));
        }
    }

    private void Keep()
    {
        _kept = true;
        if (Results!.IsNewBest)
            Runtime.Services.Files.Write(FileName, _run.Write());
    }

    private void Show(bool running)
    {
        var best = _best;
        if (best is null || best.Frames == 0)
            return;
        float now = Clock!.TheTime;
        while (_cursor + 1 < best.Frames && best.TimeOf(_cursor + 1) <= now)
            _cursor++;
        bool on = running && Runtime.Services.Options.Ghost && now <= best.TimeOf(best.Frames - 1) + LingerSeconds;
        var sprites = on ? best.SpritesOf(_cursor) : default;
        int shown = 0;
        foreach (var s in sprites)
        {
            if (s.Renderer >= _sheets.Count || _sheets[s.Renderer] is not { } sheet || s.Cell >= sheet.CellCount)
                continue;
            var r = _shown[shown++];
            r.Sprite = sheet.Cell(s.Cell);
            r.FlipX = s.Flip;
            r.SortLayer = _hero[s.Renderer].SortLayer;
            r.Transform.Position = new Vector3(s.Position, 0f);
            r.Transform.Rotation = s.Rotation;
        }
        for (int i = shown; i < _shown.Length; i++)
            _shown[i].Sprite = null;
    }

    /// <summary>Every sprite renderer of the hero in tree order, with the sheet each draws from.</summary>
    private void Collect(Transform at)
    {
        if (at.GameObject.GetComponent<SpriteRenderer>() is { } renderer)
        {
            _hero.Add(renderer);
            _sheets.Add(renderer.Sprite?.Sheet);
        }
        foreach (var child in at.Children)
            Collect(child);
    }
}
