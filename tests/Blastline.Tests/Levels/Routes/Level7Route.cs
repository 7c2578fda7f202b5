using Blastline.Engine.Objects;
using Blastline.Game.Enemies;

namespace Blastline.Tests.Levels.Routes;

/// <summary>
/// Level 7 with the AK: the truck and the scaffold drop, the riot shield shot over his plate from the barrier,
/// the gas station and its stockroom, the convoy's pockets entered from the trailers' roofs, the ferry ride
/// under fire, and the bomb past its two guards.
/// </summary>
internal sealed class Level7Route(Pad pad) : LevelRoute(pad)
{
    /// <summary>Closer than this his rounds would start past the enemy, so he backs off first.</summary>
    private const float PointBlank = 1.6f;

    public override int Number => 7;

    protected override void Walk()
    {
        // The road: the crates, the spikes, over the first truck; the soldier goes up with his fuel barrel.
        RunRight();
        StopAt(11f);
        ShootDown("Crate_1");
        ShootDown("CoinCrate_1");
        RunRight();
        JumpAt(21.4f);
        JumpAt(28f);
        JumpAt(31.8f);
        StopAt(41.5f);
        ShootDown("Barrel_1");
        ShootDown("FuelBarrel_1");
        ShootDown("Soldier_1", 12f);

        // Up the embankment, along the scaffold to the billboard and down through the walk-board.
        RunRight();
        JumpAt(60.5f);
        JumpAt(64.5f);
        StopAt(91f);
        Pad.Until(() => Level.Find("DownButton")!.ActiveSelf, 2f, "the drop control");
        Pad.Tap("down");
        Pad.Until(() => HeroY < 0.1f, 3f, "the drop to the road");
        ShootDown("MedkitCrate_1");

        // The skiff over the sink.
        RunRight();
        StopAt(101.5f);
        var skiff = Level.Find("Ferry_1")!.Transform;
        Pad.Until(() => skiff.Position.X < 104.7f, 10f, "the skiff at the near side");
        RunRight();
        StopAt(104.5f);
        Pad.Until(() => skiff.Position.X > 112.5f, 6f, "the skiff near the far side");
        RunRight();
        Pad.Tap("jump");

        // The riot shield: a newcomer fires once it has seen him and answered; from the barrier his rounds clear the plate.
        JumpAt(121.6f);
        StopAt(124.6f);
        Pad.Until(() => Level.Find("Riot_1")!.GetComponentInChildren<Player_Detect_for_Enemy_WS>() is { Detect_P: true }, 15f, "the riot shield to notice");
        Pad.Step(75);
        ShootDown("Riot_1", 15f);

        // The gas station: the minigunner's bursts end on the crate, the hero hops and fires over it.
        RunRight();
        StopAt(146.6f);
        Pad.Until(() => Level.Find("Minigunner_1")!.GetComponentInChildren<Player_Detect_ENEMY_MINIGUN>() is { Detect_P: true }, 10f, "the minigunner to notice");
        Fight(15f, true, "Minigunner_1");
        ShootDown("Crate_2");

        // Into the shop and through the loose panels to the stockroom; back out, up the pallet and the canopy
        // to the roof and its soldier and minigunner.
        RunRight();
        StopAt(179f);
        RunLeft();
        StopAtLeft(147f);
        RunRight();
        JumpAt(147.6f);
        JumpAt(151.6f);
        JumpAt(162.4f);
        StopAt(166f);
        Fight(12f, false, "Soldier_2", "Minigunner_7");

        // Over the scrap on the scaffolds, onto the first trailer of the convoy.
        RunRight();
        JumpAt(184.4f);
        JumpAt(188.4f);
        JumpAt(194.6f);
        JumpAt(198.8f);
        StopAt(206f);

        // Pocket one: down among the three soldiers.
        DropIn(0.1f);
        Fight(12f, false, "Soldier_3", "Soldier_4", "Soldier_7");
        ShootDown("FuelBarrel_2");

        // Pocket two: the shield soldier's plate covers the others, so the fuel barrel is shot over it.
        RunRight();
        JumpAt(215.6f);
        JumpAt(219.8f);
        StopAt(229f);
        DropIn(0.1f);
        ShootDown("Crate_4");
        Fight(10f, true, "FuelBarrel_3");
        Fight(10f, true, "ShieldSoldier_1");
        Fight(12f, false, "Soldier_9", "Soldier_8", "Minigunner_2");
        ShootDown("CoinCrate_2");

        // The minigunner on the last trailer's roof, met at his own height.
        RunRight();
        JumpAt(239.6f);
        JumpAt(243.8f);
        StopAt(246f);
        ShootDown("Minigunner_5", 10f);

        // Pocket three: the riot shields shot from the flatbed, then the fuel barrel beside the other two.
        RunRight();
        StopAt(253f);
        DropIn(1.1f);
        ShootDown("Riot_2", 15f);
        ShootDown("Riot_4", 15f);
        RunRight();
        StopAt(262f);
        ShootDown("FuelBarrel_4");
        ShootDown("Minigunner_3", 10f);
        ShootDown("Soldier_6", 10f);

        // The breather.
        RunRight();
        StopAt(280f);
        ShootDown("CoinCrate_3");
        ShootDown("Barrel_2");
        RunRight();
        StopAt(293f);
        ShootDown("MedkitCrate_2");

        // The ferry ride: the island's soldier and minigunner shot from the first ferry, the riot shield and the
        // bomb's guard fought on the far bank.
        RunRight();
        StopAt(300.3f);
        var ferry = Board("Ferry_2", 302.5f);
        Fight(10f, false, "Soldier_5", "Minigunner_6");
        Pad.Until(() => ferry.Position.X > 319.5f, 10f, "the ferry at the island");
        RunRight();
        StopAt(325f);
        ferry = Board("Ferry_3", 327.5f);
        Pad.Until(() => ferry.Position.X > 341.5f, 10f, "the ferry at the far bank");
        RunRight();
        StopAt(344.5f);
        Fight(12f, true, "Riot_3");
        Fight(10f, false, "Minigunner_4");
        RunRight();
        StopAt(356f);
        SetTheBombOffAndLeave(365.5f);
    }

