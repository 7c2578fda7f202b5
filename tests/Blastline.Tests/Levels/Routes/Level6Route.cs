using Blastline.Game.Enemies;

namespace Blastline.Tests.Levels.Routes;

/// <summary>Level 6 with the AK: the yard and its first turret, the ferry, the barrel chain, the climb up the boiler house under the turrets, the roof, the gantry and its secret, the bomb.</summary>
internal sealed class Level6Route(Pad pad) : LevelRoute(pad)
{
    public override int Number => 6;

    /// <summary>Turns towards a target that may be on either side (a robot rolling to and fro) and shoots it down.</summary>
    private void TurnAndShootDown(string target)
    {
        if (Level.Find(target) is not { } obj)
            return;
        Pad.Tap(obj.Transform.Position.X < HeroX ? "left" : "right");
        ShootDown(target);
    }

    protected override void Walk()
    {
        // Over the step, then the crate, the crate of coins and the barrel shot out of the way.
        RunRight();
        JumpAt(11.8f);
        StopAt(19f);
        ShootDown("Crate_1");
        ShootDown("CoinCrate_1");
        ShootDown("Barrel_1");

        // Over the spikes, up the step onto the catwalk over the first turret's sights and off its far end
        // behind him; one round into the fuel barrel takes the two soldiers.
        RunRight();
        JumpAt(31.4f);
        JumpAt(37.2f);
        JumpAt(42.6f);
        StopAt(65f);
        ShootDown("FuelBarrel_1");
        ShootDown("Soldier_1");
        ShootDown("Soldier_2");

        // Up the step and the wall, along the catwalk floor and down through it to the medkit crate.
        RunRight();
        JumpAt(86.4f);
        JumpAt(89.2f);
        StopAt(94f);
        Pad.Until(() => Level.Find("DownButton")!.ActiveSelf, 2f, "the drop control");
        Pad.Tap("down");
        Pad.Until(() => HeroY < 0.1f, 3f, "the drop to the boiler room floor");
        ShootDown("MedkitCrate_1");

        // The ferry: wait at the trench's edge, ride it across shooting the two on the far bank; then the
        // crate in the way, up onto the plateau and the spiderbots on it.
        RunRight();
        StopAt(115.5f);
        var ferry = Level.Find("Ferry")!.Transform;
        Pad.Until(() => ferry.Position.X < 118.7f, 8f, "the ferry at the near side");
        RunRight();
        StopAt(118.2f);
        ShootDown("Soldier_3", 10f);
        ShootDown("Minigunner_1", 10f);
        Pad.Until(() => ferry.Position.X > 126.8f, 6f, "the ferry near the far side");
        RunRight();
        Pad.Tap("jump");
        StopAt(135f);
        ShootDown("Crate_2");
        RunRight();
        JumpAt(145.6f);
        StopAt(149f);
        ShootDown("Spiderbot_1");
        ShootDown("Spiderbot_2");

        // Down off the plateau to the barrel chain: the plain barrel first, then each fuel barrel as the
        // soldiers pass it.
        RunRight();
        StopAt(167.6f);
        Pad.Until(() => HeroY < 0.1f, 2f, "the hero down off the plateau");
        ShootDown("Barrel_2");
        ShootDown("FuelBarrel_2");
        ShootDown("FuelBarrel_3");
        RunRight();
        StopAt(173f);
        ShootDown("FuelBarrel_4");
        ShootDown("Soldier_4");
        ShootDown("ShieldSoldier_1");
        ShootDown("Minigunner_2");
        ShootDown("Soldier_5");

        // The boiler house: the lift up the flue; behind the steel lip, the wait for the second lift to come
        // down while the turret's burst is over; up, left under the last turret and two hops to the roof.
        RunRight();
        StopAt(203f);
        var lift1 = Level.Find("Lift_1")!.Transform;
        Pad.Until(() => lift1.Position.Y < 0.05f, 6f, "the first lift down");
        Pad.Until(() => lift1.Position.Y > 6.5f, 4f, "the first lift up");
        RunRight();
        StopAt(207.5f);
        var lift2 = Level.Find("Lift_2")!.Transform;
        var turret = Level.Find("MinigunTurret_2")!.GetComponentInChildren<Player_Detect_ENEMY_MINIGUN>()!;
        float before = lift2.Position.Y;
        Pad.Until(() =>
        {
            float y = lift2.Position.Y;
            bool falling = y < before;
            before = y;
            return turret.Cooldown > 1f && falling && y < 6.2f;
        }, 20f, "a quiet turret and the second lift coming down");
        RunRight();
        Pad.Tap("jump");
        StopAt(211.2f);
        Pad.Until(() => lift2.Position.Y > 10.6f, 4f, "the second lift up");
        RunLeft();
        JumpAtLeft(209f);
        StopAtLeft(207.5f);
        Pad.Tap("jump");
        Pad.Step(40);

        // The roof: over the block, then the soldiers and the minigunner by their fuel barrels, and the
        // crate of coins.
        RunRight();
        JumpAt(218.4f);
        StopAt(223f);
        ShootDown("FuelBarrel_5");
        ShootDown("Soldier_6");
        RunRight();
        StopAt(228f);
        ShootDown("FuelBarrel_6");
        ShootDown("Soldier_7");
        ShootDown("Minigunner_3");
        RunRight();
        StopAt(240f);
        ShootDown("CoinCrate_2");

        // Down the gantry: onto the middle catwalk, along its line of coins into the wall and the store room
        // behind it, back, and down past the spiderbot on the lowest one.
        RunRight();
        StopAt(255f);
        Pad.Until(() => Level.Find("DownButton")!.ActiveSelf, 2f, "the drop control");
        Pad.Tap("down");
        Pad.Until(() => HeroY < 9.1f, 3f, "the drop to the middle catwalk");
        RunRight();
        StopAt(270.5f);
        RunLeft();
        StopAtLeft(258f);
        Pad.Until(() => Level.Find("DownButton")!.ActiveSelf, 2f, "the drop control");
        Pad.Tap("down");
        Pad.Until(() => HeroY < 4.1f, 3f, "the drop to the lowest catwalk");
        TurnAndShootDown("Spiderbot_3");
        Pad.Tap("down");
        Pad.Until(() => HeroY < 0.1f, 3f, "the drop to the ground");

        // Under the warehouse: the minobots, then the last crate, barrel and guards, and the bomb.
        RunRight();
        StopAt(262f);
        TurnAndShootDown("Minobot_1");
        RunRight();
        StopAt(278f);
        TurnAndShootDown("Minobot_2");
        RunRight();
        StopAt(293f);
        ShootDown("MedkitCrate_2");
        ShootDown("Barrel_3");
        // The shield bearer's barrel the moment he has passed it (his plate is not in front of it then), from
        // just outside his sight; then the soldier and the minigunner by theirs.
        RunRight();
        StopAt(293.5f);
        var bearer = Level.Find("ShieldSoldier_2")!.Transform;
        Pad.Until(() => bearer.Position.X > 307.5f && bearer.Position.X < 308.7f, 12f, "the shield bearer just past his fuel barrel");
        ShootDown("FuelBarrel_7");
        RunRight();
        StopAt(306f);
        ShootDown("FuelBarrel_8");
        ShootDown("Soldier_8");
        ShootDown("Minigunner_4");
        SetTheBombOffAndLeave(330f);
    }
}
