using Blastline.Engine.Scene;
using Blastline.Game.Vitality;

namespace Blastline.Tests.Levels.Routes;

/// <summary>Level 7 with the AK.</summary>
internal sealed class Level7Route(Pad pad) : LevelRoute(pad)
{
    public override int Number => 7;

    public Action<string>? Trace { get; init; }

    private void Mark(string where)
    {
        var h = Hero.GetComponent<Health>()!;
        var s = Hero.GetComponent<Shield>()!;
        Trace?.Invoke($"{where}: frame {Pad.Frames} x {HeroX:0.0} y {HeroY:0.0} health {h.health} shield {s.shield} coins {Blastline.Game.Economy.Game_Manager_Script.moneyAmount}");
    }

    /// <summary>Fires while hopping on the spot, so rounds go over plates and crates as well as into them.</summary>
    private void JumpShootDown(string target, float seconds = 10f)
    {
        if (Level.Find(target) is not { } obj)
            return;
        Pad.Press("fire");
        int limit = Pad.Frames + (int)(seconds * 60f);
        while (!obj.IsDestroyed)
        {
            if (Pad.Frames >= limit)
                throw new InvalidOperationException($"gave up after {seconds} s waiting for {target} to go down (frame {Pad.Frames})");
            Pad.Tap("jump");
            Pad.Step(4);
        }
        Pad.Release("fire");
        Pad.Step();
    }

    /// <summary>
    /// Stands and fires at whichever of the targets is nearest, turning to face it, until all are down;
    /// with <paramref name="hop"/> he fires while hopping, over plates and crates.
    /// </summary>
    private void Fight(float seconds, bool hop, params string[] targets)
    {
        var left = new List<GameObject>();
        foreach (string name in targets)
        {
            if (Level.Find(name) is { } obj)
                left.Add(obj);
        }
        int limit = Pad.Frames + (int)(seconds * 60f);
        bool facingRight = true;
        Pad.Press("fire");
        while (true)
        {
            left.RemoveAll(o => o.IsDestroyed);
            if (left.Count == 0)
                break;
            if (Pad.Frames >= limit)
                throw new InvalidOperationException($"gave up after {seconds} s fighting {string.Join(", ", left.Select(o => o.Name))} (frame {Pad.Frames})");
            var nearest = left.MinBy(o => MathF.Abs(o.Transform.Position.X - HeroX))!;
            bool right = nearest.Transform.Position.X > HeroX;
            if (right != facingRight)
            {
                Pad.Tap(right ? "right" : "left");
                facingRight = right;
            }
            if (hop)
                Pad.Tap("jump");
            Pad.Step(4);
        }
        Pad.Release("fire");
        Pad.Step();
    }

    /// <summary>Waits at the edge for the ferry to come in to its near end, then steps onto its middle.</summary>
    private Transform Board(string ferryName, float nearX)
    {
        var ferry = Level.Find(ferryName)!.Transform;
        float before = ferry.Position.X;
        Pad.Until(() =>
        {
            float now = ferry.Position.X;
            bool coming = now < before;
            before = now;
            return coming && now < nearX + 0.8f;
        }, 20f, $"{ferryName} coming in");
        RunRight();
        Pad.Until(() => HeroX >= ferry.Position.X - 0.3f, 3f, $"the hero on {ferryName}");
        Pad.Release("right");
        Pad.Step();
        return ferry;
    }

