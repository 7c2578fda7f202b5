using System.Numerics;
using System.Runtime.InteropServices;

namespace Blastline.Engine.Physics;

/// <summary>One fixed step: kinematic bodies move, carry their riders and push what they run into; dynamic bodies fall and slide; then the events.</summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Advances every body by one fixed step and delivers the trigger and contact events it caused.</summary>
    internal void Step(float dt)
    {
        FlushPending();
        MoveKinematics(dt);
        foreach (var body in _bodies)
        {
            if (body.Live)
                ReadBoxes(body);
        }
        // Lowest first: a crate lands on the one below it where that one is now, and riders follow their supports.
        SortByBottom();
        foreach (var body in _bodies)
        {
            if (body.Kind == BodyKind.Dynamic && body.Live)
                Ride(body);
        }
        foreach (var body in _bodies)
        {
            if (body.Kind != BodyKind.Dynamic && body.Live && body.Carry != Vector2.Zero)
                Push(body);
        }
        foreach (var body in _bodies)
        {
            if (body.Kind == BodyKind.Dynamic && body.Live)
                Fall(body, dt);
        }
        foreach (var body in _bodies)
        {
            if (body.Live)
                Settle(body);
        }
        FindPairs();
    }

    /// <summary>Kinematic bodies go by their velocity; what each moved since the last step (by velocity, game code or a parent) is what it carries and pushes with.</summary>
    private void MoveKinematics(float dt)
    {
        foreach (var body in _bodies)
        {
            body.Carry = Vector2.Zero;
            // No handler runs before the events at the end, so what is live now stays so for the whole step.
            body.Live = body.IsLive;
            if (body.Kind == BodyKind.Kinematic && body.Velocity != Vector2.Zero && body.Live)
                body.Transform.TranslateWorld(new Vector3(body.Velocity * dt, 0f));
        }
        // Read after all have moved, so a platform that rides another one counts both movements.
        foreach (var body in _bodies)
        {
            if (body.Kind == BodyKind.Dynamic || !body.Live || !body.HasPrevious)
                continue;
            var moved = body.Transform.Position - body.PreviousPosition;
            body.Carry = new Vector2(moved.X, moved.Y);
        }
    }

    /// <summary>Takes the body's boxes from its transform as it stands now, after game code and parents have had their say.</summary>
    private void ReadBoxes(Body body)
    {
        body.StepStart = body.Transform.Position;
        body.Moved = Vector2.Zero;
        float bottom = body.StepStart.Y;
        for (int slot = body.FirstCollider; slot >= 0; slot = _movers.NextOfBody(slot))
        {
            if (!_movers.IsPlaced(slot))
                continue;
            var box = _movers.ColliderAt(slot)!.Bounds;
            _movers.Place(slot, box);
            bottom = MathF.Min(bottom, box.Min.Y);
        }
        body.Bottom = bottom;
    }

    private void SortByBottom()
    {
        var bodies = CollectionsMarshal.AsSpan(_bodies);
        for (int i = 1; i < bodies.Length; i++)
        {
            var body = bodies[i];
            int j = i - 1;
            for (; j >= 0 && bodies[j].Bottom > body.Bottom; j--)
                bodies[j + 1] = bodies[j];
            bodies[j + 1] = body;
        }
    }

    /// <summary>Writes where the step left a dynamic body, and remembers where every body ended for the next step.</summary>
    private static void Settle(Body body)
    {
        if (body.Kind == BodyKind.Dynamic)
        {
            var end = body.StepStart + new Vector3(body.Moved, 0f);
            if (body.Moved != Vector2.Zero)
                body.Transform.Position = end;
            // Kept for dynamic bodies too: one made kinematic later measures its first movement from here.
            body.PreviousPosition = end;
        }
        else
        {
            body.PreviousPosition = body.Transform.Position;
        }
        body.HasPrevious = true;
    }
}
