/*
 * Builds a nine-frame break effect from dust and flying pieces. Build makes the chip list once and
 * passes it to each Paint call, so every frame shows the same pieces further along their arcs.
 * Paint lays down the dust first, lets Debris.Throw place the chips over it, then wears the whole
 * picture away in the last three frames. Debris.Throw works out positions directly from the time,
 * so frames do not depend on one another.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Fx;

/// <summary>A crate shot to pieces: a puff of dust, planks and splinters thrown up, landing and fading on the floor.</summary>
public sealed class CrateBreakGenerator : IArtGenerator
{
    private const int Width = 64;
    private const int Height = 48;
    private const int Frames = 9;
    private const int Fps = 16;
    private const double Gravity = 1.0;

    // The crate's centre sits on the pivot, so its floor is half a crate (8 pixels) below.
    private const int PivotY = 38;
    /// <summary>
    /// Debris.Throw stops a chip's centre here, not its lower edge, so a resting piece reaches a
    /// little below 45.
    /// </summary>
    private const double Floor = PivotY + 7;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("fx", "crate_break", Width, Height) { Pivot = (Width / 2, PivotY), Columns = Frames };
        sheet.Note("spawned at the crate's centre; the pieces land on the crate's floor, 8 pixels below the pivot");
        var chips = Chips();
        sheet.Clip("Break", Fps, loop: false, Enumerable.Range(0, Frames).Select(i => Paint(i, chips)));
        return [sheet];
    }

    private static List<Chip> Chips()
    {
        var list = new List<Chip>();
        for (var i = 0; i < 10; i++)
        {
            var plank = i < 6;
            var art = plank ? Debris.Piece(9 - (i % 3 * 2), 3, Planks, 2 + (i % 2)) : Debris.Piece(3, 1, Planks, 3);
            // Straight up is -PI/2 because y grows downwards. The five slots of i % 5 fan out by
            // -0.6 to 0.6 radians before noise, and the same slot shifts the starting x, so pieces
            // on the left tend to fly left.
            var a = (-Math.PI / 2) + ((i % 5) - 2) * 0.3 + (Noise.Unit(i, 1, 5) * 0.25);
            var speed = (plank ? 4.2 : 5.4) + (Noise.Unit(i, 2, 5) * 1.8);
            list.Add(new Chip(art, (Width / 2.0) + (((i % 5) - 2) * 2.5), PivotY - 2 + (i % 3 * 2), Math.Cos(a) * speed,
                Math.Sin(a) * speed, (Noise.Unit(i, 3, 5) - 0.5) * 120));
        }

        return list;
    }

    private static Canvas Paint(int frame, List<Chip> chips)
    {
        var c = new Canvas(Width, Height);
        Puff(c, frame);
        Debris.Throw(c, chips, frame * 1.4, Gravity, Floor);
        if (frame >= Frames - 3)
        {
            // With nine frames the wear is 1/3, 2/3 and 1 for frames 6, 7 and 8.
            c.Wear((frame - (Frames - 4)) / 3.0, 40 + frame);
        }

        return c;
    }

    /// <summary>Dust bursting from where the crate stood, swelling and thinning in the first frames.</summary>
    private static void Puff(Canvas c, int frame)
    {
        if (frame > 4)
        {
            return;
        }

        // The dust gets its own layer so that its wear and outline leave the rest of the cell
        // alone.
        var layer = new Canvas(Width, Height);
        var r = 5.0 + (frame * 1.8);
        foreach (var (dx, dy) in new[] { (-5.0, 2.0), (5.0, 2.0), (0.0, -2.0), (-2.0, 5.0), (3.0, 5.0) })
        {
            var cx = (Width / 2.0) + (dx * (0.6 + (frame * 0.25)));
            var cy = PivotY + (dy * 0.8) - frame;
            for (var y = (int)(cy - r); y <= (int)(cy + r); y++)
            {
                for (var x = (int)(cx - r); x <= (int)(cx + r); x++)
                {
                    double ox = x + 0.5 - cx, oy = y + 0.5 - cy;
                    // The factor 0.55 draws each ball at about 0.74 of r, just inside the 0.75 r
                    // given to the shading. Later balls paint over earlier ones.
                    if ((ox * ox) + (oy * oy) <= r * r * 0.55)
                    {
                        layer.Set(x, y, Shading.Sphere(ox, oy, r * 0.75, Dust, (0.6, -0.8)));
                    }
                }
            }
        }

        layer.Wear(frame * 0.18, 90 + frame, grain: 2);
        if (frame < 2)
        {
            layer.Outline(Dust[0]);
        }

        c.Blit(layer, 0, 0);
    }
}
