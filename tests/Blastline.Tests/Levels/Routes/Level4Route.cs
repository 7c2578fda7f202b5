using Blastline.Game.Enemies;
using Blastline.Game.Hero;

namespace Blastline.Tests.Levels.Routes;

/// <summary>
/// Level 4 with the AK: riot shields beaten by firing over their plates in mid-jump, shield turrets
/// passed between bursts from behind cover, the fire escapes, the lift, the cradle and the boarded room.
/// </summary>
internal sealed class Level4Route(Pad pad) : LevelRoute(pad)
{
    public override int Number => 4;

    /// <summary>Standing on something: the foot check also touches a grating he is jumping up through, so he must not be rising.</summary>
    private bool OnGround => Hero.GetComponent<Character_2D_Move>() is { On_Ground: true, Rig_Body.Velocity.Y: <= 0.01f };

    protected override void Walk()
    {
        // Hop the planter, shoot the crate and the barrel, jump the glass.
        RunRight();
        JumpAt(11.4f);
        StopAt(15.8f);
        ShootDown("Crate_1");
        ShootDown("Barrel_1");
        RunRight();
        JumpAt(23f);
        StopAt(33.2f);

        // The first riot shield: up onto the bench, whose seat puts the rounds over his plate.
        ClimbOnto(0.8125f);
        ShootDown("Riot_1");
        RunRight();
        StopAt(41f);
        ShootDown("CoinCrate_1");

        // Up the fire escape, along the roof past the soldier, over the alley, onto the hatch and down.
        RunRight();
        JumpAt(49.6f);
        LandAt(2f);
        Pad.Tap("jump");
        LandAt(4f);
        Pad.Tap("jump");
        Pad.Until(() => HeroX > 55f && OnGround, 3f, "the first roof");
        StopAt(57.5f);
        ShootDown("Soldier_1");
        RunRight();
        JumpAt(65.3f);
        JumpAt(77.3f);
        StopAt(81.5f);
        ShootDown("Soldier_4");
        RunRight();
        StopAt(92.5f);
        DropThrough(0f);
        ShootDown("MedkitCrate_1");

        // The first shield turret: wait behind the second block for a burst to end, then run past him.
        RunRight();
        JumpAt(110.3f);
        StopAt(116.8f);
        WaitOutBurst("Turret_1");
        RunRight();
        JumpAt(117.2f);
        StopAt(125.4f);

        // The lift: on at the bottom, and a jump at the top onto the roof.
        var lift = Level.Find("Lift")!.Transform;
        Pad.Until(() => lift.Position.Y < 0.2f, 8f, "the lift at the bottom");
        RunRight();
        Pad.Until(() => lift.Position.Y > 5.8f, 8f, "the lift at the top");
        Pad.Tap("jump");
        Pad.Until(() => HeroX > 129.6f && OnGround, 3f, "the roof by the lift");
        Pad.Release("right");
        if (HeroY > 7.5f)
        {
            // Landed on the air conditioner: off it, since rounds from up there fly over the fuel barrel.
            RunLeft();
            Pad.Until(() => OnGround && HeroY < 7.1f, 3f, "the roof beside the air conditioner");
            StopAtLeft(HeroX);
            Pad.Tap("right");
        }

        // The soldier, who halts behind the riot shield's plate, goes up with the fuel barrel; then, from
        // the air conditioner, the riot shield is shot over his plate.
        var soldier = Level.Find("Soldier_2")!.Transform;
        Pad.Until(() => soldier.Position.X < 140.3f, 10f, "the soldier by the fuel barrel");
        ShootDown("FuelBarrel_1");
        ShootDown("Soldier_2");
        RunRight();
        StopAt(132.2f);
        ClimbOnto(7.8125f);
        ShootDown("Riot_2");

        // The cradle over the street, firing at the soldier on the far roof on the way.
        RunRight();
        StopAt(150.8f);
        var cradle = Level.Find("Cradle")!.Transform;
        Pad.Until(() => cradle.Position.X < 153.7f, 10f, "the cradle at the near roof");
        RunRight();
        StopAt(153.3f);
        Pad.Press("fire");
        Pad.Until(() => cradle.Position.X > 164.45f, 8f, "the cradle at the far roof");
        Pad.Release("fire");
        RunRight();
        StopAt(167.5f);
        ShootDown("Soldier_3");

        // Over the wire, down the fire escape's two landings.
        RunRight();
        JumpAt(186.6f);
        StopAt(197.6f);
        LandAt(6f);
        DropThrough(2f);
        DropThrough(0f);

        // The minigunner and his fuel barrel, from behind the crate.
        var minigunner = Level.Find("Minigunner_1")!.Transform;
        RunRight();
        StopAt(202.5f);
        ShootDown("Crate_2");
        ShootDown("Barrel_2");
        Pad.Until(() => MathF.Abs(minigunner.Position.X - 216.5f) < 1.5f, 12f, "the minigunner by the fuel barrel");
        ShootDown("FuelBarrel_2");
        ShootDown("Minigunner_1");

        // The second turret covers the riot shield: hide at the barrier, run past the turret between
        // bursts, and fight the riot shield with the turret's back to the hero.
        RunRight();
        StopAt(227f);
        WaitOutBurst("Turret_2");
        RunRight();
        JumpAt(227.2f);
        StopAt(237f);
        JumpAndShootDown("Riot_3");
        RunRight();
        StopAt(244f);
        ShootDown("CoinCrate_2");

        // The medkit, the skip, down beside it into the boarded door and the room behind.
        RunRight();
        JumpAt(255.8f);
        StopAt(258.2f);
        RunRight();
        StopAt(278.3f);
        RunLeft();
        JumpAtLeft(260.6f);
        Pad.Until(() => OnGround && HeroY > 1.9f, 3f, "the top of the skip");
        StopAtLeft(HeroX);
        RunRight();
        JumpAt(258.5f);
        Pad.Until(() => OnGround && HeroY > 3.9f, 3f, "the last roof");

        // Off the roof, the last minigunner, and the bomb.
        StopAt(283f);
        Pad.Until(() => OnGround && HeroY < 0.1f, 3f, "the street");
        ShootDown("Minigunner_2");
        SetTheBombOffAndLeave(304.5f);
    }

