/*
 * Turns the numbers of a level plan into engine objects and steps them. The constructor makes a
 * runtime with one active scene, then adds the static boxes, the movers with their driver and the
 * crates, in plan order. The clutter is left out until AddClutter, so a caller can query the same
 * level before and after it.
 */
using System.Numerics;
using Blastline.Engine;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;

namespace Blastline.Bench.Physics;

/// <summary>The planned level built as a scene of our engine: every box its own object, as a level would have it.</summary>
internal sealed class BenchLevel
{
    public const int GroundLayer = 0, PlatformLayer = 1, MoverLayer = 2, CrateLayer = 3, ClutterLayer = 4;
    /// <summary>
    /// Masks with one bit per layer number: 0x0F takes layers 0 to 3, 0x1F adds bit 4, the clutter.
    /// </summary>
    public const int Solid = 0x0F, All = 0x1F;

    private readonly Scene _scene;

    public BenchLevel(LevelPlan plan)
    {
        Runtime = new Runtime(new RuntimeServices());
        _scene = new Scene(Runtime, "physics-bench", -1);
        Runtime.SetActiveScene(_scene);
        Physics.Gravity = new Vector2(0f, -10f);
        for (int i = 0; i < plan.Statics.Count; i++)
            Add("level", plan.Statics[i], i < LevelPlan.GroundTiles ? GroundLayer : PlatformLayer);
        var driver = _scene.CreateObject("movers").AddComponent<MoverDriver>();
        // List order matters: the driver sends even entries across and odd ones up and down.
        foreach (var box in plan.MovingPlatforms)
            driver.Movers.Add(AddBody(Add("mover", box, MoverLayer), BodyKind.Kinematic));
        foreach (var box in plan.CrateBoxes)
            AddBody(Add("crate", box, CrateLayer), BodyKind.Dynamic);
    }

    public Runtime Runtime { get; }

    public PhysicsWorld Physics => _scene.Physics;

    /// <summary>One fixed step, through the frame loop as the game runs it.</summary>
    public void Step() => Runtime.Frame(1f / 60f);

    public void AddClutter(LevelPlan plan)
    {
        foreach (var box in plan.ClutterBoxes)
            Add("clutter", box, ClutterLayer);
        // The benchmark queries right after this call, with no step between, so the new boxes are
        // synced here.
        Physics.SyncTransforms();
    }

    private GameObject Add(string name, LevelPlan.Box box, int layer)
    {
        var obj = _scene.CreateObject(name);
        obj.Layer = layer;
        obj.Transform.Position = new Vector3((float)box.X, (float)box.Y, 0f);
        // The plan holds half extents and the collider takes the full size: a ground tile of 0.5
        // by 0.5 becomes 1 by 1.
        obj.AddComponent<BoxCollider>().Size = new Vector2((float)(2 * box.HalfWidth), (float)(2 * box.HalfHeight));
        return obj;
    }

    private static Body AddBody(GameObject obj, BodyKind kind)
    {
        var body = obj.AddComponent<Body>();
        body.Kind = kind;
        return body;
    }
}