    protected override void Walk()
    {
        RunRight();
        StopAt(11f);
        ShootDown("Crate_1");
        ShootDown("CoinCrate_1");
        RunRight();
        JumpAt(21.4f);
        JumpAt(28f);
        JumpAt(31.8f);
        StopAt(40f);
        Mark("truck");
        RunRight();
        StopAt(41.5f);
        ShootDown("Barrel_1");
        ShootDown("FuelBarrel_1");
        ShootDown("Soldier_1", 12f);
        Mark("soldier 1");
        RunRight();
        JumpAt(60.5f);
        JumpAt(64.5f);
        StopAt(91f);
        Pad.Until(() => Level.Find("DownButton")!.ActiveSelf, 2f, "the drop control");
        Pad.Tap("down");
        Pad.Until(() => HeroY < 0.1f, 3f, "the drop to the road");
        ShootDown("MedkitCrate_1");
        Mark("drop");
        RunRight();
        StopAt(101.5f);
        var ferry = Level.Find("Ferry_1")!.Transform;
        Pad.Until(() => ferry.Position.X < 104.7f, 10f, "the ferry at the near side");
        RunRight();
        StopAt(104.5f);
        Pad.Until(() => ferry.Position.X > 112.5f, 6f, "the ferry near the far side");
        RunRight();
        Pad.Tap("jump");
        Mark("ferry 1");
        JumpAt(121.6f);
        StopAt(124.6f);
        ShootDown("Riot_1", 15f);
        Mark("riot 1");
        RunRight();
        StopAt(141f);
        ShootDown("Crate_2");
        ShootDown("Minigunner_1", 15f);
        Mark("minigunner 1");
        RunRight();
        StopAt(179f);
        Mark("secret");
        RunLeft();
        StopAtLeft(147f);
        RunRight();
        JumpAt(147.6f);
        JumpAt(151.6f);
        JumpAt(162.4f);
        StopAt(166f);
        Mark("roof");
        ShootDown("Soldier_2", 10f);
        Mark("soldier 2");
        RunRight();
        JumpAt(184.4f);
        JumpAt(188.4f);
        StopAt(195f);
        Mark("scrap");
        RunRight();
        JumpAt(194.6f);
        JumpAt(198.8f);
        StopAt(206f);
        Mark("trailer 2");
        RunRight();
        Pad.Until(() => HeroY < 0.1f, 3f, "the hero down in the first pocket");
        Pad.Release("right");
        Fight(12f, false, "Soldier_3", "Soldier_4", "Soldier_7");
        ShootDown("FuelBarrel_2");
        Mark("g1");
        RunRight();
        JumpAt(215.6f);
        JumpAt(219.8f);
        StopAt(229f);
        Mark("trailer 3");
        RunRight();
        Pad.Until(() => HeroY < 0.1f, 3f, "the hero down in the second pocket");
        Pad.Release("right");
        ShootDown("Crate_4");
        JumpShootDown("FuelBarrel_3");
        Mark("g2 barrel");
        JumpShootDown("ShieldSoldier_1", 10f);
        ShootDown("Soldier_8", 10f);
        ShootDown("Minigunner_2", 10f);
        ShootDown("CoinCrate_2");
        Mark("g2");
        RunRight();
        JumpAt(239.6f);
        JumpAt(243.8f);
        StopAt(246f);
        ShootDown("Minigunner_5", 10f);
        Mark("roof gunner");
        RunRight();
        StopAt(253f);
        Mark("trailer 4");
        RunRight();
        Pad.Until(() => HeroY < 1.1f, 3f, "the hero down on the flatbed");
        Pad.Release("right");
        ShootDown("Riot_2", 15f);
        Mark("riot 2");
        RunRight();
        StopAt(262f);
        ShootDown("FuelBarrel_4");
        ShootDown("Minigunner_3", 10f);
        ShootDown("Soldier_6", 10f);
        Mark("g3");
        RunRight();
        StopAt(280f);
        ShootDown("CoinCrate_3");
        ShootDown("Barrel_2");
        RunRight();
        StopAt(293f);
        ShootDown("MedkitCrate_2");
        Mark("breather");
        RunRight();
        StopAt(300.3f);
        var ferry2 = Board("Ferry_2", 302.5f);
        Mark("ferry 2");
        Fight(10f, false, "Soldier_5", "Minigunner_6");
        Pad.Until(() => ferry2.Position.X > 319.5f, 10f, "the second ferry at the island");
        RunRight();
        StopAt(325f);
        Mark("island");
        var ferry3 = Board("Ferry_3", 327.5f);
        Mark("ferry 3");
        Pad.Until(() => ferry3.Position.X > 341.5f, 10f, "the third ferry at the far side");
        RunRight();
        StopAt(344.5f);
        Mark("far side");
        Fight(12f, true, "Riot_3");
        Fight(10f, false, "Minigunner_4");
        RunRight();
        StopAt(356f);
        SetTheBombOffAndLeave(365.5f);
        Mark("done");
    }
}