    /// <summary>Walks off the end of a trailer's roof and lands at the height given.</summary>
    private void DropIn(float floorY)
    {
        RunRight();
        Pad.Until(() => HeroY < floorY, 3f, "the hero down off the roof");
        Pad.Release("right");
    }

    /// <summary>
    /// Fires at whichever of the targets is nearest, turning to face it and backing off one that stands on
    /// top of him, until all are down; with <paramref name="hop"/> he fires while hopping, over plates and crates.
    /// </summary>
    private void Fight(float seconds, bool hop, params string[] targets)
    {
        var standing = new List<GameObject>();
        foreach (string name in targets)
        {
            if (Level.Find(name) is { } obj)
                standing.Add(obj);
        }
        int limit = Pad.Frames + (int)(seconds * 60f);
        bool facingRight = true;
        Pad.Press("fire");
        while (true)
        {
            standing.RemoveAll(o => o.IsDestroyed);
            if (standing.Count == 0)
                break;
            if (Pad.Frames >= limit)
                throw new InvalidOperationException($"gave up after {seconds} s fighting {string.Join(", ", standing.Select(o => o.Name))} (frame {Pad.Frames})");
            var nearest = standing.MinBy(o => MathF.Abs(o.Transform.Position.X - HeroX))!;
            bool right = nearest.Transform.Position.X > HeroX;
            if (MathF.Abs(nearest.Transform.Position.X - HeroX) < PointBlank)
            {
                string away = right ? "left" : "right";
                Pad.Press(away);
                Pad.Step(14);
                Pad.Release(away);
                facingRight = !right;
            }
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
}