    /// <summary>A jump straight up from under a low step, landing on its top at <paramref name="top"/>.</summary>
    private void ClimbOnto(float top)
    {
        Pad.Tap("jump");
        LandAt(top);
    }

    private void LandAt(float y) =>
        Pad.Until(() => OnGround && MathF.Abs(HeroY - y) < 0.1f, 3f, $"the hero on the landing at y {y}");

    /// <summary>Waits for the drop control on the grating he stands on, drops, and lands on the floor below.</summary>
    private void DropThrough(float floorY)
    {
        var down = Level.Find("DownButton")!;
        Pad.Until(() => down.ActiveSelf && OnGround, 3f, "the drop control");
        Pad.Tap("down");
        Pad.Until(() => OnGround && MathF.Abs(HeroY - floorY) < 0.1f, 3f, $"the drop to y {floorY}");
    }

    /// <summary>Holds fire and jumps each time he lands: the rounds fired near the top clear a riot shield's plate.</summary>
    private void JumpAndShootDown(string target)
    {
        if (Level.Find(target) is not { } obj)
            return;
        Pad.Press("fire");
        int limit = Pad.Frames + 20 * 60;
        while (!obj.IsDestroyed)
        {
            if (Pad.Frames >= limit)
                throw new InvalidOperationException($"gave up jumping and firing at {target} (frame {Pad.Frames})");
            if (OnGround)
                Pad.Tap("jump");
            else
                Pad.Step();
        }
        Pad.Release("fire");
        Pad.Until(() => OnGround, 2f, "the landing");
    }

    /// <summary>Waits, in the turret's zone behind cover, until a burst has ended and the long pause begun.</summary>
    private void WaitOutBurst(string turret)
    {
        var zone = Level.Find(turret)!.GetComponentInChildren<Player_Detect_ENEMY_MINIGUN>()!;
        Pad.Until(() => zone.Cooldown > 2f, 10f, $"a burst of {turret} to end");
    }
}
