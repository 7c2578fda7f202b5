using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.CombatPalette;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Weapons;

/// <summary>The launcher grenades: the M79's olive round turning in flight, and the sticky bomb with its blinking light.</summary>
public sealed class GrenadeGenerator : IArtGenerator
{
    private const int Size = 10;

    public IEnumerable<Sheet> Build()
    {
        var round = new Sheet("weapons", "grenade", Size, Size);
        round.Note("M79 round; pivot at its centre; it turns end over end");
        var flat = Round();
        round.Clip("Fly", 16, loop: true, Enumerable.Range(0, 4).Select(i => Outlined(flat.Rotated(i * 90, Size / 2.0, Size / 2.0))));

        var sticky = new Sheet("weapons", "sticky_grenade", Size, Size);
        sticky.Note("sticky grenade; pivot at its centre; the light blinks while it flies and while it lies stuck");
        sticky.Clip("Fly", 6, loop: true, [Sticky(lit: true), Sticky(lit: false)]);
        return [round, sticky];
    }

    /// <summary>A stubby shell: olive body, brass base, the nose to the right.</summary>
    private static Canvas Round()
    {
        var c = new Canvas(Size, Size);
        c.FillRect(2, 3, 3, 4, Brass[2]);
        c.HLine(2, 4, 3, Brass[3]);
        c.FillEllipse(6.0, 5.0, 2.6, 2.0, Olive[2]);
        c.FillRect(5, 3, 2, 4, Olive[2]);
        c.HLine(5, 7, 3, Olive[4]);
        c.HLine(5, 7, 6, Olive[1]);
        return c;
    }

    /// <summary>A round charge with a rubbery green sticky pad and a red lamp.</summary>
    private static Canvas Sticky(bool lit)
    {
        var c = new Canvas(Size, Size);
        c.FillCircle(5, 5, 3.5, Gunmetal[2]);
        c.FillCircle(5.6, 4.4, 1.6, Gunmetal[3]);
        c.FillRect(1, 4, 2, 3, GlowGreen[1]);
        c.Set(1, 4, GlowGreen[2]);
        c.Set(6, 3, lit ? Visor[4] : Visor[0]);
        c.Outline(Palette.Outline);
        if (lit)
        {
            c.GlowBehind(6.5, 3.5, 2.8, Visor[2].WithAlpha(120));
        }

        return c;
    }

    private static Canvas Outlined(Canvas c)
    {
        c.Outline(Palette.Outline);
        return c;
    }
}
