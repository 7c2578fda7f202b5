/*
 * Plays spikes, medkits and secret blocks against a hero in a CombatWorld, through real trigger
 * contacts and not by calling the components directly. Each test places a trigger zone and a
 * visitor, steps the world, then reads health, animator states and recorded sounds. HeroOnStage
 * and Zone do the shared set-up. Position decides contact: zones are 2 wide and centred on 0 here,
 * so a visitor at 0 is inside and one 20 away is outside.
 */
using System.Numerics;
using Blastline.Engine.Animation;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Game.Core;
using Blastline.Game.Vitality;
using Blastline.Tests.Weapons;

namespace Blastline.Tests.Vitality;

public class HazardAndPickupTests
{
    /// <summary>
    /// Starts the hero at full health, since hearts sets both the current value and the maximum,
    /// with a shield of 3. Health and shield share one hit-flash animator.
    /// </summary>
    private static (CombatWorld World, GameObject Hero, Health Health, Shield Shield) HeroOnStage(int hearts, float x = 0f)
    {
        var world = new CombatWorld();
        var hero = world.Hero(x);
        CombatWorld.Animator(hero, "Calm", "HIT");
        var shield = new Shield { UI_HIT_Detection = CombatWorld.Animator(world.World.Create("flash"), "HIT"), shield = 3, Num_Of_Shields = 3 };
        var health = new Health { UI_HIT_Detection = shield.UI_HIT_Detection, health = hearts, Num_Of_Hearts = hearts, SD = shield, Cam_Sh = world.Camera };
        hero.AddComponent(shield);
        hero.AddComponent(health);
        return (world, hero, health, shield);
    }

