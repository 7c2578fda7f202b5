using Blastline.Game.Hero;

namespace Blastline.Tests.Levels.Routes;

/// <summary>
/// Level 2 with the AK: the spiderbot alone and then with a soldier, two spike ditches, the lift to the
/// shed roof and the drop off the scaffold into the fourth spiderbot's yard, the secret room behind the
/// water tower, the soldier on the bank, the wide ditch under fire, and the minigunner met from as far off
/// as the AK reaches.
/// </summary>
internal sealed class Level2Route(Pad pad) : LevelRoute(pad)
{
    public override int Number => 2;

    /// <summary>How far from the hero a target must be to fall well inside the view, world units.</summary>
    private const float OnScreenReach = 12.3f;

    private bool Grounded => Hero.GetComponent<Character_2D_Move>()!.On_Ground;

    /// <summary>Landed on a floor at this height (rising through a platform does not count).</summary>
    private bool StandsAt(float y) => MathF.Abs(HeroY - y) < 0.01f && Grounded;

    protected override void Walk()
    {
        // The coin run, up onto the bed and off it; shoot the crate and the barrel, then the first
        // spiderbot once it comes well into view.
        RunRight();
        JumpAt(11.8f);
        StopAt(16.5f);
        ShootDown("Crate_1");
        ShootDown("Barrel_1");
        RunRight();
        StopAt(19f);
        ShootOnScreen("Spiderbot_1");

        // The crate of coins, the first spikes.
        RunRight();
        StopAt(43.5f);
        ShootDown("CoinCrate_1");
        RunRight();
        JumpAt(48.8f);

        // The soldier and the second spiderbot beyond the crate, the fuel barrel between them.
        StopAt(55f);
        ShootDown("Crate_2");
        ShootDown("FuelBarrel_1");
        ShootOnScreen("Soldier_1");
        ShootOnScreen("Spiderbot_2");

        // The wider spikes, the barrel before the lift.
        RunRight();
        JumpAt(87.9f);
        StopAt(91.5f);
        ShootDown("Barrel_2");

        // Wait where the lift comes down and ride it up; step off onto the shed roof, walk out along the
        // scaffold and drop through it into the spiderbot's yard.
        RunRight();
        StopAt(97.2f);
        Pad.Until(() => HeroY > 5.2f, 15f, "the lift to carry the hero up");
        RunRight();
        StopAt(109f);
        Pad.Until(() => Level.Find("DownButton")!.ActiveSelf, 2f, "the drop control");
        Pad.Tap("down");
        Pad.Until(() => StandsAt(0f), 3f, "the drop to the ground below");
        ShootFacing("Spiderbot_4");
        ShootFacing("MedkitCrate_1");

        // Under the tank along the coins into the bank's face and the room behind it; back out, up
        // through the pallet and onto the bank, where the third soldier walks.
        RunRight();
        StopAt(126.5f);
        RunLeft();
        StopAtLeft(121.2f);
        Pad.Tap("jump");
        Pad.Until(() => StandsAt(2f), 2f, "the hero on the pallet");
        RunRight();
        Pad.Tap("jump");
        Pad.Until(() => StandsAt(4f), 2f, "the hero on the bank");
        Pad.Release("right");
        ShootOnScreen("Soldier_3");

        // Off the bank; the soldier and the spiderbot across the wide ditch, then over it by the pillar.
        RunRight();
        StopAt(145.3f);
        ShootOnScreen("Soldier_2");
        ShootOnScreen("Spiderbot_3");
        RunRight();
        JumpAt(145.8f);
        JumpAt(151.2f);

        // The breather, then the minigunner from out of his reach.
        StopAt(178.5f);
        ShootDown("CoinCrate_2");
        ShootOnScreen("Minigunner_1");

        SetTheBombOffAndLeave(227.5f);
    }

    /// <summary>
    /// Waits for an enemy to come well inside the view before opening fire, so that it falls where the
    /// player sees it (the AK reaches a little past the edge of the view).
    /// </summary>
    private void ShootOnScreen(string target)
    {
        if (Level.Find(target) is not { } obj)
            return;
        Pad.Until(() => obj.IsDestroyed || MathF.Abs(obj.Transform.Position.X - HeroX) < OnScreenReach, 20f, $"{target} to come into view");
        ShootDown(target, 10f);
    }

    /// <summary>Turns towards a target on either side before shooting it down.</summary>
    private void ShootFacing(string target)
    {
        if (Level.Find(target) is not { } obj)
            return;
        Pad.Tap(obj.Transform.Position.X < HeroX ? "left" : "right");
        ShootDown(target);
    }
}
