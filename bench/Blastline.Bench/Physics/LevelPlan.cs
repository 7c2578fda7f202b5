/*
 * Draws the whole benchmark level and its query sets in the constructor, from one generator with a
 * fixed seed. Each draw moves the generator on, so adding, removing or reordering one changes
 * everything drawn after it. Fingerprint then sums up parts of the result in a line that can be
 * compared between ports.
 */
using System.Globalization;
using System.Numerics;

namespace Blastline.Bench.Physics;

/// <summary>
/// The benchmark level as numbers, drawn in a fixed order from one generator: ground tiles, platforms,
/// moving platforms, crates (rejected where they would start inside anything), then the ray and box
/// query sets and the clutter. Boxes are centre and half extents, in doubles until handed to the engine.
/// </summary>
internal sealed class LevelPlan
{
    public const double Width = 400.0, Height = 40.0;
    public const int GroundTiles = 400, Platforms = 600, Movers = 20, Crates = 200, Clutter = 5000, Queries = 1_000_000;
    private const ulong Seed = 12345;

    public readonly List<Box> Statics = [];
    public readonly List<Box> MovingPlatforms = [];
    public readonly List<Box> CrateBoxes = [];
    public readonly List<Box> ClutterBoxes = [];
    public readonly Vector2[] RayStarts = new Vector2[Queries];
    public readonly Vector2[] RayEnds = new Vector2[Queries];
    public readonly Vector2[] BoxCentres = new Vector2[Queries];
    /// <summary>
    /// Counts accepted and rejected candidates alike, so it shows whether another port turned down
    /// the same ones.
    /// </summary>
    public int CrateAttempts;

    public readonly record struct Box(double X, double Y, double HalfWidth, double HalfHeight)
    {
        /// <summary>
        /// The comparison is strict, so boxes that only touch do not overlap: a crate centred at y
        /// 1.5 rests on a ground tile centred at 0.5, since 1.0 &lt; 0.5 + 0.5 is false.
        /// </summary>
        public bool Overlaps(Box o) => Math.Abs(X - o.X) < HalfWidth + o.HalfWidth && Math.Abs(Y - o.Y) < HalfHeight + o.HalfHeight;
    }

    public LevelPlan()
    {
        var rng = new SplitMix64(Seed);
        // Uses no random draws: tile i spans x from i to i + 1 with its top at y 1, and 400 tiles
        // fill the width.
        for (int i = 0; i < GroundTiles; i++)
            Statics.Add(new Box(i + 0.5, 0.5, 0.5, 0.5));
        for (int i = 0; i < Platforms; i++)
        {
            double w = rng.Between(2.0, 6.0);
            // The range depends on the width just drawn, which keeps both ends inside the level: a
            // platform 4 wide gets a centre between 2 and 398.
            double x = rng.Between(w / 2, Width - w / 2);
            double y = rng.Between(2.5, 39.5);
            Statics.Add(new Box(x, y, w / 2, 0.25));
        }
        for (int i = 0; i < Movers; i++)
        {
            // Leaves room for the swing of 2 units: at x 5 the left edge reaches 5 - 1.5 - 2 =
            // 1.5.
            double x = rng.Between(5.0, 395.0);
            double y = rng.Between(4.0, 36.0);
            MovingPlatforms.Add(new Box(x, y, 1.5, 0.25));
        }
        // Runs until enough crates fit, so a much fuller level could keep it going without end. A
        // rejected candidate has still used two draws.
        while (CrateBoxes.Count < Crates)
        {
            CrateAttempts++;
            double x = rng.Between(1.0, 399.0);
            double y = rng.Between(1.5, 39.5);
            var crate = new Box(x, y, 0.5, 0.5);
            if (!Statics.Exists(crate.Overlaps) && !MovingPlatforms.Exists(crate.Overlaps) && !CrateBoxes.Exists(crate.Overlaps))
                CrateBoxes.Add(crate);
        }
        for (int i = 0; i < Queries; i++)
        {
            double ox = rng.Between(0.0, Width), oy = rng.Between(0.0, Height);
            // Within 30 degrees of level; the next draw turns about half of the rays to the left.
            double a = rng.Between(-Math.PI / 6, Math.PI / 6);
            double dx = Math.Cos(a), dy = Math.Sin(a);
            if (rng.Unit() < 0.5)
                dx = -dx;
            RayStarts[i] = new Vector2((float)ox, (float)oy);
            // Each ray is 10 units long and may end outside the level.
            RayEnds[i] = new Vector2((float)(ox + 10.0 * dx), (float)(oy + 10.0 * dy));
        }
        // A loop of its own, because the box centres are drawn after all the rays.
        for (int i = 0; i < Queries; i++)
        {
            double x = rng.Between(0.0, Width), y = rng.Between(0.0, Height);
            BoxCentres[i] = new Vector2((float)x, (float)y);
        }
        // Drawn last and not tested for overlaps, so the clutter count has no effect on the rest
        // of the plan.
        for (int i = 0; i < Clutter; i++)
        {
            double x = rng.Between(0.5, 399.5), y = rng.Between(1.5, 39.5);
            ClutterBoxes.Add(new Box(x, y, 0.125, 0.125));
        }
    }

    /// <summary>The line both engines print, so that a port can see it rebuilt the same level.</summary>
    public string Fingerprint()
    {
        double platforms = 0, crates = 0, clutter = 0;
        // Skips the ground tiles, which are the same whatever the generator gives.
        for (int i = GroundTiles; i < Statics.Count; i++)
            platforms += Statics[i].X + Statics[i].Y + Statics[i].HalfWidth;
        foreach (var c in CrateBoxes)
            crates += c.X + c.Y;
        foreach (var c in ClutterBoxes)
            clutter += c.X + c.Y;
        var p0 = Statics[GroundTiles];
        var inv = CultureInfo.InvariantCulture;
        return string.Create(inv,
            $"level: platform[0] w={2 * p0.HalfWidth:G9} cx={p0.X:G9} cy={p0.Y:G9} | sum(platform cx+cy+hx)={platforms:F6} | " +
            $"sum(crate cx+cy)={crates:F6} | crate attempts {CrateAttempts} | " +
            $"ray[0] ({(double)RayStarts[0].X:G6},{(double)RayStarts[0].Y:G6})->({(double)RayEnds[0].X:G6},{(double)RayEnds[0].Y:G6}) | " +
            $"sum(clutter cx+cy)={clutter:F6}");
    }
}
