using Blastline.Game.Enemies;

namespace Blastline.Tests.Levels.Routes;

/// <summary>
/// Red Canyon with the AK: the shield soldier brought down by a fuel barrel, the first turret passed
/// between bursts, the lift, the cave behind the cracked face, the rope bridge, the ferry under fire, the
/// climb under the second turret, the rock that shelters from the third, and the bomb beyond the last
/// shield soldier.
/// </summary>
internal sealed class Level3Route(Pad pad) : LevelRoute(pad)
{
    public override int Number => 3;

    protected override void Walk()
    {
        // The canyon mouth: the crate and the barrel, the spike notch, the first rifleman.
        RunRight();
        StopAt(10.5f);
        ShootDown("Crate_1");
        ShootDown("Barrel_1");
        RunRight();
        JumpAt(19.9f);
        StopAt(24.5f);
        ShootDown("Soldier_1");

        // Up the steps; the shield soldier's plate stops every round, so wait for him by the fuel barrel.
        RunRight();
        JumpAt(35f);
        JumpAt(37.2f);
        StopAt(40f);
        var shieldSoldier = Level.Find("ShieldSoldier_1")!;
        Pad.Until(() => shieldSoldier.Transform.Position.X < 50.5f, 12f, "the shield soldier beside the fuel barrel");
        ShootDown("FuelBarrel_1");
        Pad.Until(() => shieldSoldier.IsDestroyed, 2f, "the blast to bring the shield soldier down");
        RunRight();
        StopAt(58f);
        ShootDown("CoinCrate_1");

        // Down into the river bed, under the first turret's stream; up the step once a burst is over.
        RunRight();
        StopAt(90.6f);
        AfterABurstOf("Turret_1");
        RunRight();
        JumpAt(91.4f);

        // The lift up the wall; off at the top to the left, along the coins to the cave.
        StopAt(104.8f);
        var lift = Level.Find("Lift")!.Transform;
        Pad.Until(() => lift.Position.Y < 1.8f, 12f, "the lift at the bottom");
        RunRight();
        StopAt(107.2f);
        Pad.Until(() => lift.Position.Y > 13.2f && HeroY > 13f, 8f, "the lift at the top with the hero on it");
        RunLeft();
        StopAtLeft(92f);

        // Over the lift shaft to the rim, through the shield soldier to the rifleman he covers.
        RunRight();
        JumpAt(105.2f);
        StopAt(117.8f);
        ShootDown("Soldier_2");

        // Onto the bridge, down through it, and through the crate into the tunnel.
        RunRight();
        StopAt(137f);
        Pad.Until(() => Level.Find("DownButton")!.ActiveSelf, 2f, "the drop control");
        Pad.Tap("down");
        Pad.Until(() => HeroY < 6.1f, 3f, "the drop to the ledge below the bridge");
        ShootDown("MedkitCrate_1");

        // The ferry over the gorge, firing at the rifleman on the far side as it goes.
        RunRight();
        StopAt(154.5f);
        var ferry = Level.Find("Ferry")!.Transform;
        Pad.Until(() => ferry.Position.X < 157.8f, 12f, "the ferry at the near side");
        RunRight();
        StopAt(157.2f);
        ShootDown("Soldier_3", 10f);
        Pad.Until(() => ferry.Position.X > 167.5f, 8f, "the ferry near the far side");
        RunRight();
        Pad.Tap("jump");

        // The climb: wait on the first timber while the turret's stream passes overhead, then up.
        JumpAt(181.6f);
        StopAt(184.5f);
        AfterABurstOf("Turret_2");
        RunRight();
        JumpAt(185.6f);
        StopAt(188.6f);
        RunLeft();
        JumpAtLeft(188.4f);
        StopAtLeft(185.5f);
        RunRight();
        JumpAt(185.6f);
        JumpAt(191.4f);

        // The top rim: shelter behind the rock until a burst ends, then over it and past the turret to the
        // rifleman behind it.
        StopAt(198.6f);
        AfterABurstOf("Turret_3");
        RunRight();
        JumpAt(198.8f);
        StopAt(208.7f);
        ShootDown("Soldier_5");
        RunRight();

        // Down the ledges, through the coin crate, over the last spikes; the rifleman, the fuel barrel.
        StopAt(227f);
        ShootDown("CoinCrate_2");
        RunRight();
        JumpAt(235.3f);
        StopAt(238.5f);
        ShootDown("Crate_2");
        ShootDown("Soldier_4");
        SetTheBombOffAndLeave(267.5f);
    }

    /// <summary>Waits where the turret's stream cannot reach until a burst has ended: the long pause follows it.</summary>
    private void AfterABurstOf(string turret)
    {
        var zone = Level.Find(turret)!.GetComponentInChildren<Player_Detect_ENEMY_MINIGUN>()!;
        Pad.Until(() => zone.Cooldown > 2.2f, 8f, $"a burst of {turret} to end");
    }
}
