/*
 * Composes a trooper cell from a Pose and a TrooperKit. Paint builds a Frame of body landmarks,
 * finds the grip pixel and draws the gun on its own canvas, then stamps the parts from back to
 * front, so call order decides what covers what. Grip and Frame both work in the pose's lean and
 * bob and the kit's OffsetX, which keeps hands, gun and body together. Muzzle reuses Grip, so the
 * reported shot point follows the gun as drawn.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Combat;
using Blastline.ArtGen.Subjects.Hero;
using Blastline.ArtGen.Subjects.Hero.Weapons;
using static Blastline.ArtGen.Subjects.CombatPalette;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Enemies;

/// <summary>
/// Draws an enemy trooper in one of the hero's poses, facing right with his feet on the bottom row:
/// helmet and red goggles instead of a face, gloved hands, slate uniform. The figure has the hero's
/// proportions so a fight reads as man against man.
/// </summary>
public static class TrooperPainter
{
    public const int CellHeight = 32;

    private const double UpperArm = 5.0;
    private const double Forearm = 5.0;
    private const double Thigh = 5.0;
    private const double Shin = 5.0;

    public static Canvas Paint(Pose pose, TrooperKit kit)
    {
        var cell = new Canvas(kit.CellWidth, CellHeight);
        var b = new Frame(pose, kit);
        var grip = Grip(pose, kit);
        var gun = Gun(kit.Weapon, pose.Tick);

        Pack(cell, b, kit);
        // A gun held at the shoulder or hip has the far hand on its fore grip; any other hold puts
        // that hand on the grip itself. The 0.5 aims at the middle of the pixel.
        var farHand = kit.Weapon.Hold is Hold.Shoulder or Hold.Hip
            ? new Point(grip.X + kit.Weapon.Fore.X + 0.5, grip.Y + kit.Weapon.Fore.Y + 0.5)
            : new Point(grip.X + 0.5, grip.Y + 0.5);
        Layers.Stamp(cell, (c, m) => Arm(c, b.FarShoulder, farHand, m), Uniform, 1);
        Leg(cell, b.FarHip, b.Ankle(pose.FarAnkle), 1);
        Layers.Stamp(cell, (c, m) => Torso(c, b, m), Uniform, 2);
        Kit(cell, b, kit);
        Leg(cell, b.NearHip, b.Ankle(pose.NearAnkle), 2);
        Head(cell, b, kit.Heavy);

        if (kit.Shield)
        {
            // The sidearm in the far hand, then the shield on the near arm in front of everything.
            cell.Blit(gun, grip.X - GunCanvas.Origin.X, grip.Y - GunCanvas.Origin.Y);
            Layers.Stamp(cell, (c, m) => Glove(c, farHand, m), Fatigues, 1);
            // The handle hangs from the shoulder, so the shield follows lean and bob. It is about
            // 6.5 pixels away, well inside the arm's reach of 10.
            var handle = new Point(b.NearShoulder.X + 3.5, b.NearShoulder.Y + 5.5);
            Layers.Stamp(cell, (c, m) => Arm(c, b.NearShoulder, handle, m), Uniform, 2);
            RiotShield.Paint(cell, (int)Math.Floor(handle.X), (int)Math.Floor(b.ShoulderTop) - 2);
            return cell;
        }

        // Subtracting the origin lands the gun canvas's origin on the grip pixel. The far glove
        // goes over the gun, and the near arm and glove over both, so the gun sits between the
        // hands.
        cell.Blit(gun, grip.X - GunCanvas.Origin.X, grip.Y - GunCanvas.Origin.Y);
        Layers.Stamp(cell, (c, m) => Glove(c, farHand, m), Fatigues, 1);
        var hand = new Point(grip.X + 0.5, grip.Y + 0.5);
        Layers.Stamp(cell, (c, m) => Arm(c, b.NearShoulder, hand, m), Uniform, 2);
        Layers.Stamp(cell, (c, m) => Glove(c, hand, m), Fatigues, 2);
        return cell;
    }

    /// <summary>Where shots leave, in cell pixels, for the standing pose.</summary>
    public static (int X, int Y) Muzzle(TrooperKit kit)
    {
        var grip = Grip(Pose.Idle(0), kit);
        return (grip.X + kit.Weapon.Muzzle.X, grip.Y + kit.Weapon.Muzzle.Y);
    }

    private static (int X, int Y) Grip(Pose pose, TrooperKit kit)
    {
        // These pixels are for an upright figure in a 40 pixel wide cell. The 48 pixel Minigunner
        // has an OffsetX of 4, so its 21 becomes 25 before lean.
        var (x, y) = kit.Weapon.Hold switch
        {
            Hold.Hip => (21, 21),
            Hold.Pistol => (28, 14),
            _ => (22, 17),
        };
        return (x + pose.Lean + kit.OffsetX, y + pose.Bob);
    }

    private static Canvas Gun(WeaponArt weapon, int tick)
    {
        var g = new GunCanvas(tick);
        weapon.Draw(g);
        return g.Finish();
    }

    private static void Arm(Canvas c, Point shoulder, Point hand, Rgba m)
    {
        // The hint (-0.6, 1) bends the elbow back and down; in Leg, (1, 0.2) sends the knee
        // forward.
        var elbow = Limb.Joint(shoulder, hand, UpperArm, Forearm, new Point(-0.6, 1));
        c.ThickLine(shoulder.X, shoulder.Y, elbow.X, elbow.Y, 2.8, m);
        c.ThickLine(elbow.X, elbow.Y, hand.X, hand.Y, 2.4, m);
    }

    private static void Glove(Canvas c, Point hand, Rgba m) =>
        c.FillRect((int)Math.Floor(hand.X - 1), (int)Math.Floor(hand.Y - 1), 2, 2, m);

    /// <summary>
    /// Tone must be at least 1, since the boots use tone - 1: the far leg's 1 gives Boots tone 0,
    /// the near leg's 2 gives tone 1. The knee pad takes tone + 1.
    /// </summary>
    private static void Leg(Canvas cell, Point hip, Point ankle, int tone)
    {
        var knee = Limb.Joint(hip, ankle, Thigh, Shin, new Point(1, 0.2));
        Layers.Stamp(cell, (c, m) =>
        {
            c.ThickLine(hip.X, hip.Y, knee.X, knee.Y, 3.8, m);
            c.ThickLine(knee.X, knee.Y, ankle.X, ankle.Y, 3.2, m);
        }, Fatigues, tone);
        // Knee pad: a lighter plate on the front of the knee.
        cell.Set((int)Math.Floor(knee.X + 1), (int)Math.Floor(knee.Y), Fatigues[tone + 1]);
        Layers.Stamp(cell, (c, m) => c.FillPolygon(
        [
            (ankle.X - 1.6, ankle.Y - 1.4), (ankle.X + 1.4, ankle.Y - 1.4), (ankle.X + 1.8, ankle.Y + 0.4),
            (ankle.X + 3.6, ankle.Y + 1.0), (ankle.X + 3.6, ankle.Y + 2.8), (ankle.X - 1.6, ankle.Y + 2.8),
        ], m), Boots, tone - 1);
    }

    /// <summary>
    /// Only the shoulder corners take the lean; the waist stays over the hips, so a lean slants the
    /// torso instead of sliding it.
    /// </summary>
    private static void Torso(Canvas c, Frame b, Rgba m) => c.FillPolygon(
    [
        (b.Back + b.Lean, b.ShoulderTop + 1.5), (b.Back + 1 + b.Lean, b.ShoulderTop),
        (b.Front - 0.5 + b.Lean, b.ShoulderTop), (b.Front + b.Lean, b.ShoulderTop + 1.5),
        (b.Front, b.Waist), (b.Back, b.Waist),
    ], m);

    /// <summary>The radio pack or the ammo drum behind the back.</summary>
    private static void Pack(Canvas cell, Frame b, TrooperKit kit)
    {
        // The pack is one column wider than its step back, so it tucks under the torso painted
        // later: for an upright Soldier it fills columns 13 to 16, and Back is 16.5.
        var x = (int)Math.Floor(b.Back + b.Lean) - (kit.Heavy ? 4 : 3);
        var y = (int)Math.Floor(b.ShoulderTop) + 1;
        if (kit.Heavy)
        {
            Layers.Stamp(cell, (c, m) => c.FillRect(x, y, 5, 8, m), Armour, 1);
            cell.HLine(x + 1, x + 3, y + 2, Armour[0]);
            cell.HLine(x + 1, x + 3, y + 5, Armour[0]);
            return;
        }

        Layers.Stamp(cell, (c, m) => c.FillRect(x, y, 4, 6, m), Olive, 1);
        cell.VLine(x + 1, y - 4, y - 1, Gunmetal[1]);
        cell.Set(x + 1, y - 5, Visor[2]);
    }

    /// <summary>Webbing, belt and the armour plates of the heavy.</summary>
    private static void Kit(Canvas cell, Frame b, TrooperKit kit)
    {
        // The belt takes the two rows above the waist, 19 and 20 when Bob is 0. It ignores lean
        // because the torso's lower edge does too.
        var beltY = (int)Math.Floor(b.Waist) - 2;
        var left = (int)Math.Floor(b.Back);
        var right = (int)Math.Floor(b.Front) - 1;
        var top = (int)Math.Floor(b.ShoulderTop);
        if (kit.Heavy)
        {
            var lean = (int)b.Lean;
            // Fills the columns between left and right and stops on the row above the belt;
            // without an outline it reads as a plate lying on the torso.
            Layers.Stamp(cell, (c, m) => c.FillRect(left + 1 + lean, top + 1, right - left - 1, beltY - top - 1, m), Armour, 2, outline: false);
            cell.HLine(left + 2 + lean, right - 1 + lean, top + 4, Armour[1]);
            cell.HLine(left + 2 + lean, right - 1 + lean, top + 7, Armour[1]);
            cell.Set(right - 1 + lean, top + 2, Visor[2]);
        }
        else
        {
            // Crossed straps and two magazine pouches on the chest.
            cell.Line(left + 1, top + 1, right - 1, beltY - 1, Uniform[1]);
            var pouch = (int)Math.Floor(b.Front + b.Lean) - 3;
            cell.FillRect(pouch, top + 4, 2, 3, Olive[1]);
            cell.HLine(pouch, pouch + 1, top + 4, Olive[3]);
        }

        cell.HLine(left, right, beltY, Leather[0]);
        cell.HLine(left, right, beltY + 1, Fatigues[0]);
        cell.Set(right, beltY, Gunmetal[3]);
    }

    /// <summary>
    /// Balaclava, helmet with a brim, and red goggles that glow: the enemy has no face to read.
    /// The heavy wears a closed armour helmet with one visor slit.
    /// </summary>
    private static void Head(Canvas cell, Frame b, bool heavy)
    {
        // A separate layer lets one outline run round the finished head without tracing the body
        // already in the cell.
        var layer = new Canvas(cell.Width, cell.Height);
        var (cx, cy) = (b.HeadCentre.X, b.HeadCentre.Y);
        layer.FillRect((int)Math.Floor(cx - 1), (int)Math.Floor(cy + 2), 3, 3, Fatigues[1]);
        var helmet = heavy ? Armour : Steel;
        for (var y = (int)Math.Floor(cy - 5); y <= (int)Math.Ceiling(cy + 4); y++)
        {
            for (var x = (int)Math.Floor(cx - 5); x <= (int)Math.Ceiling(cx + 5); x++)
            {
                double dx = x + 0.5 - cx, dy = y + 0.5 - cy;
                var inHead = (dx * dx / (3.6 * 3.6)) + (dy * dy / (3.8 * 3.8)) <= 1;
                var inDome = (dx * dx / (4.2 * 4.2)) + ((dy + 1.2) * (dy + 1.2) / (3.6 * 3.6)) <= 1 && dy < -0.4;
                // The band is one unit high and dy steps by one, so exactly one row is brim: row 8
                // for a light trooper with Bob 0, where HeadCentre.Y is 8.3.
                var brim = dy is >= -0.4 and < 0.6 && dx is > -4.6 and < 4.4;
                // Order matters because the shapes overlap. The heavy's closed front wins over the
                // dome, the dome over the cloth, and a heavy's brim pixels fall through to the
                // cloth test.
                if (heavy && inHead && dx > -2.5 && dy < 2.6)
                {
                    layer.Set(x, y, Shading.Sphere(dx, dy, 3.8, helmet, (0.8, -0.6)));
                }
                else if (inDome)
                {
                    layer.Set(x, y, Shading.Sphere(dx, dy + 1.2, 4.0, helmet, (0.8, -0.7)));
                }
                else if (brim && !heavy)
                {
                    layer.Set(x, y, helmet[1]);
                }
                else if (inHead)
                {
                    layer.Set(x, y, Shading.Sphere(dx, dy, 3.6, Fatigues, (0.9, -0.5)));
                }
            }
        }

        var ix = (int)Math.Floor(cx);
        var iy = (int)Math.Floor(cy);
        if (heavy)
        {
            // Each call overwrites part of the one before, leaving Visor[1], [2], [2] and [4] from
            // back to front.
            layer.HLine(ix, ix + 3, iy, Visor[1]);
            layer.HLine(ix + 1, ix + 3, iy, Visor[2]);
            layer.Set(ix + 3, iy, Visor[4]);
            layer.HLine(ix - 1, ix + 2, iy - 3, Armour[3]);
        }
        else
        {
            // Row iy is the brim's row, so the strap and goggles sit right under it.
            layer.HLine(ix - 2, ix, iy + 1, Fatigues[0]);
            layer.Set(ix + 1, iy + 1, Visor[1]);
            layer.Set(ix + 2, iy + 1, Visor[2]);
            layer.Set(ix + 3, iy + 1, Visor[3]);
            layer.HLine(ix - 1, ix + 2, iy - 3, Steel[4]);
        }

        layer.Outline(Palette.Outline);
        cell.Blit(layer, 0, 0);
    }

    /// <summary>The landmarks of the body for one pose, in cell pixels.</summary>
    private sealed class Frame(Pose pose, TrooperKit kit)
    {
        private readonly int _ox = kit.OffsetX;

        public double Lean { get; } = pose.Lean;

        /// <summary>
        /// Back and Front leave out the lean, so upper-body code must add it; the shoulders and
        /// head already include it.
        /// </summary>
        public double Back { get; } = (kit.Heavy ? 15.5 : 16.5) + kit.OffsetX;

        public double Front { get; } = (kit.Heavy ? 23.5 : 22.5) + kit.OffsetX;

        public double ShoulderTop { get; } = (kit.Heavy ? 12.0 : 12.5) + pose.Bob;

        public double Waist { get; } = 21.0 + pose.Bob;

        public Point HeadCentre { get; } = new((kit.Heavy ? 21.2 : 20.6) + pose.Lean + kit.OffsetX, (kit.Heavy ? 8.8 : 8.3) + pose.Bob);

        public Point NearShoulder { get; } = new(20.3 + pose.Lean + kit.OffsetX, 14.0 + pose.Bob);

        public Point FarShoulder { get; } = new(18.6 + pose.Lean + kit.OffsetX, 14.0 + pose.Bob);

        /// <summary>
        /// Hips bob but do not lean, and ankles take only the cell offset, so the feet keep the
        /// pose's own place while the knees absorb a bob.
        /// </summary>
        public Point NearHip { get; } = new(20.0 + kit.OffsetX, Pose.HipY + pose.Bob);

        public Point FarHip { get; } = new(18.8 + kit.OffsetX, Pose.HipY + pose.Bob);

        public Point Ankle(Point ankle) => new(ankle.X + _ox, ankle.Y);
    }
}
