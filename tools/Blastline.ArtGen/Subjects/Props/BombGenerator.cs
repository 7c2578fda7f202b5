using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Combat;
using static Blastline.ArtGen.Subjects.CombatPalette;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Props;

/// <summary>
/// The level's bomb: a squat steel device with a countdown panel and a blinking red light, and the
/// burnt, split husk it leaves once its charges have gone off; and one of its charges, a small
/// satchel of explosive with a blinking detonator.
/// </summary>
public sealed class BombGenerator : IArtGenerator
{
    private const int Width = 32;
    private const int Height = 32;
    private const int ChargeSize = 12;

    public IEnumerable<Sheet> Build()
    {
        var bomb = new Sheet("props", "bomb", Width, Height) { Pivot = (Width / 2, Height - 1) };
        bomb.Note("pivot on the floor under it");
        bomb.Clip("Bomb", 4, loop: true, Enumerable.Range(0, 4).Select(i => Device(i)));
        bomb.Clip("Bomb_Dead", 8, loop: false, Enumerable.Range(0, 3).Select(Husk));

        var charge = new Sheet("props", "bomb_charge", ChargeSize, ChargeSize);
        charge.Note("pivot at its centre; placed round the bomb");
        charge.Clip("Idle", 4, loop: true, [Charge(lit: true), Charge(lit: false)]);
        return [bomb, charge];
    }

    private static Canvas Device(int frame)
    {
        var c = Body();
        var lit = frame % 2 == 0;
        c.Set(16, 6, lit ? Visor[4] : Visor[0]);
        c.Set(15, 6, lit ? Visor[2] : Visor[0]);
        if (lit)
        {
            c.GlowBehind(16, 6, 4, Visor[2].WithAlpha(110));
        }

        // Countdown digits on the panel, ticking down.
        var digits = new[] { 3, 2, 1, 0 }[frame];
        for (var i = 0; i < 4; i++)
        {
            c.Set(11 + (i * 3), 18, i <= digits ? GlowGreen[3] : GlowGreen[0]);
            c.Set(12 + (i * 3), 18, i <= digits ? GlowGreen[3] : GlowGreen[0]);
        }

        return c;
    }

    private static Canvas Body()
    {
        var c = new Canvas(Width, Height);
        // Feet, the drum, the panel and the dome lamp on top.
        Layers.Stamp(c, (l, m) =>
        {
            l.FillRect(5, 28, 6, 3, m);
            l.FillRect(21, 28, 6, 3, m);
        }, Gunmetal, 2);
        Layers.Stamp(c, (l, m) => l.FillEllipse(16, 19, 12, 10, m), Steel, 2);
        Layers.Stamp(c, (l, m) => l.FillRect(9, 15, 14, 7, m), Gunmetal, 1);
        c.FillRect(10, 17, 12, 3, Outline);
        for (var x = 5; x <= 27; x++)
        {
            if (c[x, 25] != Outline && !c[x, 25].IsClear)
            {
                c.Set(x, 25, (x / 2) % 2 == 0 ? Hazard[2] : Outline);
            }
        }

        Layers.Stamp(c, (l, m) => l.FillRect(14, 7, 4, 3, m), Steel, 3);
        c.FillCircle(16, 6.5, 2, Visor[1]);
        c.Line(6, 12, 4, 6, Visor[1]);
        c.Line(26, 12, 28, 7, Hazard[2]);
        c.Set(10, 11, Steel[4]);
        c.Set(11, 10, Steel[4]);
        return c;
    }

    /// <summary>The husk: blackened, split open, smoking a little less each frame.</summary>
    private static Canvas Husk(int frame)
    {
        var c = Body().Tinted(Smoke[0], 0.7, Outline);
        c.FillPolygon([(13, 9), (19, 9), (17, 22), (15, 22)], Rgba.Clear);
        c.Line(14, 10, 16, 21, Fire[1]);
        c.Set(15, 15, Fire[3]);
        c.Outline(Outline);
        for (var i = 0; i < 3 - frame; i++)
        {
            c.FillCircle(16 + (i * 2) - frame, 6 - (i * 2.5), 2.2 - (i * 0.4), Smoke[3].WithAlpha(180 - (frame * 40)));
        }

        return c;
    }

    private static Canvas Charge(bool lit)
    {
        var c = new Canvas(ChargeSize, ChargeSize);
        c.FillRect(2, 4, 8, 6, Olive[2]);
        c.HLine(2, 9, 4, Olive[4]);
        c.HLine(2, 9, 9, Olive[1]);
        c.VLine(5, 4, 9, Olive[1]);
        c.FillRect(6, 2, 3, 2, Gunmetal[2]);
        c.Set(7, 2, lit ? Visor[4] : Visor[0]);
        c.Outline(Outline);
        if (lit)
        {
            c.GlowBehind(7.5, 2.5, 2.6, Visor[2].WithAlpha(110));
        }

        return c;
    }
}
