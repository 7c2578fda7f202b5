using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Blastline.Desktop.Rendering;
using Blastline.Engine.Animation;
using Blastline.Engine.Drawing;
using Blastline.Engine.Hosting;
using Blastline.Engine.Objects;
using Blastline.Engine.Services;
using Raylib_cs;

namespace Blastline.Bench;

/// <summary>
/// The world renderer against the window library drawing the same sprites itself. A window opens; N sprite
/// renderers are made after the ones of a level (its sheets, sort layers, orders, flips and tints, a
/// quarter of them children of another, some turned, some scaled), all on the canvas. Frames alternate in
/// rounds between the game's renderer, a loop of DrawTexturePro over quads worked out beforehand in the
/// same order, and the game's renderer with one sprite changing its order each frame (so the sprites are
/// sorted anew each time, as when bullets come and go), and the game's renderer after every sprite's object
/// was moved (to where it was: the renderer keeps a quad only while its object stays put). Only the draw code is timed, not the flush and
/// swap after it, and the timed frames draw through a one-pixel scissor, so that the virtual screen's
/// software rasteriser spends next to nothing filling pixels. Rounds run until two in a row agree; the
/// last is printed, with the bytes the renderer allocated and whether both pictures match (drawn in full).
/// </summary>
internal static class DrawBench
{
    private const string SampledScene = "Level_1";
    private const int WarmUpFrames = 60;
    private const int FramesPerRound = 30;
    private const int MinRounds = 3;
    private const int MaxRounds = 12;
    private const double Agreement = 0.03;

    // The virtual screen rasterises in software: thousands of backdrops or full-size sprites a frame would
    // time its filling of pixels for minutes. What the draw code costs does not depend on the size.
    private const int LargestCell = 64;
    private const float Shrink = 0.25f;
    private const int MaxRun = 5;

    public static int Run(int count)
    {
        var host = new HeadlessHost();
        host.Audio.Recording = false;
        host.Start(SampledScene);
        host.Step();
        var scene = Build(host, count);

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow((int)Letterbox.CanvasWidth, (int)Letterbox.CanvasHeight, "draw bench");
        var canvas = Raylib.LoadRenderTexture((int)Letterbox.CanvasWidth, (int)Letterbox.CanvasHeight);
        using var textures = new TextureCache(new MemoryLog());
        textures.UseOnly(host.Scene.Assets.Sheets);
        var world = new WorldRenderer(textures);
        var direct = new DirectSprites(scene.Drawing, textures);
        Action drawGame = () => world.Draw(scene.Drawing);
        Action drawDirect = direct.Draw;
        // A scene where something joins, leaves or changes its order every frame (bullets in flight)
        // has its sprites put in order anew each time; one sprite moving between two orders does that.
        var mover = scene.Drawing.Sprites[0];
        int moverOrder = mover.Order;
        Action drawGameReordered = () =>
        {
            mover.Order ^= 1;
            world.Draw(scene.Drawing);
        };

        // Setting a position, even to itself, is a move: the renderer works every quad out again.
        var sprites = scene.Drawing.Sprites;
        Action moveAll = () =>
        {
            for (int i = 0; i < sprites.Count; i++)
                sprites[i].Transform.LocalPosition = sprites[i].Transform.LocalPosition;
        };

        Console.WriteLine($"draw: {count} sprites after {SampledScene}'s, {direct.Count} on the canvas; {WarmUpFrames} frames of warm-up, rounds of {FramesPerRound} frames each way");
        var game = new DrawTimes(FramesPerRound);
        var own = new DrawTimes(FramesPerRound);
        var reordered = new DrawTimes(FramesPerRound);
        var moved = new DrawTimes(FramesPerRound);
        for (int i = 0; i < WarmUpFrames; i++)
        {
            Frame(canvas, drawGame, game);
            Frame(canvas, drawDirect, own);
            Frame(canvas, drawGameReordered, reordered);
            Frame(canvas, drawGame, moved, moveAll);
        }
        double lastGame = 0, lastOwn = 0;
        int rounds = 0;
        while (rounds < MaxRounds)
        {
            game.Clear();
            own.Clear();
            reordered.Clear();
            moved.Clear();
            for (int i = 0; i < FramesPerRound; i++)
            {
                Frame(canvas, drawGame, game);
                Frame(canvas, drawDirect, own);
                Frame(canvas, drawGameReordered, reordered);
                Frame(canvas, drawGame, moved, moveAll);
            }
            rounds++;
            bool settled = Close(game.Median, lastGame) && Close(own.Median, lastOwn);
            lastGame = game.Median;
            lastOwn = own.Median;
            if (settled && rounds >= MinRounds)
                break;
        }

        mover.Order = moverOrder;
        var gamePicture = Picture(canvas, drawGame);
        var ownPicture = Picture(canvas, drawDirect);
        Console.WriteLine($"round {rounds} of at most {MaxRounds} (settled when two in a row agree within {Agreement:P0})");
        Result("game ns per sprite", game.Median * 1e6 / count, "F1");
        Result("direct ns per sprite", own.Median * 1e6 / count, "F1");
        Result("ratio game to direct", game.Median / own.Median, "F2");
        Result("game ns per sprite, sorted every frame", reordered.Median * 1e6 / count, "F1");
        Result("ratio game sorted every frame to direct", reordered.Median / own.Median, "F2");
        Result("game ns per sprite, every sprite moved", moved.Median * 1e6 / count, "F1");
        Result("ratio game every sprite moved to direct", moved.Median / own.Median, "F2");
        Result("game median ms", game.Median, "F4");
        Result("direct median ms", own.Median, "F4");
        Result("game bytes per frame", game.BytesPerFrame, "F1");
        Result("game bytes per frame, sorted every frame", reordered.BytesPerFrame, "F1");
        Result("game bytes per frame, every sprite moved", moved.BytesPerFrame, "F1");
        Result("same picture", gamePicture.AsSpan().SequenceEqual(ownPicture) ? 1 : 0, "F0");

        Raylib.UnloadRenderTexture(canvas);
        textures.Dispose();
        Raylib.CloseWindow();
        return 0;
    }

