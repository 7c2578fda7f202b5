using Blastline.Game.Enemies;
using Blastline.Game.Vitality;

namespace Blastline.Tests.Levels.Routes;

/// <summary>Level 6 with the AK: the yard and its first turret, the ferry, the barrel chain, the climb up the boiler house under the turrets, the roof, the gantry and its secret, the bomb.</summary>
internal sealed class Level6Route(Pad pad) : LevelRoute(pad)
{
    public override int Number => 6;

    private void Log(string where)
    {
        var h = Hero.GetComponent<Health>()!;
        var s = Hero.GetComponent<Shield>()!;
        Console.WriteLine($"[{Pad.Frames / 60f:0.0}s] {where}: x {HeroX:0.0} y {HeroY:0.0} hearts {h.health} shield {s.shield}");
    }

    private void Watch(float untilX)
    {
        var h = Hero.GetComponent<Health>()!;
        var s = Hero.GetComponent<Shield>()!;
        int last = h.health * 10 + s.shield;
        while (HeroX < untilX)
        {
            Pad.Step();
            int now = h.health * 10 + s.shield;
            if (now != last)
                Log("hit");
            last = now;
            if (Pad.Frames % 20 == 0)
                Log("at");
        }
    }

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
        RunRight();
        JumpAt(11.8f);
        StopAt(19f);
        ShootDown("Crate_1");
        ShootDown("CoinCrate_1");
        ShootDown("Barrel_1");
        Log("crates");

        RunRight();
        JumpAt(31.4f);
        JumpAt(37.2f);
        JumpAt(42.6f);
        StopAt(65f);
        Log("past the first turret");
        ShootDown("FuelBarrel_1");
        ShootDown("Soldier_1");
        ShootDown("Soldier_2");
        Log("soldiers");

        // Up the step and the wall, along the catwalk floor and down through it to the medkit crate.
        RunRight();
        JumpAt(86.4f);
        JumpAt(89.2f);
        StopAt(94f);
        Pad.Until(() => Level.Find("DownButton")!.ActiveSelf, 2f, "the drop control");
        Pad.Tap("down");
        Pad.Until(() => HeroY < 0.1f, 3f, "the drop to the boiler room floor");
        ShootDown("MedkitCrate_1");
        Log("boiler room");

        // The ferry: wait at the trench's edge, ride it across shooting the soldier on the far bank.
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
        Log("across the trench");
        StopAt(135f);
        ShootDown("Crate_2");
        ShootDown("Spiderbot_1");
        ShootDown("Spiderbot_2");
        Log("spiderbots");

        // The barrel chain: the plain barrel first, then each fuel barrel as the soldiers pass it.
        RunRight();
        StopAt(160f);
        ShootDown("Barrel_2");
        ShootDown("FuelBarrel_2");
        Log("first fuel barrel");
        RunRight();
        StopAt(167f);
        ShootDown("FuelBarrel_3");
        Log("second fuel barrel");
        RunRight();
        StopAt(173f);
        ShootDown("FuelBarrel_4");
        ShootDown("Soldier_4");
        ShootDown("ShieldSoldier_1");
        ShootDown("Minigunner_2");
        ShootDown("Soldier_5");
        Log("barrel chain");

        // The boiler house: the lift up the flue, the wait behind the steel lip, the second lift, the top.
        RunRight();
        StopAt(203f);
        var lift1 = Level.Find("Lift_1")!.Transform;
        Pad.Until(() => lift1.Position.Y < 0.05f, 6f, "the first lift down");
        Pad.Until(() => lift1.Position.Y > 5.6f, 4f, "the first lift up");
        Log("first lift");
        RunRight();
        StopAt(207.5f);
        Log("behind the lip");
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
        Log("second lift");
        RunLeft();
        JumpAtLeft(209f);
        StopAtLeft(207.5f);
        Pad.Tap("jump");
        Pad.Step(40);
        Log("top");

        // The roof: over the block, then the two soldiers and their fuel barrels.
        RunRight();
        JumpAt(218.4f);
        StopAt(223f);
        ShootDown("FuelBarrel_5");
        Log("roof, first fuel barrel");
        ShootDown("Soldier_6");
        RunRight();
        StopAt(228f);
        ShootDown("FuelBarrel_6");
        ShootDown("Soldier_7");
        ShootDown("Minigunner_3");
        Log("roof");
        RunRight();
        StopAt(240f);
        ShootDown("CoinCrate_2");

        // Down the gantry: the top catwalk, the middle one with its line of coins into the wall.
        RunRight();
        StopAt(255f);
        Pad.Until(() => Level.Find("DownButton")!.ActiveSelf, 2f, "the drop control");
        Pad.Tap("down");
        Pad.Until(() => HeroY < 9.1f, 3f, "the drop to the middle catwalk");
        Log("middle catwalk");
        RunRight();
        StopAt(270.5f);
        Log("secret room");
        RunLeft();
        StopAtLeft(258f);
        Pad.Until(() => Level.Find("DownButton")!.ActiveSelf, 2f, "the drop control");
        Pad.Tap("down");
        Pad.Until(() => HeroY < 4.1f, 3f, "the drop to the lowest catwalk");
        Log("lowest catwalk");
        TurnAndShootDown("Spiderbot_3");
        Pad.Tap("down");
        Pad.Until(() => HeroY < 0.1f, 3f, "the drop to the ground");
        Log("ground");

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
        RunRight();
        StopAt(300f);
        ShootDown("FuelBarrel_7");
        ShootDown("Soldier_8");
        Log("first guard");
        RunRight();
        StopAt(307f);
        ShootDown("FuelBarrel_8");
        ShootDown("ShieldSoldier_2");
        ShootDown("Minigunner_4");
        Log("guards");
        SetTheBombOffAndLeave(330f);
        Log("done");
    }
}
