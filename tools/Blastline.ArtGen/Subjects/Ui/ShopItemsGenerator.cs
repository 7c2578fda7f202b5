/*
 * Draws three 32-pixel icons and returns them as named frames of one sheet. Each picture is built
 * from layers: a part is painted on its own blank canvas, outlined there, then blitted onto the
 * picture, so the outline follows that part alone. Blit order therefore decides what lies in
 * front, and the badge goes on after the heart or shield is finished.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Ui;

/// <summary>The shop's add-on pictures: an extra heart and an extra shield cell, each with a plus badge, and a stack of coins.</summary>
public sealed class ShopItemsGenerator : IArtGenerator
{
    private const int Size = 32;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("ui", "shop_items", Size, Size);
        sheet.Note("64 screen pixels at 2x; pivot at the centre");
        var heart = new Canvas(Size, Size);
        HeartIcon.Paint(heart, 15, 16, 22, Heart);
        Badge(heart);
        sheet.Frame("heart", heart);
        var shield = ShieldCell();
        Badge(shield);
        sheet.Frame("shield", shield);
        sheet.Frame("coins", Coins());
        return [sheet];
    }

    private static Canvas ShieldCell()
    {
        var c = new Canvas(Size, Size);
        var layer = new Canvas(Size, Size);
        layer.FillPolygon([(5, 5), (25, 5), (25, 16), (15, 28), (5, 16)], Shield[2]);
        Shading.Rim(layer, Shield, 2, (1, -1), shadowDepth: 2);
        layer.HLine(6, 24, 6, Shield[3]);
        // Two light strokes form a V, and the same strokes one pixel lower in a darker tone give
        // it an engraved edge.
        layer.Line(9, 11, 14, 16, Shield[4]);
        layer.Line(15, 16, 20, 11, Shield[4]);
        layer.Line(9, 12, 14, 17, Shield[1]);
        layer.Line(15, 17, 20, 12, Shield[1]);
        layer.Outline(Outline);
        c.Blit(layer, 0, 0);
        return c;
    }

    /// <summary>A green "+" disc in the lower right: this is one more of it.</summary>
    private static void Badge(Canvas c)
    {
        var b = new Canvas(Size, Size);
        b.FillCircle(25, 25, 5.5, GlowGreen[2]);
        b.FillCircle(24.5, 24.5, 4.0, GlowGreen[3]);
        // Both bars span 21 to 28 with a thickness of 24 to 25, so the plus is centred on (25, 25)
        // like the disc.
        b.FillRect(24, 21, 2, 8, Ink[4]);
        b.FillRect(21, 24, 8, 2, Ink[4]);
        b.Outline(Outline);
        c.Blit(b, 0, 0);
    }

    /// <summary>Three short stacks of gold coins.</summary>
    private static Canvas Coins()
    {
        var c = new Canvas(Size, Size);
        // The six-coin stack comes last because it overlaps both neighbours and must cover them.
        foreach (var (x, count) in new[] { (9, 4), (22, 3), (15, 6) })
        {
            for (var i = 0; i < count; i++)
            {
                // Coins rise three pixels each, bottom first: the stack of six runs from y = 26 up
                // to y = 11, every coin covering part of the one below.
                var y = 26 - (i * 3);
                var coin = new Canvas(Size, Size);
                coin.FillEllipse(x, y, 6, 2.5, Gold[1]);
                coin.FillEllipse(x, y - 1, 6, 2.2, Gold[2]);
                coin.FillEllipse(x - 0.5, y - 1.3, 4, 1.2, Gold[3]);
                coin.Set(x - 3, y - 2, Gold[4]);
                coin.Outline(Outline);
                c.Blit(coin, 0, 0);
            }
        }

        return c;
    }
}
