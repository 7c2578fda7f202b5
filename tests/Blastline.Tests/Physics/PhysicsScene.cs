using System.Numerics;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Tests.Support;

namespace Blastline.Tests.Physics;

/// <summary>A test scene with helpers to put boxes and bodies into it; positions are box centres.</summary>
internal sealed class PhysicsScene
{
    public TestWorld World { get; } = new();

    public Scene Scene => World.Scene;

    public PhysicsWorld Physics => Scene.Physics;

    /// <summary>Level geometry: a box with no body.</summary>
    public BoxCollider Solid(string name, float x, float y, float width, float height, int layer = 0, GameObject? parent = null)
    {
        var obj = World.Create(name, x, y, parent);
        obj.Layer = layer;
        var box = obj.AddComponent<BoxCollider>();
        box.Size = new Vector2(width, height);
        return box;
    }

    /// <summary>A box with a body of the given kind.</summary>
    public Body Mover(string name, float x, float y, float width = 1f, float height = 1f, BodyKind kind = BodyKind.Dynamic, int layer = 0)
    {
        var box = Solid(name, x, y, width, height, layer);
        var body = box.GameObject.AddComponent<Body>();
        body.Kind = kind;
        return body;
    }

    public void Step(int frames = 1) => World.Step(frames);

    /// <summary>Steps until the condition holds, at most <paramref name="limit"/> frames; false if it never did.</summary>
    public bool StepUntil(Func<bool> condition, int limit = 600)
    {
        for (int i = 0; i < limit; i++)
        {
            if (condition())
                return true;
            World.Step();
        }
        return condition();
    }

    public static float Bottom(Component c) => c.GameObject.GetComponent<BoxCollider>()!.Bounds.Min.Y;

    public static Vector2 Position(Component c) => new(c.Transform.Position.X, c.Transform.Position.Y);
}

/// <summary>Writes down every trigger and contact event its object hears, with the other object's name.</summary>
internal sealed class EventLog : Component
{
    public readonly List<string> Entries = [];

    public int Count(string entry) => Entries.Count(e => e == entry);

    protected override void OnTriggerEnter(Collider other) => Entries.Add($"enter {other.GameObject.Name}");

    protected override void OnTriggerStay(Collider other) => Entries.Add($"stay {other.GameObject.Name}");

    protected override void OnTriggerExit(Collider other) => Entries.Add($"exit {other.GameObject.Name}");

    protected override void OnContactEnter(Collider other) => Entries.Add($"touch {other.GameObject.Name}");

    protected override void OnContactExit(Collider other) => Entries.Add($"part {other.GameObject.Name}");
}
