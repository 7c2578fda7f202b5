/*
 * Builds seeded random levels and checks the answers of Raycast and OverlapBox against a plain
 * walk over the collider list. The theory fills a scene, steps it, switches some colliders off,
 * then adds late geometry and calls Compare before and after a step. Compare draws its rays and
 * boxes from the same Random, so a seed fixes the whole sequence of draws. NearestHit and Slab
 * give the reference answer from the bounds alone, without asking the scene.
 */
using System.Numerics;
using Blastline.Engine.Physics;

namespace Blastline.Tests.Physics;

/// <summary>The grids must answer exactly what a look at every collider would; random levels find the corners.</summary>
public class BroadPhaseTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Queries_agree_with_a_look_at_every_collider(int seed)
    {
        var random = new Random(seed);
        var s = new PhysicsScene();
        var colliders = new List<BoxCollider>();
        float R(float a, float b) => a + (b - a) * random.NextSingle();
        for (int i = 0; i < 300; i++)
            colliders.Add(s.Solid($"S{i}", R(-50f, 150f), R(-20f, 40f), R(0.2f, i % 10 == 0 ? 30f : 4f), R(0.2f, 3f), random.Next(4)));
        for (int i = 0; i < 40; i++)
        {
            // A few fly fast enough to leave the grids behind.
            float speed = i % 8 == 0 ? 150f : 3f;
            var mover = s.Mover($"M{i}", R(-50f, 150f), R(-20f, 40f), R(0.5f, 3f), R(0.5f, 3f), BodyKind.Kinematic, random.Next(4));
            mover.Velocity = new Vector2(R(-speed, speed), R(-speed, speed));
            colliders.Add(mover.GetComponent<BoxCollider>()!);
        }
        s.Step(60);
        // Picks may repeat, so at most 30 colliders go inactive. They stay in the list, and Live
        // keeps them out of the expected answers.
        for (int i = 0; i < 30; i++)
            colliders[random.Next(colliders.Count)].GameObject.SetActive(false);

        // Geometry added later far outside what the grids were laid over: a few pieces, then so many that the grids are laid again.
        foreach (int late in new[] { 5, 25 })
        {
            for (int i = 0; i < late; i++)
                colliders.Add(s.Solid($"Late{i}", R(-400f, 600f), R(-100f, 200f), R(0.5f, 6f), R(0.5f, 6f), random.Next(4)));
            // The first pass queries before the new pieces have been through a step, the second
            // after one.
            for (int pass = 0; pass < 2; pass++, s.Step())
                Compare(s, colliders, random);
        }
    }

    private static void Compare(PhysicsScene s, List<BoxCollider> colliders, Random random)
    {
        float R(float a, float b) => a + (b - a) * random.NextSingle();
        for (int i = 0; i < 2000; i++)
        {
            var origin = new Vector2(R(-120f, 220f), R(-60f, 100f));
            float angle = i % 4 == 0 ? MathF.PI / 2 * random.Next(4) : R(0f, 2f * MathF.PI);
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            // The cosine of a quarter turn comes out tiny but not zero. Rounding makes it a true
            // zero, so these rays reach the parallel branch in Slab.
            if (i % 4 == 0)
                direction = new Vector2(MathF.Round(direction.X), MathF.Round(direction.Y));
            float distance = R(0.1f, i % 3 == 0 ? 300f : 20f);
            int mask = random.Next(1, 16);

            bool hit = s.Physics.Raycast(origin, direction, distance, mask, out var found);
            float? expected = NearestHit(colliders, origin, Vector2.Normalize(direction), distance, mask);
            Assert.Equal(expected.HasValue, hit);
            if (hit)
                Assert.Equal(expected!.Value, found.Distance, 1e-5 * (1 + expected.Value));

            var size = new Vector2(R(0.1f, 5f), R(0.1f, 5f));
            var overlap = s.Physics.OverlapBox(origin, size, mask);
            var box = Aabb.FromCenter(origin, size);
            // Several colliders may overlap the box and any of them is a right answer, so presence
            // and validity are compared, not identity.
            bool any = colliders.Any(c => Live(c, mask) && c.Bounds.Overlaps(box));
            Assert.Equal(any, overlap is not null);
            if (overlap is not null)
                Assert.True(Live(overlap, mask) && overlap.Bounds.Overlaps(box));
        }
    }

    private static bool Live(Collider c, int mask) => c.GameObject.ActiveInHierarchy && (mask & (1 << c.GameObject.Layer)) != 0;

    private static float? NearestHit(List<BoxCollider> colliders, Vector2 o, Vector2 d, float distance, int mask)
    {
        float? best = null;
        foreach (var c in colliders)
        {
            if (!Live(c, mask))
                continue;
            var b = c.Bounds;
            float near = 0f, far = distance;
            // Both axes narrow one shared interval that starts as 0 to distance, which drops boxes
            // behind the origin or beyond the ray's end.
            if (!Slab(o.X, d.X, b.Min.X, b.Max.X, ref near, ref far) || !Slab(o.Y, d.Y, b.Min.Y, b.Max.Y, ref near, ref far))
                continue;
            if (best is null || near < best)
                best = near;
        }
        return best;
    }

    private static bool Slab(float o, float d, float min, float max, ref float near, ref float far)
    {
        // A parallel ray never crosses these two planes and dividing by zero would be useless; it
        // passes if it starts between them, edges included.
        if (d == 0f)
            return o >= min && o <= max;
        float t1 = (min - o) / d, t2 = (max - o) / d;
        // From 0 along +1 against 2.5 to 3.5, near becomes 2.5 and far 3.5. From inside the box t1
        // is negative, so near stays 0.
        near = MathF.Max(near, MathF.Min(t1, t2));
        far = MathF.Min(far, MathF.Max(t1, t2));
        return near <= far;
    }
}
