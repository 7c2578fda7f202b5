namespace Blastline.Tests.Levels.Routes;

/// <summary>Level 1 with the AK: the moves one at a time, the first soldiers, the ferry, the secret room.</summary>
internal sealed class Level1Route(Pad pad) : LevelRoute(pad)
{
    public override int Number => 1;

    protected override void Walk()
    {
        // Run, jump the block, hop the spikes, up onto the ledge and off its far end.
        RunRight();
        JumpAt(11.6f);
        JumpAt(17.4f);
        JumpAt(24.4f);
        StopAt(40.5f);

        // Shoot the way clear: the crate, the coin crate, the barrel, then the fuel barrel and the soldier.
        ShootDown("Crate_1");
        ShootDown("CoinCrate_1");
        ShootDown("Barrel_1");
        RunRight();
        StopAt(47f);
        ShootDown("FuelBarrel_1");
        ShootDown("Soldier_1");

        // Up the planks onto the wall, along the plank floor, and down through it.
        RunRight();
        JumpAt(67.4f);
        JumpAt(71f);
        JumpAt(74.2f);
        StopAt(84f);
        Pad.Until(() => Level.Find("DownButton")!.ActiveSelf, 2f, "the drop control");
        Pad.Tap("down");
        Pad.Until(() => Hero.Transform.Position.Y < 0.1f, 3f, "the drop to the floor below");
        ShootDown("MedkitCrate_1");

        // Wait for the ferry at the pit's edge, ride it across and step off.
        RunRight();
        StopAt(100.5f);
        var ferry = Level.Find("Ferry")!.Transform;
        Pad.Until(() => ferry.Position.X < 103.7f, 8f, "the ferry at the near side");
        RunRight();
        StopAt(103.5f);
        Pad.Until(() => ferry.Position.X > 110.5f, 6f, "the ferry near the far side");
        RunRight();
        Pad.Tap("jump");

        // The second soldier behind his cover, then the minobot.
        StopAt(117.5f);
        ShootDown("Crate_2");
        ShootDown("Barrel_2");
        ShootDown("Soldier_2");
        RunRight();
        StopAt(136f);
        ShootDown("Minobot_1");

        // Up to the ledge and into the rock face: the secret room, then back down to the path.
        RunRight();
        JumpAt(153.6f);
        JumpAt(156.8f);
        JumpAt(160.3f);
        StopAt(176.5f);
        RunLeft();
        StopAtLeft(152f);

        // The third soldier; then on to the exit, which stays shut while the bomb stands: back off, turn
        // round, set the bomb off, and walk into the exit again.
        RunRight();
        StopAt(176f);
        ShootDown("Soldier_3");
        SetTheBombOffAndLeave(206.5f);
    }
}