    private static bool Close(double now, double before) => Math.Abs(now - before) <= Agreement * before;

    /// <summary>
    /// An empty scene with a camera at the origin and <paramref name="count"/> sprites whose looks are drawn
    /// from the level's, spread over the canvas; the sampling is seeded, so every run builds the same scene.
    /// </summary>
    private static Scene Build(HeadlessHost host, int count)
    {
        var looks = new List<SpriteRenderer>();
        foreach (var r in host.Scene.Drawing.Sprites)
        {
            if (r.Sprite is { Source: { Width: <= LargestCell, Height: <= LargestCell } } && r.IsLive)
                looks.Add(r);
        }
        var levelSorted = looks.OrderBy(r => r.SortLayer).ThenBy(r => r.Order).ToList();
        int changes = 0;
        for (int i = 1; i < levelSorted.Count; i++)
            changes += levelSorted[i].Sprite!.Sheet.ImagePath != levelSorted[i - 1].Sprite!.Sheet.ImagePath ? 1 : 0;
        Console.WriteLine($"level: {levelSorted.Count} sprites, {changes} sheet changes, {levelSorted.Select(r => (r.SortLayer, r.Order)).Distinct().Count()} keys, {levelSorted.Select(r => r.Sprite!.Sheet.ImagePath).Distinct().Count()} images");
        var scene = new Scene(host.Runtime, "draw bench", -1);
        scene.CreateObject("camera").AddComponent<Camera>();
        var random = new Random(7);
        var half = Camera.ViewSize * 0.5f - Vector2.One;
        var placed = new List<GameObject>(count);
        SpriteRenderer look = looks[0];
        for (int i = 0, run = 0; i < count; i++, run--)
        {
            // A level places things in little rows of the same kind (a stack of crates, a line of coins).
            if (run == 0)
            {
                look = looks[random.Next(looks.Count)];
                run = 1 + random.Next(MaxRun);
            }
            var parent = placed.Count > 0 && random.Next(4) == 0 ? placed[random.Next(placed.Count)] : null;
            var obj = scene.CreateObject("sprite", parent);
            obj.Transform.Position = new Vector3((random.NextSingle() * 2f - 1f) * half.X, (random.NextSingle() * 2f - 1f) * half.Y, 0f);
            obj.Transform.LocalRotation = random.Next(8) switch
            {
                0 or 1 => Quaternion.CreateFromYawPitchRoll(MathF.PI, 0f, 0f),
                2 => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, random.NextSingle() * MathF.Tau),
                _ => Quaternion.Identity,
            };
            var scale = random.Next(10) == 0 ? new Vector3(0.5f + random.NextSingle(), 0.5f + random.NextSingle(), 1f) : Vector3.One;
            // A child is as small as its parent already.
            obj.Transform.LocalScale = parent is null ? scale * new Vector3(Shrink, Shrink, 1f) : scale;
            var r = obj.AddComponent<SpriteRenderer>();
            r.Sprite = look.Sprite;
            r.SortLayer = look.SortLayer;
            r.Order = look.Order;
            r.FlipX = look.FlipX ^ random.Next(4) == 0;
            r.Tint = look.Tint;
            if (parent is null)
                placed.Add(obj);
        }
        return scene;
    }

    /// <param name="before">Untimed work before the frame (moving things).</param>
    private static void Frame(RenderTexture2D canvas, Action draw, DrawTimes times, Action? before = null)
    {
        before?.Invoke();
        Raylib.BeginDrawing();
        Raylib.BeginTextureMode(canvas);
        Raylib.ClearBackground(Color.Black);
        Raylib.BeginScissorMode(0, 0, 1, 1);
        times.Measure(draw);
        Raylib.EndScissorMode();
        Raylib.EndTextureMode();
        Raylib.ClearBackground(Color.Black);
        Raylib.DrawTextureRec(canvas.Texture, new Rectangle(0f, 0f, Letterbox.CanvasWidth, -Letterbox.CanvasHeight), Vector2.Zero, Color.White);
        Raylib.EndDrawing();
    }

    private static byte[] Picture(RenderTexture2D canvas, Action draw)
    {
        Raylib.BeginTextureMode(canvas);
        Raylib.ClearBackground(Color.Black);
        draw();
        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(canvas.Texture);
        var pixels = new byte[Raylib.GetPixelDataSize(image.Width, image.Height, image.Format)];
        unsafe
        {
            new ReadOnlySpan<byte>(image.Data, pixels.Length).CopyTo(pixels);
        }
        Raylib.UnloadImage(image);
        return pixels;
    }

    private static void Result(string name, double value, string format) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"RESULT\tdraw {name}\t{value.ToString(format, CultureInfo.InvariantCulture)}"));

    /// <summary>The draw code's time and allocations, frame by frame.</summary>
    private sealed class DrawTimes(int capacity)
    {
        private readonly List<double> _milliseconds = new(capacity);
        private long _bytes;

        public double Median
        {
            get
            {
                var sorted = _milliseconds.Order().ToArray();
                return sorted[sorted.Length / 2];
            }
        }

        public double BytesPerFrame => (double)_bytes / Math.Max(1, _milliseconds.Count);

        public void Measure(Action draw)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            draw();
            _milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            _bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        public void Clear()
        {
            _milliseconds.Clear();
            _bytes = 0;
        }
    }
}
