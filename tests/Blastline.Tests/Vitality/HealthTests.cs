/*
 * Checks how a hero's shield and hearts share damage, and how the cells, his removal and the low
 * health warning follow from the hit points. MakeHero builds a world with one hero whose Health
 * refers to his Shield, runs one frame step and returns both in a Hero record. Tests then either
 * call Hit, whose effect on the numbers is there at once, or write the fields directly and step
 * the world, because cells, removal and warning are updated during a step. Game time moves on
 * through those steps alone.
 */
using Blastline.Engine.Animation;
using Blastline.Engine.Interface;
using Blastline.Engine.Objects;
using Blastline.Game.Vitality;
using Blastline.Tests.Weapons;

namespace Blastline.Tests.Vitality;

public class HealthTests
{
    private sealed record Hero(CombatWorld World, Health Health, Shield Shield, Animator HealthFlash, Animator ShieldFlash)
    {
        /// <summary>An enemy shot: shield first, then health with the same damage, back to back.</summary>
        public void Hit(int damage)
        {
            // The shield must go first, because the health side judges the hit by what the shield
            // has left afterwards: 1 point against a hit of 2 leaves -1, and the hearts then lose
            // the full 2.
            Shield.TakeDamage(damage);
            Health.TakeDamage(damage);
        }
    }

    /// <summary>
    /// With the default of no cells both image arrays are empty, so tests about numbers alone need
    /// no sprites.
    /// </summary>
    private static Hero MakeHero(int hearts, int shield, int cells = 0)
    {
        var world = new CombatWorld();
        var hero = world.World.Create("Zori");
        var healthFlash = CombatWorld.Animator(world.World.Create("hit flash"), "Calm", "HIT", "ShieldHIT");
        var shieldFlash = CombatWorld.Animator(world.World.Create("shield flash"), "Calm", "HIT");
        // Built before the health component, which takes it as SD. The count and the owned number
        // start equal, so the cut down to what is owned changes nothing at the start.
        var sd = new Shield { UI_HIT_Detection = shieldFlash, shield = shield, Num_Of_Shields = shield, shields = Cells(world, "shield", cells) };
        var hp = new Health { UI_HIT_Detection = healthFlash, health = hearts, Num_Of_Hearts = hearts, SD = sd, Cam_Sh = world.Camera, healths = Cells(world, "heart", cells) };
        hero.AddComponent(sd);
        hero.AddComponent(hp);
        world.Step();
        return new Hero(world, hp, sd, healthFlash, shieldFlash);
    }

    /// <summary>
    /// Gives each image its own game object, since a cell is hidden by switching its object off.
    /// </summary>
    private static UiImage[] Cells(CombatWorld world, string name, int count) =>
        [.. Enumerable.Range(0, count).Select(i => world.World.Create($"{name} {i}").AddComponent<UiImage>())];

    /// <summary>
    /// In the second row the shield goes 2, 1, 0, -1 and a heart is lost on the hit that takes it
    /// below zero, not on the one that empties it.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1 }, -1, 2)] // no shield bought: the first hit costs a heart at once
    [InlineData(2, new[] { 1, 1, 1 }, -1, 2)] // two points absorb exactly two hits
    [InlineData(1, new[] { 2 }, -1, 1)] // a hit bigger than what is left is not split
    [InlineData(3, new[] { 1, 1 }, 1, 3)]
    public void The_shield_takes_every_hit_first_and_health_only_those_that_break_through(int shield, int[] hits, int shieldAfter, int heartsAfter)
    {
        var hero = MakeHero(hearts: 3, shield);
        foreach (int damage in hits)
        {
            hero.Hit(damage);
            hero.World.Step(40); // past the hit window
        }
        Assert.Equal(shieldAfter, hero.Shield.shield);
        Assert.Equal(heartsAfter, hero.Health.health);
    }

    /// <summary>
    /// The health flash plays a different state for an absorbed hit, "ShieldHIT", than for a lost
    /// heart, "HIT". An absorbed hit leaves the cooldown at 0, so the second hit can land at once
    /// without a step in between.
    /// </summary>
    [Fact]
    public void An_absorbed_hit_flashes_the_shield_and_shakes_and_a_hit_through_it_flashes_the_heart()
    {
        var hero = MakeHero(hearts: 3, shield: 1);
        hero.Hit(1);
        Assert.Equal("ShieldHIT", hero.HealthFlash.CurrentState);
        Assert.Equal("HIT", hero.ShieldFlash.CurrentState);
        Assert.Equal(1, hero.World.Scene.Routines.RunningCount);
        Assert.Equal(0f, hero.Health.HitCooldown);

        hero.Hit(1);
        Assert.Equal("HIT", hero.HealthFlash.CurrentState);
        Assert.Equal(0.5f, hero.Health.HitCooldown);
    }

