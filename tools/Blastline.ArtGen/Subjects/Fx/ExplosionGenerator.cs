using Blastline.ArtGen.Sheets;

namespace Blastline.ArtGen.Subjects.Fx;

/// <summary>The two blasts: the small one of grenades and rockets, the big one of danger barrels, bombs and the boss.</summary>
public sealed class ExplosionGenerator : IArtGenerator
{
    private static readonly (string Name, int Size, double Radius, int Frames, int Fps, int Seed)[] Blasts =
    [
        ("explosion_small", 64, 20, 10, 20, 11),
        ("explosion_big", 96, 31, 12, 18, 23),
    ];

    public IEnumerable<Sheet> Build()
    {
        foreach (var (name, size, radius, frames, fps, seed) in Blasts)
        {
            var sheet = new Sheet("fx", name, size, size) { Columns = 6 };
            sheet.Note("pivot at the heart of the blast; the smoke rises above it as it cools");
            var cy = size * 0.56;
            sheet.Clip("Explosion", fps, loop: false,
                Enumerable.Range(0, frames).Select(i => Fireball.Paint(size, size, size / 2.0, cy, radius, i, frames, seed)));
            yield return sheet;
        }
    }
}
