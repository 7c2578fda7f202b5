/*
 * Builds the hero's cell from back to front, because each later blit covers what lies beneath it.
 * Paint turns the pose into body landmarks, takes hand positions from Grips and FarHand, and has
 * the weapon drawn on its own canvas before laying it between the arms and the hands. Most parts
 * go through Stamp, which shades and outlines them on a private layer; the head builds its own
 * layer because it mixes several ramps. Muzzles starts from the same Grips as Paint, so shot
 * origins move with the drawn gun.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Hero.Weapons;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Hero;

/// <summary>
/// Draws Zori, the commando, in one pose holding one weapon, facing right, feet on the bottom row
/// of a 40 x 32 cell. Each body part is drawn flat, shaded and outlined on its own before it is laid
/// over the parts behind it, so overlapping limbs stay readable.
/// </summary>
public static class HeroPainter
{
    /// <summary>
    /// The body landmarks and grip points are absolute positions laid out for this cell size, so
    /// changing it does not rescale or recentre him.
    /// </summary>
    public const int CellWidth = 40;
    public const int CellHeight = 32;

    /// <summary>
    /// Two bones of 5 give each limb a reach of 10 pixels; beyond that Limb.Joint straightens the
    /// limb and its second segment is drawn longer than 5.
    /// </summary>
    private const double UpperArm = 5.0;
    private const double Forearm = 5.0;
    private const double Thigh = 5.0;
    private const double Shin = 5.0;

    // Lit from above and in front of him.
    private static readonly (int Dx, int Dy) Light = (1, -1);

    // Parts are drawn flat in this colour and re-toned by Stamp.
    private static readonly Rgba Mark = Rgba.Hex("#ffffff");

    public static Canvas Paint(Pose pose, WeaponArt weapon)
    {
        var cell = new Canvas(CellWidth, CellHeight);
        var body = new Body(pose);
        var grips = Grips(pose, weapon.Hold);
        // Drawn once per cell with the pose's tick; a dual hold blits this same canvas twice.
        var gun = GunAt(weapon, pose.Tick);

        // The tails go first so that the head later covers the end tied at the knot.
        Stamp(cell, c => BandanaTails(c, body, pose.Tails), Bandana, 1);
        var farHand = FarHand(pose, weapon, grips, body);
        // Parts behind the torso use ramp index 1 and the torso and near limbs use 2, which keeps
        // the two sides apart.
        Stamp(cell, c => Arm(c, body.FarShoulder, farHand, UpperArm, Forearm), Skin, 1);
        Leg(cell, body.FarHip, pose.FarAnkle, 1);
        Stamp(cell, c => Torso(c, body), Vest, 2);
        TorsoDetails(cell, body);
        Leg(cell, body.NearHip, pose.NearAnkle, 2);
        Head(cell, body);
        if (weapon.Hold == Hold.Dual)
        {
            // Subtracting the origin puts weapon point (0, 0) on the grip pixel. The second gun
            // goes down before the near arm, so that arm can overlap it.
            cell.Blit(gun, grips[1].X - GunCanvas.Origin.X, grips[1].Y - GunCanvas.Origin.Y);
            Stamp(cell, c => Hand(c, farHand), Skin, 1);
        }

        // The near arm goes behind the gun so the stock shows against it; only the hand is in front.
        var trigger = new Point(grips[0].X + 0.5, grips[0].Y + 0.5);
        // The half pixel aims at the centre of the grip pixel: grip (22, 18) becomes (22.5, 18.5),
        // and Hand then fills columns 21 to 22 and rows 17 to 18.
        Stamp(cell, c => Arm(c, body.NearShoulder, trigger, UpperArm, Forearm), Skin, 2);
        Stamp(cell, c => Sleeve(c, body.NearShoulder, grips[0]), Vest, 2);
        if (weapon.Hold == Hold.Shoulder)
        {
            // The supporting hand cups the fore-end from below: fingers show under the gun.
            Stamp(cell, c => Hand(c, farHand + new Point(0, 1)), Skin, 2);
        }

        // The blit corner can be negative: a grip at (22, 18) less the origin (24, 14) gives (-2,
        // 4).
        cell.Blit(gun, grips[0].X - GunCanvas.Origin.X, grips[0].Y - GunCanvas.Origin.Y);
        if (weapon.Hold == Hold.Hip)
        {
            // At the hip the supporting hand lies over the gun, so it must be stamped after the
            // blit.
            Stamp(cell, c => Hand(c, farHand), Skin, 2);
        }

        // Arm already drew this hand, but the gun has just covered it, so it is stamped again to
        // close over the grip.
        Stamp(cell, c => Hand(c, trigger), Skin, 2);
        return cell;
    }

    /// <summary>Where each shot leaves, in cell pixels: one muzzle, or one per gun when he carries two.</summary>
    public static IReadOnlyList<(int X, int Y)> Muzzles(Pose pose, WeaponArt weapon) =>
        Grips(pose, weapon.Hold).Select(g => (g.X + weapon.Muzzle.X, g.Y + weapon.Muzzle.Y)).ToArray();

    private static Canvas GunAt(WeaponArt weapon, int tick)
    {
        var g = new GunCanvas(tick);
        weapon.Draw(g);
        return g.Finish();
    }

    /// <summary>The trigger hand's grip point (and the second gun's, for a pair), in cell pixels.</summary>
    private static (int X, int Y)[] Grips(Pose pose, Hold hold)
    {
        (int X, int Y) At(int x, int y) => (x + pose.Lean, y + pose.Bob);
        // Only the last case returns two grips, so grips[1] may be read for a dual hold alone.
        // Lean and bob shift grips and shoulders equally, which keeps the arm's shape the same
        // from frame to frame.
        return hold switch
        {
            Hold.Shoulder => [At(22, 18)],
            Hold.Hip => [At(21, 21)],
            Hold.Pistol => [At(29, 15)],
            _ => [At(27, 18), At(29, 13)],
        };
    }

    /// <summary>
    /// For a dual hold the hand at (29.5, 13.5) is 10.9 pixels from the far shoulder at (18.6, 14),
    /// past the arm's reach, so that arm is drawn straight.
    /// </summary>
    private static Point FarHand(Pose pose, WeaponArt weapon, (int X, int Y)[] grips, Body body) => weapon.Hold switch
    {
        Hold.Shoulder or Hold.Hip => new Point(grips[0].X + weapon.Fore.X + 0.5, grips[0].Y + weapon.Fore.Y + 0.5),
        Hold.Dual => new Point(grips[1].X + 0.5, grips[1].Y + 0.5),
        // The free arm swings against the far leg.
        _ => new Point(body.FarShoulder.X + ((pose.NearAnkle.X - Pose.HipX) * 0.6), body.FarShoulder.Y + 8.5),
    };

    /// <summary>Draws a flat shape, shades it from <paramref name="ramp"/> and outlines it over the cell.</summary>
    private static void Stamp(Canvas cell, Action<Canvas> flat, Ramp ramp, int tone)
    {
        // A separate layer lets the rim and outline follow this part's own silhouette; worked
        // directly on the cell they would also meet the parts already there.
        var layer = new Canvas(CellWidth, CellHeight);
        flat(layer);
        layer.Map((_, _, c) => c.IsClear ? c : ramp[tone]);
        Shading.Rim(layer, ramp, tone, Light);
        layer.Outline(Palette.Outline);
        cell.Blit(layer, 0, 0);
    }

    /// <summary>
    /// The bend vector points down and slightly back, which picks the lower of the two possible
    /// elbows when he reaches forward.
    /// </summary>
    private static void Arm(Canvas c, Point shoulder, Point hand, double upper, double lower)
    {
        var elbow = Limb.Joint(shoulder, hand, upper, lower, new Point(-0.6, 1));
        c.ThickLine(shoulder.X, shoulder.Y, elbow.X, elbow.Y, 2.6, Mark);
        c.ThickLine(elbow.X, elbow.Y, hand.X, hand.Y, 2.2, Mark);
        Hand(c, hand);
    }

    private static void Hand(Canvas c, Point hand) => c.FillRect((int)Math.Floor(hand.X - 1), (int)Math.Floor(hand.Y - 1), 2, 2, Mark);

    /// <summary>The rolled shirt sleeve over the top of the near arm.</summary>
    private static void Sleeve(Canvas c, Point shoulder, (int X, int Y) grip)
    {
        // Repeats the near arm's elbow calculation with the same target, bone lengths and bend; if
        // either copy changes alone, the sleeve slides off the arm. It ends 0.45 of the way along,
        // 2.25 pixels from the shoulder.
        var elbow = Limb.Joint(shoulder, new Point(grip.X + 0.5, grip.Y + 0.5), UpperArm, Forearm, new Point(-0.6, 1));
        var end = shoulder + ((elbow - shoulder) * 0.45);
        c.ThickLine(shoulder.X, shoulder.Y, end.X, end.Y, 3.2, Mark);
    }

    private static void Leg(Canvas cell, Point hip, Point ankle, int tone)
    {
        // The bend points forward, so knees fold towards the right, the way he faces.
        var knee = Limb.Joint(hip, ankle, Thigh, Shin, new Point(1, 0.2));
        Stamp(cell, c =>
        {
            c.ThickLine(hip.X, hip.Y, knee.X, knee.Y, 3.6, Mark);
            c.ThickLine(knee.X, knee.Y, ankle.X, ankle.Y, 3.0, Mark);
        }, Trousers, tone);
        // Stamped after the trousers so the boot covers the end of the shin.
        Stamp(cell, c => Boot(c, ankle), Boots, tone);
        var sole = (int)Math.Floor(ankle.Y + 2.4);
        for (var x = (int)Math.Floor(ankle.X - 1.5); x <= (int)Math.Floor(ankle.X + 3.0); x++)
        {
            // Recolours the boot's lowest row where the outline lies directly beneath. A planted
            // ankle at 28.2 gives sole row 30 and tests row 31, the last in the cell.
            if (cell[x, sole] != Palette.Outline && cell[x, sole + 1] == Palette.Outline)
            {
                cell.Set(x, sole, Boots[0]);
            }
        }
    }

    private static void Boot(Canvas c, Point a) => c.FillPolygon(
    [
        (a.X - 1.6, a.Y - 1.2), (a.X + 1.4, a.Y - 1.2), (a.X + 1.6, a.Y + 0.4),
        (a.X + 3.6, a.Y + 1.0), (a.X + 3.6, a.Y + 2.8), (a.X - 1.6, a.Y + 2.8),
    ], Mark);

    /// <summary>
    /// Only the shoulder corners take the lean; the waist stays over the hips, so leaning slants
    /// the torso instead of sliding it.
    /// </summary>
    private static void Torso(Canvas c, Body b) => c.FillPolygon(
    [
        (b.Back + b.Lean, b.ShoulderTop + 1.5), (b.Back + 1 + b.Lean, b.ShoulderTop),
        (b.Front - 0.5 + b.Lean, b.ShoulderTop), (b.Front + b.Lean, b.ShoulderTop + 1.5),
        (b.Front, b.Waist), (b.Back, b.Waist),
    ], Mark);

    /// <summary>Belt, buckle, chest pouch and a grenade: the kit that says "commando".</summary>
    private static void TorsoDetails(Canvas cell, Body b)
    {
        // These pixels go straight onto the finished torso, with no outline of their own. At zero
        // bob the belt fills rows 19 and 20 from column 16 to 21.
        var beltY = (int)Math.Floor(b.Waist) - 2;
        var left = (int)Math.Floor(b.Back);
        var right = (int)Math.Floor(b.Front) - 1;
        cell.HLine(left, right, beltY, Leather[1]);
        cell.HLine(left, right, beltY + 1, Leather[0]);
        cell.Set(right, beltY, Brass[2]);
        cell.Set(right, beltY + 1, Brass[1]);
        // The pouch follows the leaning chest, while the belt keeps to the unleaned waist.
        var pouch = (int)Math.Floor(b.Front + b.Lean) - 3;
        var pouchY = (int)Math.Floor(b.ShoulderTop) + 3;
        cell.FillRect(pouch, pouchY, 2, 2, Vest[1]);
        cell.HLine(pouch, pouch + 1, pouchY, Vest[3]);
        cell.Set(left + 1, beltY - 1, Olive[3]);
        cell.Set(left + 1, beltY - 2, Olive[2]);
        cell.Set(left + 2, (int)Math.Floor(b.ShoulderTop) + 1, Vest[0]);
        cell.VLine(left + 2, (int)Math.Floor(b.ShoulderTop) + 2, beltY - 3, Vest[1]);
    }

    private static void Head(Canvas cell, Body b)
    {
        var layer = new Canvas(CellWidth, CellHeight);
        var (cx, cy) = (b.HeadCentre.X, b.HeadCentre.Y);
        // The neck goes down first so that the head ellipse overlaps its top.
        layer.FillRect((int)Math.Floor(cx - 1), (int)Math.Floor(cy + 2), 3, 3, Skin[1]);
        for (var y = (int)Math.Floor(cy - 4); y <= (int)Math.Ceiling(cy + 4); y++)
        {
            for (var x = (int)Math.Floor(cx - 4); x <= (int)Math.Ceiling(cx + 4); x++)
            {
                double dx = x + 0.5 - cx, dy = y + 0.5 - cy;
                // Tests the pixel's centre against an ellipse 3.6 wide and 3.8 high in radius.
                if ((dx * dx / (3.6 * 3.6)) + (dy * dy / (3.8 * 3.8)) > 1)
                {
                    continue;
                }

                var hair = (dx < -1.4 && dy > -2.2) || dy < -2.8;
                var band = dy is >= -2.8 and < -1.0;
                // Band is tested before hair because their areas overlap: at dx -2, dy -2 both are
                // true and the bandana wins.
                layer.Set(x, y, band ? Shading.Sphere(dx, dy, 3.6, Bandana, (0.8, -0.6))
                    : hair ? Shading.Sphere(dx, dy, 3.6, Hair, (0.8, -0.6))
                    : Shading.Sphere(dx + 0.8, dy, 4.6, Skin, (1, -0.4)));
            }
        }

        var ix = (int)Math.Floor(cx);
        var iy = (int)Math.Floor(cy);
        // Column ix + 4 falls just outside the ellipse (24.5 - 20.6 = 3.9), so this pixel juts out
        // as a nose; setting it before the outline lets the outline go round it.
        layer.Set(ix + 4, iy, Skin[2]);
        layer.Set(ix + 2, iy, Hair[0]);
        layer.Set(ix + 3, iy - 1, Skin[3]);
        layer.Set(ix, iy, Skin[1]);
        layer.Set(ix + 1, iy + 2, Skin[1]);
        layer.Set(ix + 2, iy + 2, Skin[1]);
        layer.Set(ix - 3, iy - 1, Bandana[1]);
        layer.Outline(Palette.Outline);
        cell.Blit(layer, 0, 0);
    }

    private static void BandanaTails(Canvas c, Body b, Tails tails)
    {
        // Tail ends are offsets from this knot at the back of the head, so they follow lean and
        // bob.
        var knot = new Point(b.HeadCentre.X - 3.2, b.HeadCentre.Y - 1.8);
        (Point A, Point B) ends = tails switch
        {
            Tails.Hanging => (new Point(-2.5, 4.5), new Point(-1.2, 4.0)),
            Tails.Swaying => (new Point(-3.2, 4.2), new Point(-1.8, 4.2)),
            Tails.StreamingLow => (new Point(-5.5, 1.5), new Point(-4.5, 2.8)),
            Tails.StreamingHigh => (new Point(-5.5, 0.0), new Point(-4.8, 1.6)),
            _ => (new Point(-4.5, -2.5), new Point(-3.0, -3.0)),
        };
        foreach (var end in new[] { ends.A, ends.B })
        {
            var tip = knot + end;
            c.ThickLine(knot.X, knot.Y, tip.X, tip.Y, 1.6, Mark);
        }
    }

    /// <summary>The landmarks of the body for one pose, in cell pixels.</summary>
    private sealed class Body(Pose pose)
    {
        public double Lean { get; } = pose.Lean;

        public double Back { get; } = 16.5;

        public double Front { get; } = 22.5;

        public double ShoulderTop { get; } = 12.5 + pose.Bob;

        public double Waist { get; } = 21.0 + pose.Bob;

        public Point HeadCentre { get; } = new(20.6 + pose.Lean, 8.3 + pose.Bob);

        public Point NearShoulder { get; } = new(20.3 + pose.Lean, 14.0 + pose.Bob);

        public Point FarShoulder { get; } = new(18.6 + pose.Lean, 14.0 + pose.Bob);

        /// <summary>
        /// Hips bob but do not lean, and ankles do neither. Sinking one pixel in idle cuts the near
        /// hip-to-ankle distance from about 8.9 to 8.0, which bends the knee.
        /// </summary>
        public Point NearHip { get; } = new(20.0, Pose.HipY + pose.Bob);

        public Point FarHip { get; } = new(18.8, Pose.HipY + pose.Bob);
    }
}
