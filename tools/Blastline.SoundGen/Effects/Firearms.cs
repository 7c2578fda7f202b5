using Blastline.SoundGen.Synthesis;

namespace Blastline.SoundGen.Effects;

/// <summary>
/// The gun recipes, one per weapon. Rifles are punchy and long, SMGs short and snappy, shotguns wide
/// and boomy, machine guns heavy, the sniper long with an echo; enemies' rifles are thinner and sound
/// farther away so the player can tell incoming fire from his own.
/// </summary>
public static class Firearms
{
    public static readonly GunShot Ak = new()
    {
        Duration = 0.55,
        CrackDecay = 0.03,
        BodyStartHz = 150,
        BodyEndHz = 46,
        BodyDecay = 0.085,
        TailLevel = 0.32,
        TailDecay = 0.2,
        Cycling = Cycling.Bolt,
        CycleAt = 0.075,
        Drive = 1.8,
    };

    public static readonly GunShot FnFal = Ak with
    {
        Duration = 0.6,
        CrackDullHz = 750,
        BodyStartHz = 135,
        BodyEndHz = 42,
        BodyDecay = 0.1,
        TailDecay = 0.24,
        Drive = 2.1,
    };

    public static readonly GunShot M16 = Ak with
    {
        Duration = 0.45,
        CrackBrightHz = 14500,
        CrackDecay = 0.022,
        BodyStartHz = 175,
        BodyEndHz = 56,
        BodyDecay = 0.065,
        TailDecay = 0.16,
        RingHz = 2400,
        RingLevel = 0.08,
        CycleAt = 0.06,
    };

    /// <summary>A suppressed marksman rifle: the crack is muffled, the thump and the action stay.</summary>
    public static readonly GunShot Vsk = Ak with
    {
        Duration = 0.5,
        CrackLevel = 0.8,
        CrackBrightHz = 3500,
        CrackDullHz = 500,
        BodyLevel = 1.1,
        BodyStartHz = 120,
        BodyEndHz = 44,
        TailLevel = 0.18,
        TailCutoffHz = 900,
        CycleAt = 0.06,
    };

    public static readonly GunShot Uzi = new()
    {
        Duration = 0.22,
        CrackDecay = 0.012,
        CrackDullHz = 1400,
        CrackSweep = 0.015,
        BodyLevel = 0.7,
        BodyStartHz = 230,
        BodyEndHz = 95,
        BodyGlide = 0.015,
        BodyDecay = 0.035,
        TailLevel = 0.2,
        TailDecay = 0.06,
        TailCutoffHz = 2600,
        Cycling = Cycling.Bolt,
        CycleAt = 0.035,
        Drive = 1.4,
    };

    public static readonly GunShot Ump = Uzi with
    {
        Duration = 0.26,
        CrackDullHz = 1100,
        BodyStartHz = 190,
        BodyEndHz = 70,
        BodyDecay = 0.045,
        TailDecay = 0.08,
    };

    public static readonly GunShot Vector = Uzi with
    {
        Duration = 0.2,
        CrackBrightHz = 15000,
        CrackDecay = 0.01,
        BodyStartHz = 260,
        BodyEndHz = 110,
        BodyDecay = 0.028,
        TailDecay = 0.05,
        RingHz = 3100,
        RingLevel = 0.1,
    };

    public static readonly GunShot Ppsh = Uzi with
    {
        Duration = 0.24,
        BodyStartHz = 210,
        BodyEndHz = 85,
        TailDecay = 0.07,
        RingHz = 1850,
        RingLevel = 0.14,
        Drive = 1.8,
    };

    public static readonly GunShot Aa12 = new()
    {
        Duration = 0.8,
        CrackLevel = 1.1,
        CrackDecay = 0.05,
        CrackBrightHz = 8000,
        CrackDullHz = 500,
        CrackSweep = 0.05,
        BodyLevel = 1.1,
        BodyStartHz = 115,
        BodyEndHz = 36,
        BodyGlide = 0.05,
        BodyDecay = 0.16,
        TailLevel = 0.4,
        TailDecay = 0.3,
        TailCutoffHz = 1300,
        Cycling = Cycling.Bolt,
        CycleAt = 0.09,
        Drive = 2.2,
    };

    /// <summary>The lever shotgun racks its action audibly after each blast.</summary>
    public static readonly GunShot Shotgun1887 = Aa12 with
    {
        Duration = 1.0,
        BodyStartHz = 105,
        BodyDecay = 0.18,
        TailDecay = 0.33,
        Cycling = Cycling.Pump,
        CycleAt = 0.5,
    };

    /// <summary>Both barrels at once: two blasts a few milliseconds apart.</summary>
    public static readonly GunShot SuperShotgun = Aa12 with
    {
        Duration = 0.9,
        Blasts = 2,
        BlastGap = 0.014,
        BodyStartHz = 100,
        BodyEndHz = 33,
        BodyDecay = 0.2,
        TailDecay = 0.4,
        Cycling = Cycling.None,
        Drive = 2.5,
    };

    public static readonly GunShot Pkm = Ak with
    {
        Duration = 0.62,
        CrackDecay = 0.035,
        CrackDullHz = 700,
        BodyLevel = 1.15,
        BodyStartHz = 125,
        BodyEndHz = 40,
        BodyDecay = 0.11,
        TailLevel = 0.38,
        TailDecay = 0.22,
        TailCutoffHz = 1500,
        RingHz = 1400,
        RingLevel = 0.1,
        Drive = 2.4,
    };

    public static readonly GunShot Sniper = Ak with
    {
        Duration = 1.6,
        CrackLevel = 1.2,
        CrackDecay = 0.04,
        CrackBrightHz = 16000,
        CrackSweep = 0.04,
        BodyStartHz = 140,
        BodyEndHz = 38,
        BodyDecay = 0.13,
        TailLevel = 0.4,
        TailDecay = 0.45,
        Cycling = Cycling.None,
        Drive = 2.2,
        Room = new Room(DelaySeconds: 0.21, Feedback: 0.42, DampHz: 2200, Wet: 0.45),
    };

    /// <summary>Enemy rifles: no chest thump, a boxy mid-range crack and a slap-back from the walls.</summary>
    public static readonly GunShot EnemyRifle = new()
    {
        Duration = 0.4,
        CrackDecay = 0.02,
        CrackBrightHz = 7000,
        CrackDullHz = 1600,
        BodyLevel = 0.6,
        BodyStartHz = 320,
        BodyEndHz = 140,
        BodyDecay = 0.04,
        TailLevel = 0.25,
        TailDecay = 0.1,
        TailCutoffHz = 2500,
        RingHz = 1250,
        RingLevel = 0.15,
        HighPassHz = 260,
        Drive = 2,
        Room = new Room(DelaySeconds: 0.07, Feedback: 0.25, DampHz: 3000, Wet: 0.35),
    };

    /// <summary>An enemy carbine heard from across the level: dull top, short body, a longer echo.</summary>
    public static readonly GunShot EnemyCarbine = EnemyRifle with
    {
        Duration = 0.5,
        CrackBrightHz = 9000,
        CrackDullHz = 1200,
        BodyStartHz = 240,
        BodyEndHz = 100,
        RingLevel = 0,
        HighPassHz = 180,
        LowPassHz = 5500,
        Room = new Room(DelaySeconds: 0.12, Feedback: 0.3, DampHz: 2500, Wet: 0.4),
    };
}