    private static GameObject Zone(CombatWorld world, string name, float x = 0f)
    {
        var zone = world.World.Create(name, x);
        // A trigger reports contact without pushing the hero out, so he can stay inside.
        zone.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector2(2f, 2f) });
        return zone;
    }

    [Fact]
    public void A_spike_hurts_on_stepping_on_without_a_shake_then_with_a_shake_every_one_and_a_half_seconds()
    {
        var (world, hero, health, shield) = HeroOnStage(hearts: 10);
        Zone(world, "spike").AddComponent(new Spike { HP = health, Cam_Sh = world.Camera, Zori = hero, Damage = 1 });
        health.HitCooldown = 0.4f; // the hit window of enemy shots does not protect from spikes

        var hurts = new List<(int Frame, bool Shaking)>();
        int last = health.health;
        for (int frame = 0; frame < 200; frame++)
        {
            world.Step();
            // A hurt is recognised by the change in health since the last frame; a running routine
            // in the scene is taken as the camera shake.
            if (health.health != last)
                hurts.Add((frame, world.Scene.Routines.RunningCount > 0));
            last = health.health;
        }

        // 1.5 s is 90 frames; the float count-down may need one frame more.
        Assert.Equal((0, false), hurts[0]);
        // The later hurts shake, unlike the first; the fixed list also demands that there are
        // exactly two of them.
        Assert.Equal([true, true], hurts.Skip(1).Select(h => h.Shaking));
        Assert.All(hurts.Zip(hurts.Skip(1)), pair => Assert.InRange(pair.Second.Frame - pair.First.Frame, 90, 91));
        // Hurts fall near frames 0, 90 and 180, and a fourth would come near 270, past the 200
        // played: 10 - 3 = 7.
        Assert.Equal(7, health.health);
        // The shield is still full, so spike damage goes straight to the hearts.
        Assert.Equal(3, shield.shield);
        Assert.Equal("HIT", hero.GetComponent<Animator>()!.CurrentState);
        Assert.Equal(3, world.Sounds.Count(s => s == "Hit_Player"));
    }

    [Fact]
    public void A_spike_deeper_than_the_hearts_left_takes_health_below_zero_and_the_hero_dies()
    {
        var (world, hero, health, _) = HeroOnStage(hearts: 1);
        Zone(world, "spike").AddComponent(new Spike { HP = health, Cam_Sh = world.Camera, Zori = hero, Damage = 3 });
        world.Step(2);
        // Health is not clamped at zero: 1 - 3 = -2. Code that looks for death has to accept
        // negative values.
        Assert.Equal(-2, health.health);
        Assert.True(hero.IsDestroyed);
    }

    [Theory]
    [InlineData(3, "hero", 3, false)] // at full health he walks through it
    [InlineData(2, "hero", 3, true)]
    [InlineData(2, "tagged Player", 3, true)] // it goes by the tag: anything tagged "Player" uses it up
    [InlineData(2, "untagged", 2, false)]
    public void A_medkit_gives_one_heart_to_a_player_short_of_full_and_is_used_up(int hearts, string visitor, int heartsAfter, bool usedUp)
    {
        // For the other visitors the hero waits at -20, outside the zone, so a heart gained there
        // came through someone else's contact.
        var (world, hero, health, _) = HeroOnStage(hearts: 3, x: visitor == "hero" ? 0f : -20f);
        // Lowered after the set-up, which leaves the maximum at 3; a value of 2 is therefore one
        // short of full.
        health.health = hearts;
        var medkit = Zone(world, "medkit");
        medkit.AddComponent(new Medkit());
        if (visitor != "hero")
        {
            var other = world.World.Create(visitor);
            other.Tag = visitor == "tagged Player" ? Tags.Player : "Untagged";
            other.AddComponent(new BoxCollider());
            // Without gravity the visitor stays in the zone for all three steps.
            other.AddComponent(new Body { GravityScale = 0f });
        }
        world.Step(3);

        Assert.Equal(heartsAfter, health.health);
        Assert.Equal(usedUp, medkit.IsDestroyed);
        Assert.Equal(usedUp ? 1 : 0, world.Sounds.Count(s => s == "First_Aid_Kit_Sound"));
    }

    [Fact]
    public void A_medkit_made_before_there_is_a_hero_never_heals()
    {
        var world = new CombatWorld();
        // The order matters: the medkit joins the scene before any hero exists. Moving this below
        // the hero's creation would no longer test the case, though he stands in the zone and
        // lacks two hearts either way.
        var medkit = Zone(world, "medkit");
        medkit.AddComponent(new Medkit());
        var hero = world.Hero(0f);
        var health = new Health { health = 1, Num_Of_Hearts = 3 };
        hero.AddComponent(health);
        world.Step(3);
        Assert.Equal(1, health.health);
        Assert.False(medkit.IsDestroyed);
    }

    [Fact]
    public void Every_entry_into_a_secret_zone_reveals_all_ten_blocks_and_every_leaving_replays_the_first_only()
    {
        var world = new CombatWorld();
        // The reveal plays once, as the shipped blocks' does, and ends; nothing puts the blocks back.
        var sheet = new SpriteSheet("test/secret", "", 16, 16, 16, 16, Vector2.Zero, 16f);
        sheet.AddClip("Idle", 1f, loop: true, [0]);
        sheet.AddClip("TriggerSecretBlock", 10f, loop: false, [0, 0]);
        var blocks = Enumerable.Range(1, 10).Select(i =>
        {
            var animator = new Animator { Controller = sheet, DefaultState = "Idle" };
            world.World.Create($"block {i}").AddComponent(animator);
            return animator;
        }).ToArray();
        var secret = new SecretTriggerBlock
        {
            SecretGroundBlock = blocks[0],
            SecretGroundBlock2 = blocks[1],
            SecretGroundBlock3 = blocks[2],
            SecretGroundBlock4 = blocks[3],
            SecretGroundBlock5 = blocks[4],
            SecretGroundBlock6 = blocks[5],
            SecretGroundBlock7 = blocks[6],
            SecretGroundBlock8 = blocks[7],
            SecretGroundBlock9 = blocks[8],
            SecretGroundBlock10 = blocks[9],
        };
        Zone(world, "secret").AddComponent(secret);
        // Starts well outside the zone, so that the step below settles the blocks in Idle with no
        // entry counted.
        var hero = world.Hero(20f);
        world.Step();
        // The start of the default state counts as one, so it is subtracted to leave the reveals.
        int[] Reveals() => [.. blocks.Select(b => b.StartCount - 1)];

        // In, out, in and out again, each after the reveal has run its course.
        int[][] expected = [[.. Enumerable.Repeat(1, 10)], [2, .. Enumerable.Repeat(1, 9)], [3, .. Enumerable.Repeat(2, 9)], [4, .. Enumerable.Repeat(2, 9)]];
        // Entering adds one to all ten blocks, leaving adds one to the first alone: its count runs
        // 1, 2, 3, 4 while the other nine run 1, 1, 2, 2.
        for (int move = 0; move < expected.Length; move++)
        {
            hero.Transform.Position = new Vector3(move % 2 == 0 ? 0f : 20f, 0f, 0f);
            // Half a second at 60 frames per second, enough for the reveal to end, as the
            // StateFinished check below confirms; a shorter wait could move the hero in
            // mid-reveal.
            world.Step(30);
            Assert.Equal(expected[move], Reveals());
            Assert.All(blocks, b => Assert.True(b.StateFinished, $"{b.GameObject.Name} is still in {b.CurrentState}"));
        }
    }
}