    /// <summary>
    /// The window protects the hearts but not the shield's number, which drops with all four hits,
    /// from 0 to -4. After 0.4 seconds 0.1 is left and the third hit costs no heart; 0.2 seconds
    /// more end the window and the fourth does.
    /// </summary>
    [Fact]
    public void Once_the_shield_is_broken_a_heart_is_lost_at_most_once_per_half_second()
    {
        var hero = MakeHero(hearts: 5, shield: 0);
        hero.Hit(1);
        hero.Hit(1);
        Assert.Equal(4, hero.Health.health);
        Assert.Equal(-2, hero.Shield.shield);

        hero.World.Step(4, 0.1f);
        hero.Hit(1);
        Assert.Equal(4, hero.Health.health);

        hero.World.Step(2, 0.1f);
        hero.Hit(1);
        Assert.Equal(3, hero.Health.health);
        Assert.Equal(-4, hero.Shield.shield);
    }

    [Theory]
    [InlineData("health", 1, 3, "full empty empty hidden hidden")]
    [InlineData("health", 7, 3, "full full full hidden hidden")] // cut down to what is owned
    [InlineData("shield", 2, 4, "full full empty empty hidden")]
    [InlineData("shield", -3, 1, "empty hidden hidden hidden hidden")]
    public void Cells_show_full_up_to_the_count_empty_up_to_what_is_owned_and_nothing_beyond(string pool, int value, int owned, string expected)
    {
        // Five cells exist whatever the row owns, so those beyond the owned number can be seen to
        // be hidden. The values and sprites are set after the first step and take effect in the
        // step below.
        var hero = MakeHero(hearts: 5, shield: 5, cells: 5);
        if (pool == "health")
        {
            (hero.Health.health, hero.Health.Num_Of_Hearts) = (value, owned);
            hero.Health.Full_Cell_Health = Sprite("full");
            hero.Health.Empty_Cell_Health = Sprite("empty");
        }
        else
        {
            (hero.Shield.shield, hero.Shield.Num_Of_Shields) = (value, owned);
            hero.Shield.Full_Cell_Shield = Sprite("full");
            hero.Shield.Empty_Cell_Shield = Sprite("empty");
        }
        hero.World.Step();

        var cells = pool == "health" ? hero.Health.healths : hero.Shield.shields;
        Assert.Equal(expected, string.Join(" ", cells.Select(c => c.GameObject.ActiveSelf ? c.Sprite!.Name : "hidden")));
        // The cut works from above alone: 7 hearts with 3 owned become 3, while a shield of -3
        // stays -3.
        Assert.Equal(Math.Min(value, owned), pool == "health" ? hero.Health.health : hero.Shield.shield);
    }

    /// <summary>
    /// Zero and below both count as dead, so a big hit that skips past 0 still removes the hero.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    [InlineData(-2, true)]
    public void The_hero_is_removed_in_the_frame_step_after_his_hearts_run_out(int hearts, bool gone)
    {
        var hero = MakeHero(hearts: 3, shield: 0);
        hero.Health.health = hearts;
        hero.World.Step();
        Assert.Equal(gone, hero.Health.GameObject.IsDestroyed);
    }

    /// <summary>
    /// The warning reads the hearts through its HP reference, and the boundary lies between 2 and
    /// 1. At 0 it still shows "Low_HP", in the same step that removes the hero.
    /// </summary>
    [Theory]
    [InlineData(2, "HP")]
    [InlineData(1, "Low_HP")]
    [InlineData(0, "Low_HP")]
    public void The_low_health_warning_plays_from_the_last_heart_down(int hearts, string state)
    {
        var hero = MakeHero(hearts: 3, shield: 0);
        var warning = hero.World.World.Create("warning");
        var animator = CombatWorld.Animator(warning, "HP", "Low_HP");
        warning.AddComponent(new Low_HP { HP = hero.Health });
        hero.Health.health = hearts;
        hero.World.Step();
        Assert.Equal(state, animator.CurrentState);
    }

    /// <summary>
    /// The name is the part that matters here, as the cell test compares cells by sprite name.
    /// </summary>
    private static Sprite Sprite(string name) =>
        new(new SpriteSheet("cells", "", 16, 16, 16, 16, default, 16f), 0, default, name);
}
