/*
 * Gathers the scenery sprites into one sheet per object, or per group of small plants. Build is an
 * iterator, so each sheet is painted only when the caller asks for the next one. Most pictures
 * come from painters in other classes, which also supply the sizes for the tower, hut, water and
 * fireflies; the hollow and the lantern are painted here, and their canvas sizes must match the
 * numbers given to their sheets.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.Places.DuskWoods.DuskPalette;

namespace Blastline.ArtGen.Subjects.Places.DuskWoods;

/// <summary>
/// What stands about the Dusk Woods without being ground: the ranger's tower, the treehouse on the great
/// tree, lanterns, the stream's water, drifting fireflies, ferns and toadstools. Nothing here collides.
/// </summary>
public sealed class DuskWoodsDecorGenerator : IArtGenerator
{
    public IEnumerable<Sheet> Build()
    {
        // A pivot y equal to the height is the bottom edge, just below the last row, so the sprite
        // stands on its origin.
        var tower = new Sheet("decor", "dusk_woods_tower", RangerTower.Width, RangerTower.Height) { Pivot = (RangerTower.Width / 2, RangerTower.Height) };
        tower.Note("the ranger's tower, 7 units wide; its origin is the middle of its foot; floors every 2 units up to the deck at 8");
        tower.Frame("tower", RangerTower.Paint());
        yield return tower;

        var hut = new Sheet("decor", "dusk_woods_treehouse", Treehouse.Width, Treehouse.Height) { Pivot = (Treehouse.Width / 2, Treehouse.Height) };
        hut.Note("the treehouse hut, 7 units wide; its origin is the middle of its floor");
        hut.Frame("treehouse", Treehouse.Paint());
        yield return hut;

        // The pivot column has to match column 8, where Lantern draws the hook's line from row 0.
        var lantern = new Sheet("decor", "dusk_woods_lantern", 16, 32) { Pivot = (8, 0) };
        lantern.Note("a lantern on a hook; its origin is the hook");
        // The middle frame is used twice so the flicker swings 0, 1, 2, 1 and loops without a jump
        // from 2 back to 0.
        lantern.Clip("Glow", 5, loop: true, [Lantern(0), Lantern(1), Lantern(2), Lantern(1)]);
        yield return lantern;

        var water = new Sheet("decor", "dusk_woods_water", StreamWater.Width, StreamWater.Height);
        water.Note("the stream, 10 units wide and one deep, drawn over what wades in it");
        water.Clip("Flow", 4, loop: true, Enumerable.Range(0, StreamWater.Frames).Select(StreamWater.Paint));
        yield return water;

        var flies = new Sheet("decor", "dusk_woods_fireflies", Fireflies.Size, Fireflies.Size);
        flies.Note("a few fireflies drifting in a 3-unit square");
        flies.Clip("Drift", 6, loop: true, Enumerable.Range(0, Fireflies.Frames).Select(Fireflies.Paint));
        yield return flies;

        var hollow = new Sheet("decor", "dusk_woods_hollow", 80, 80);
        hollow.Note("the inside of the hollow tree, 5 units square, drawn behind its room");
        hollow.Frame("hollow", HollowInside());
        yield return hollow;

        var roots = new Sheet("decor", "dusk_woods_roots", 48, 48);
        roots.Note("the roots an old tree stands on over a passage, 3 units square: \"roots_left\" at the trunk's left foot, \"roots_right\" at its right");
        var left = Plants.Roots();
        roots.Frame("roots_left", left);
        var right = new Canvas(48, 48);
        // The right side is a mirrored copy of the left, so a change to Plants.Roots alters both
        // and they stay symmetrical.
        right.Blit(left, 0, 0, flipX: true);
        roots.Frame("roots_right", right);
        yield return roots;

        var plants = new Sheet("decor", "dusk_woods_plants", 32, 16) { Pivot = (16, 16) };
        plants.Note("undergrowth standing on the ground; origin the middle of the foot");
        plants.Frame("fern", Plants.Fern());
        plants.Frame("toadstools", Plants.Toadstools());
        plants.Frame("log", Plants.Log());
        yield return plants;
    }

    /// <summary>Dark heartwood with its grain running up, lit warm towards the middle where the fireflies are.</summary>
    private static Canvas HollowInside()
    {
        var c = new Canvas(80, 80);
        c.Map((x, y, _) =>
        {
            // Distance from (40, 48), scaled so that 1 is 48 pixels sideways but only 40 up or
            // down, which makes the light an upright-squashed oval.
            var d = Math.Sqrt(Math.Pow(x - 40, 2) + Math.Pow((y - 48) * 1.2, 2)) / 48;
            // A grain line falls every sixth column, and the hash shifts it by 0 or 1 pixel for
            // each block 16 wide and 8 high, so the lines waver.
            var grain = Noise.Mod(x + (int)(Noise.Hash(y / 8, x / 16, 190) % 2), 6) == 0;
            var tone = grain ? Bark[0] : d < 0.45 ? Heartwood[0] : d < 0.75 ? Bark[2] : Bark[1];
            // Darkening starts at d = 0.6 and is complete near 1.27; the top left corner, at about
            // 1.46, is wholly Bark[0].
            return Dither.Pick(tone, Bark[0], Math.Clamp((d - 0.6) * 1.5, 0, 1), x, y);
        });
        return c;
    }

    private static Canvas Lantern(int flicker)
    {
        var c = new Canvas(16, 32);
        c.VLine(8, 0, 5, Outline);
        c.HLine(6, 10, 6, Outline);
        c.HLine(5, 11, 7, Bark[2]);
        for (var y = 8; y <= 15; y++)
        {
            c.Set(5, y, Outline);
            c.Set(11, y, Outline);
            // Rows 10 to 13 are the hot middle of the glass, and flicker 2 dims them to the tone
            // of the rows around them.
            var glow = y is > 9 and < 14 ? Ember[4 - (flicker == 2 ? 1 : 0)] : Ember[3];
            c.HLine(6, 10, y, glow);
        }

        // Must follow the loop, which would otherwise paint over the flame; flicker 1 gets the
        // palest flame and also the strongest halo.
        c.Set(8, 11, flicker == 1 ? Firefly[3] : Ember[4]);
        c.HLine(5, 11, 16, Bark[2]);
        c.HLine(6, 10, 17, Outline);
        var halo = Ember[3].WithAlpha(flicker == 1 ? 70 : 50);
        // The copy is taken before the halo and laid back over it, so the glow tints only the
        // space around the lantern and not its frame or glass.
        var front = c.Copy();
        c.FillCircle(8.5, 12, 7.5, halo);
        c.Blit(front, 0, 0);
        return c;
    }
}
