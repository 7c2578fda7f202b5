using Blastline.Game.Enemies;
using Blastline.Game.Props;

namespace Blastline.Tests.Levels.Routes;

/// <summary>
/// Level 8 with the AK: the yard, the minigunner by the fuel barrel, the hoist over the melt pit under
/// fire, the gantry walkway and its secret room, the drop past the riot shield, the dash through the
/// turret hall, the long channel on two hoists, the gauntlet, the bomb at the blast door and the boss.
/// </summary>
internal sealed class Level8Route(Pad pad) : LevelRoute(pad)
{
    public override int Number => 8;

    /// <summary>Turns to the target (a tap of the direction, which moves him a step) and shoots it down.</summary>
    private void FaceAndShootDown(string target)
    {
        if (Level.Find(target) is not { } obj)
            return;
        Pad.Tap(obj.Transform.Position.X > HeroX ? "right" : "left");
        ShootDown(target);
    }

    /// <summary>Waits, not firing, until the target stands where it can be hit, then holds fire until it is gone.</summary>
    private void WaitThenShoot(string target, Func<Blastline.Engine.Objects.Transform, bool> open, float seconds = 30f)
    {
        if (Level.Find(target) is not { } obj)
            return;
        Pad.Until(() => obj.IsDestroyed || open(obj.Transform), seconds, $"{target} to come out from cover");
        ShootDown(target);
    }

    protected override void Walk()
    {
        // The yard: hop the ingots and the melt, up the ledge and off it; clear the props and the rifleman.
        RunRight();
        JumpAt(11.4f);
        JumpAt(17.4f);
        JumpAt(24.2f);
        StopAt(38.5f);
        ShootDown("Crate_1");
        ShootDown("CoinCrate_1");
        ShootDown("Barrel_1");
        RunRight();
        StopAt(44f);
        ShootDown("Soldier_1");

        // The furnace row: the fuel barrel, the minigunner, the medkit crate.
        RunRight();
        StopAt(56f);
        ShootDown("FuelBarrel_1");
        ShootDown("Minigunner_1");
        RunRight();
        StopAt(80f);
        ShootDown("MedkitCrate_1");

        // The melt pit: wait for the hoist, ride it firing at the far bank, step off.
        RunRight();
        StopAt(85.4f);
        var hoist = Level.Find("Hoist_1")!.Transform;
        Pad.Until(() => hoist.Position.X < 88f, 10f, "the hoist at the near side");
        RunRight();
        StopAt(87.6f);
        Pad.Press("fire");
        Pad.Until(() => hoist.Position.X > 97.8f, 8f, "the hoist near the far side");
        RunRight();
        Pad.Tap("jump");
        StopAt(101f);
        Pad.Release("fire");
        ShootDown("Soldier_2");
        ShootDown("Spiderbot_1");
        ShootDown("CoinCrate_2");

        // The gantry: up the girder steps onto the walkway; the minobot and the rifleman on it.
        RunRight();
        JumpAt(116.6f);
        JumpAt(121f);
        JumpAt(124.6f);
        StopAt(129f);
        ShootDown("Minobot_1");
        ShootDown("Soldier_3");

        // Along the walkway into the loose plates at its end: the room of coins behind them.
        RunRight();
        StopAt(161.5f);
        RunLeft();
        StopAtLeft(153f);
        Pad.Until(() => Level.Find("DownButton")!.ActiveSelf, 2f, "the drop control");
        Pad.Tap("down");
        Pad.Until(() => HeroY < 0.1f, 3f, "the drop to the floor below");
        RunRight();
        StopAt(158f);
        ShootDown("MedkitCrate_2");

        // The turret hall: over the step and on under the girders, a dash through the minigun turret's
        // fire and past it.
        RunRight();
        JumpAt(169.6f);
        StopAt(201f);
        ShootDown("Barrel_2");

        // The long channel: the first hoist to the pillar, the second to the far bank, firing ahead.
        RunRight();
        StopAt(207.4f);
        var first = Level.Find("Hoist_2")!.Transform;
        Pad.Until(() => first.Position.X < 210f, 10f, "the first hoist at the near side");
        RunRight();
        StopAt(209.6f);
        Pad.Until(() => first.Position.X > 215.5f, 8f, "the first hoist by the pillar");
        RunRight();
        StopAt(219.6f);
        var second = Level.Find("Hoist_3")!.Transform;
        Pad.Until(() => second.Position.X < 223f, 10f, "the second hoist at the pillar");
        RunRight();
        StopAt(222.6f);
        Pad.Press("fire");
        Pad.Until(() => second.Position.X > 229.8f, 8f, "the second hoist near the far bank");
        RunRight();
        Pad.Tap("jump");
        StopAt(234f);
        Pad.Release("fire");
        ShootDown("Spiderbot_2");

        // The gauntlet: the riot shield's plate covers his rifleman, so wait out of their reach for the
        // rifleman, the quicker of the two, to walk out in front, and shoot him then; then through the
        // riot shield and up onto the stage.
        RunRight();
        StopAt(242f);
        var riot = Level.Find("Riot_Shield_2")!.Transform;
        WaitThenShoot("Soldier_4", t => t.Position.X < riot.Position.X - 0.8f && t.Position.X < 256f);
        RunRight();
        JumpAt(264.4f);
        StopAt(267f);
        ShootDown("Minobot_2");
        var plate = Level.Find("Shield_Soldier_1")!.Transform;
        WaitThenShoot("Minigunner_2", t => t.Position.X < plate.Position.X - 0.8f && t.Position.X < 280f);

        // The last stretch: over the spikes and off the stage to the medkit and the coins, then the
        // rifleman, the spiderbot and the minigunner by the bomb, behind a crate.
        RunRight();
        JumpAt(277.4f);
        StopAt(300f);
        ShootDown("CoinCrate_3");
        ShootDown("Crate_2");
        ShootDown("Soldier_5");
        ShootDown("Spiderbot_3");
        ShootDown("Minigunner_3");

        // The bomb: set it off from where it can be seen; its top charge takes the blast door with it.
        RunRight();
        StopAt(314f);
        var bomb = Level.Find("Bomb")!.GetComponent<Bomb>()!;
        Pad.Press("fire");
        Pad.Until(() => bomb.Health <= 0, 6f, "the bomb to go off");
        Pad.Release("fire");
        Pad.Until(() => Level.Find("Blast_Door") is null, 4f, "the blast door to go");
        Pad.Step(30);

        // The boss hall: in through the door, then the boss, fought from behind until it falls.
        RunRight();
        StopAt(330f);
        var boss = Level.FindComponent<MechaStructor>()!;
        var tactics = new BossTactics(Level, Pad.Press, Pad.Release);
        Pad.Press("fire");
        Pad.Until(() =>
        {
            if (boss.Exists)
                tactics.Tick(boss);
            return !boss.Exists;
        }, 300f, "the boss to fall");
        tactics.LetGo();
        Pad.Release("fire");
        Pad.Until(() => Level.Find("LevelCompleteScreen")!.ActiveSelf, 3f, "the level-complete screen");
        Pad.Step(30);
    }
}
