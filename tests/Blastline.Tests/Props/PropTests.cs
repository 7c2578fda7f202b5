/*
 * Tests breakable props and the self-removing effect in small hand-built worlds, with marker
 * templates standing for effects and loot. A prop is hit or given zero health, and breaks when the
 * world next steps it, not at the moment of damage. The tests therefore read health before a step
 * and spawned objects, sounds and camera position after it. The last test compares game time with
 * real time to show which one an effect's life follows.
 */
using System.Numerics;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Game.Core;
using Blastline.Game.Props;
using Blastline.Game.Weapons;
using Blastline.Tests.Weapons;

namespace Blastline.Tests.Props;

public class PropTests
{
    [Theory]
    [InlineData(typeof(Crate), "", "Crate_Destroy")]
    [InlineData(typeof(CrateWithCoins), "coin", "Crate_Destroy")]
    [InlineData(typeof(CrateWithMedkit), "medkit", "Crate_Destroy")]
    [InlineData(typeof(Barrel), "", "Minobot_Hit")]
    [InlineData(typeof(Danger_Barrel), "", "Minobot_Hit")]
    public void A_prop_breaks_once_into_its_effect_then_its_loot_where_it_stood(Type kind, string loot, string sound)
    {
        var world = new CombatWorld();
        var obj = world.World.Create("prop", 3f, 2f);
        // Tilted on purpose: what the prop leaves must appear upright, so a copied rotation would
        // show.
        obj.Transform.EulerAngles = new Vector3(0f, 0f, 30f);
        var prop = (BreakableProp)Activator.CreateInstance(kind)!;
        prop.DeathEffect = CombatWorld.Marker("effect");
        var coin = CombatWorld.Marker("coin");
        var medkit = CombatWorld.Marker("medkit");
        // Fills the one extra reference these three kinds have; the plain crate and barrel need
        // none.
        switch (prop)
        {
            case CrateWithCoins c: c.Coin = coin; break;
            case CrateWithMedkit m: m.Medkit = medkit; break;
            case Danger_Barrel d: d.CShake = world.Camera; break;
        }
        obj.AddComponent(prop);
        world.Step();
        Assert.False(obj.IsDestroyed);

        // Two hits in one frame: the prop still breaks once.
        prop.TakeDamage(2);
        prop.TakeDamage(2);
        // Health starts at 1 and is not clamped: 1 - 2 - 2 = -3.
        Assert.Equal(-3, prop.Health);
        // Runs past the breaking frame, so a second break would leave extra objects and a second
        // sound.
        world.Step(3);

        var left = world.Scene.Objects.Where(o => o.Name is "effect" or "coin" or "medkit").ToList();
        Assert.Equal(loot.Length == 0 ? ["effect"] : ["effect", loot], left.Select(o => o.Name));
        Assert.All(left, o => Assert.Equal(new Vector3(3f, 2f, 0f), o.Transform.Position));
        Assert.All(left, o => Assert.Equal(Quaternion.Identity, o.Transform.Rotation));
        Assert.True(obj.IsDestroyed);
        Assert.Equal([sound], world.Sounds);
    }

    [Fact]
    public void A_dangerous_barrel_shakes_the_camera_for_a_full_second_after_it_is_gone()
    {
        var world = new CombatWorld();
        // Zero health from the start makes the barrel break in its first step.
        var barrel = new Danger_Barrel { Health = 0, DeathEffect = CombatWorld.Marker("blast"), CShake = world.Camera };
        world.World.Create("barrel").AddComponent(barrel);
        world.Step();
        Assert.True(barrel.GameObject.IsDestroyed);

        // 50 frames are about 0.83 s, still within the shake; 15 more make about 1.08 s, when the
        // camera must be back at its zero rest position.
        world.Step(50);
        Assert.NotEqual(Vector3.Zero, world.Camera.Transform.LocalPosition);
        world.Step(15);
        Assert.Equal(Vector3.Zero, world.Camera.Transform.LocalPosition);
    }

    [Fact]
    public void A_crate_shot_below_zero_breaks_in_its_own_next_frame_step_not_in_the_bullets()
    {
        var world = new CombatWorld();
        var crateObject = world.Target(Tags.Crate, 1.2f);
        var crate = crateObject.GetComponent<Crate>()!;
        crate.Health = 1;
        var bullet = new GameObject("bullet") { Layer = Layers.Bullet };
        // The 5 s life far outlasts the two frames stepped here, so the bullet cannot expire
        // before it hits.
        bullet.AddComponent(new Bullet { distance = 1f, Destroy_Effect = CombatWorld.Marker("impact"), WhatIsSolid = LayerMask.Of(CombatWorld.SolidLayer), Life_Time = 5f });
        world.Scene.Spawn(new Template("bullet", bullet), Vector3.Zero, Quaternion.Identity);

        world.Step();
        // The hit has taken 2 from a health of 1, yet destruction is not even requested until the
        // crate's own next step.
        Assert.Equal(-1, crate.Health);
        Assert.False(crateObject.DestroyRequested);
        world.Step();
        Assert.True(crateObject.IsDestroyed);
        Assert.Equal(["Crate_Destroy"], world.Sounds);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)] // slow motion stretches it in real time
    public void An_effect_removes_itself_when_its_state_and_the_delay_have_passed_in_game_time(float timeScale)
    {
        var world = new CombatWorld();
        world.Runtime.Time.TimeScale = timeScale;
        var effect = new GameObject("burst");
        var animator = CombatWorld.Animator(effect, "Burst");
        animator.Controller!.AddClip("Burst", 10f, loop: false, [.. Enumerable.Repeat(0, 12)]); // 1.2 s
        animator.DefaultState = "Burst";
        effect.AddComponent(new AnimationAutoDestroy { delay = 0.5f });
        var copy = world.Scene.Spawn(new Template("burst", effect), Vector3.Zero, Quaternion.Identity);
        world.Step();
        var time = world.Runtime.Time;
        // Both clocks start after the effect's first step. The life is 1.2 + 0.5 = 1.7 s of game
        // time, which at half speed lasts 3.4 s of real time.
        var (start, realStart) = (time.Clock, time.RealClock);
        while (!copy.IsDestroyed)
            world.Step();
        // Removal can only happen on a frame, so up to one frame of overshoot is allowed.
        Assert.InRange(time.Clock - start, 1.7, 1.7 + 1.0 / 60.0);
        Assert.InRange(time.RealClock - realStart, 1.7 / timeScale - 1e-3, 1.7 / timeScale + 1.0 / 60.0 + 1e-3);
    }
}
