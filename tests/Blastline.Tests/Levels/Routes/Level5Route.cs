namespace Blastline.Tests.Levels.Routes;

/// <summary>
/// Level 5 with the AK: the canopy drop, the stream raft, the tower and the minigunner's ledge, the chain of
/// rafts over the ravine under the fire of the pillar's spiderbot and the far bank's soldier, the shield
/// soldier's wall opened with a fuel barrel, the hollow tree's room, and the last pair at the bomb.
/// </summary>
internal sealed class Level5Route(Pad pad) : LevelRoute(pad)
{
    public override int Number => 5;

    protected override void Walk()
    {
        // Over the log and the thorns; shoot the way clear, then the first soldier.
        RunRight();
        JumpAt(10.6f);
        JumpAt(17.6f);
        StopAt(24f);
        ShootDown("Crate_1");
        ShootDown("Barrel_1");
        ShootDown("CoinCrate_1");
        RunRight();
        StopAt(30f);
        ShootDown("Soldier_1", 12f);

        // Up the branches over the fallen giant, along its canopy and down through it to the medkit crate.
        RunRight();
        JumpAt(58.4f);
        JumpAt(61.8f);
        JumpAt(64.6f);
        StopAt(74f);
        DropThrough();
        ShootDown("MedkitCrate_1");

        // The stream on the raft.
        RunRight();
        StopAt(88.5f);
        RideFrom("Raft_1", 92f, raft => raft.X > 98.3f);
        RunRight();
        Pad.Tap("jump");

        // The second soldier: his crate, the fuel barrel by him, then whatever is left of him.
        StopAt(101f);
        ShootDown("Crate_2");
        ShootDown("FuelBarrel_1");
        ShootDown("Soldier_2", 12f);

        // The lone spiderbot, then up the ranger's tower to the minigunner's ledge.
        RunRight();
        StopAt(124f);
        ShootDown("Spiderbot_1", 10f);
        RunRight();
        JumpAt(141.4f);
        JumpAt(145.2f);
        StopAt(147.5f);
        RunLeft();
        JumpAtLeft(146.6f);
        StopAtLeft(144.5f);
        Pad.Until(() => Grounded && HeroY > 5.9f, 3f, "the hero on the tower's third floor");
        Pad.Tap("jump");
        Pad.Until(() => Grounded && HeroY > 7.9f, 3f, "the hero on the tower's deck");
        FaceRight();
        ShootDown("Minigunner_1", 12f);

        // Along the ledge, through the great tree and down onto the hill; the coin crate there.
        RunRight();
        StopAt(176f);
        ShootDown("CoinCrate_2");

        // The ravine: the pillar's spiderbot is shot from the first raft's far end; then raft to raft.
        RunRight();
        StopAt(181.6f);
        RideFrom("Raft_2", 185f, raft => raft.X > 192.3f);
        ShootDown("Spiderbot_2", 6f);
        Hop("Raft_3", raft => raft.X < 196.7f);
        Pad.Until(() => Level.Find("Raft_3")!.Transform.Position.X > 200.3f, 6f, "the second raft at the pillar");
        RunRight();
        StopAt(205f);
        var lift = Level.Find("Raft_4")!.Transform;
        float was = lift.Position.Y;
        Pad.Until(() => (lift.Position.Y < was) & ((was = lift.Position.Y) < 4.7f), 9f, "the lift coming down to the pillar");
        RunRight();
        Pad.Tap("jump");
        Pad.Until(() => Grounded && HeroX > 206.5f, 3f, "the hero on the lift");
        Pad.Release("right");
        Pad.Step();
        Pad.Until(() => lift.Position.Y > 7.9f, 9f, "the lift at the top");
        Hop("Raft_5", raft => raft.X < 210.7f);
        ShootDown("Soldier_4", 4f);
        Pad.Until(() => Level.Find("Raft_5")!.Transform.Position.X > 216.3f, 6f, "the last raft at the far bank");
        RunRight();

        // A breather on the far bank, then down the steps to the clearing.
        StopAt(223f);
        ShootDown("Crate_3");
        RunRight();
        StopAt(238.4f);

        // The shield soldier brings his spiderbots up to the fuel barrel: it takes him, the AK the robots.
        var leader = Level.Find("Shield_Soldier_1")!.Transform;
        Pad.Until(() => leader.Position.X < 248.5f, 12f, "the shield soldier at the fuel barrel");
        ShootDown("FuelBarrel_2");
        Pad.Step(20);
        ShootDown("Shield_Soldier_1", 3f);
        ShootDown("Spiderbot_3");
        ShootDown("Spiderbot_4");

        // Up the branches and into the hollow tree's bark: the room of coins, then back out and under it.
        RunRight();
        JumpAt(266.4f);
        JumpAt(269.6f);
        StopAt(281f);
        RunLeft();
        StopAtLeft(262f);

        // The medkit crate, the barrel, the last soldier, the bomb.
        RunRight();
        StopAt(284f);
        ShootDown("MedkitCrate_2");
        ShootDown("Barrel_2");
        ShootDown("Spiderbot_5", 12f);
        ShootDown("Soldier_3", 12f);
        SetTheBombOffAndLeave(321f);
    }

    private bool Grounded => Hero.GetComponent<Blastline.Game.Hero.Character_2D_Move>()!.On_Ground;

    private void FaceRight()
    {
        Pad.Press("right");
        Pad.Step();
        Pad.Release("right");
        Pad.Step();
    }

    private void DropThrough()
    {
        Pad.Until(() => Level.Find("DownButton")!.ActiveSelf, 2f, "the drop control");
        Pad.Tap("down");
        Pad.Until(() => HeroY < 0.1f, 3f, "the drop to the floor below");
    }

    /// <summary>Waits at the edge for the raft to come in, steps onto its middle and rides until <paramref name="arrived"/>.</summary>
    private void RideFrom(string raftName, float nearX, Func<System.Numerics.Vector3, bool> arrived)
    {
        var raft = Level.Find(raftName)!.Transform;
        Pad.Until(() => raft.Position.X < nearX, 10f, $"{raftName} at the near side");
        RunRight();
        Pad.Until(() => HeroX >= raft.Position.X, 3f, $"the hero on {raftName}");
        Pad.Release("right");
        Pad.Step();
        Pad.Until(() => arrived(raft.Position), 10f, $"{raftName} at the far side");
    }

    /// <summary>From the raft he rides, a running jump onto the next once it is close.</summary>
    private void Hop(string raftName, Func<System.Numerics.Vector3, bool> close)
    {
        var raft = Level.Find(raftName)!.Transform;
        Pad.Until(() => close(raft.Position), 10f, $"{raftName} close");
        RunRight();
        Pad.Tap("jump");
        Pad.Until(() => Grounded && MathF.Abs(HeroX - raft.Position.X) < 1.5f && HeroY > raft.Position.Y - 0.1f, 3f, $"the hero on {raftName}");
        Pad.Release("right");
        Pad.Step();
    }
}
