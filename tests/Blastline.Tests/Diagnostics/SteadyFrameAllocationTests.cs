using System.Reflection;
using Blastline.Engine.Interface;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Game.Core;
using Blastline.Game.Diagnostics;
using Blastline.Game.Economy;
using Blastline.Game.Props;
using Blastline.Game.Vitality;
using Blastline.Game.Weapons;
using Blastline.Tests.Weapons;

namespace Blastline.Tests.Diagnostics;

public class SteadyFrameAllocationTests
{
    private sealed class SilentGui : IImmediateGui
    {
        public void BeginArea(float x, float y, float width, float height) { }

        public void Label(string text) { }

        public void EndArea() { }
    }

    /// <summary>
    /// The engine's own frame has a cost of its own, so the same level is run twice, once with the
    /// components and once with only their objects: the components may add nothing to it.
    /// </summary>
    [Fact]
    public void Hearts_hazards_props_a_held_gun_a_bullet_a_blast_the_wallet_and_the_counter_allocate_nothing_per_frame() =>
        Assert.Equal(AllocatedWhileRunning(withComponents: false), AllocatedWhileRunning(withComponents: true));

    private static long AllocatedWhileRunning(bool withComponents)
    {
        var world = new CombatWorld();
        var parts = new List<(GameObject On, Component What)>();
        void Add(GameObject on, Component what) => parts.Add((on, what));

        var hero = world.Hero(0f);
        var cells = Enumerable.Range(0, 3).Select(i => world.World.Create($"cell {i}").AddComponent<UiImage>()).ToArray();
        var flash = CombatWorld.Animator(world.World.Create("hit flash"), "HIT", "ShieldHIT", "HP", "Low_HP");
        var shield = new Shield { UI_HIT_Detection = flash, shield = 2, Num_Of_Shields = 3, shields = cells };
        var health = new Health { UI_HIT_Detection = flash, health = 2, Num_Of_Hearts = 3, SD = shield, Cam_Sh = world.Camera, healths = cells };
        Add(hero, shield);
        Add(hero, health);
        Add(flash.GameObject, new Low_HP { HP = health });

        var spike = world.World.Create("spike", 40f);
        spike.AddComponent(new BoxCollider { IsTrigger = true });
        Add(spike, new Spike { HP = health, Cam_Sh = world.Camera, Zori = hero, Damage = 1 });

        var crate = world.Solid(Tags.Crate, 30f);
        Add(crate, new Crate { Health = 5, DeathEffect = CombatWorld.Marker("debris") });
        var bomb = world.Solid(Tags.Bomb, 35f);
        var charges = Enumerable.Range(1, 3).Select(k => world.World.Create($"charge {k}")).ToArray();
        Add(bomb, new Bomb
        {
            DeathEffect = CombatWorld.Marker("blast"),
            Bomb_Trans_1 = charges[0].Transform,
            Bomb_Trans_2 = charges[1].Transform,
            Bomb_Trans_3 = charges[2].Transform,
            Bom_Bom_1 = charges[0],
            Bom_Bom_2 = charges[1],
            Bom_Bom_3 = charges[2],
            Bomb_Anim = CombatWorld.Animator(bomb, "Bomb", "Bomb_Dead"),
            Cam_Sh = world.Camera,
        });

        var blast = world.World.Create("blast", 60f);
        blast.AddComponent(new BoxCollider { IsTrigger = true });
        Add(blast, new Explosion { distance = 1f, WhatIsSolid = LayerMask.Of(CombatWorld.SolidLayer) });

        // Held with the cool-down running, the gun makes its idle step in every frame.
        var holder = world.World.Create("holder");
        Add(holder, new Fire_Automatic_Rifle_1
        {
            Fire_Flash = CombatWorld.Animator(world.World.Create("muzzle"), "Fire_Flash", "Fire_Flash_idle"),
            Shell_Obj = CombatWorld.Marker("shell"),
            Shell_Trans = holder.Transform,
            projectile = CombatWorld.Marker("bullet"),
            Shot_Point = holder.Transform,
            Is_Fire = true,
            TimeBtwShots = 1000f,
        });
        var bullet = world.World.Create("bullet", 0f, 50f);
        Add(bullet, new Bullet { distance = 1f, Life_Time = 1000f, Destroy_Effect = CombatWorld.Marker("impact"), WhatIsSolid = LayerMask.Of(CombatWorld.SolidLayer) });

        var manager = new Game_Manager_Script { moneyText = world.World.Create("wallet").AddComponent<UiText>(), HP = health, SD = shield };
        foreach (var field in typeof(Game_Manager_Script).GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => f.FieldType == typeof(GameObject)))
            field.SetValue(manager, world.World.Create(field.Name));
        Add(world.World.Create("game manager"), manager);
        Add(world.World.Create("counter"), new FPSCounter());
        Add(world.World.Create("frame rate"), new FrameRate());

        if (withComponents)
        {
            foreach (var (on, what) in parts)
                on.AddComponent(what);
        }
        var gui = new SilentGui();
        void Run(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                world.Step();
                world.Runtime.DrawInterface(gui);
            }
        }
        Run(120);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(600);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}

/// <summary>The bomb's burst of routines and shakes, in a real level, once the level has loaded.</summary>
public class BombBurstAllocationTests
{
    [Fact]
    public void Setting_the_bomb_off_makes_no_garbage_of_its_hundreds_of_restarted_stages_and_shakes()
    {
        // Content of its own: templates keep their pooled copies, and other tests' scenes may hold the shared ones.
        var content = new Blastline.Engine.Content.ContentStore(Blastline.Engine.Content.ContentStore.FindContentRoot());
        // A first burst warms the code the burst runs (the runtime compiles it again once it is hot), as a
        // player's first level does; the second one, in a fresh copy of the level, is the one measured.
        Burst(content);
        var (bomb, allocated) = Burst(content);

        Assert.True(bomb.isBoomed_1 && bomb.isBoomed_2 && bomb.isBoomed_3, "the charges went off");
        // The stages and shakes come from room made while the level loaded; what may be left is a list of
        // the scene growing once, against tens of kilobytes of new routines a burst before they were reused.
        Assert.InRange(allocated, 0, 1024);
    }

    private static (Bomb Bomb, long Allocated) Burst(Blastline.Engine.Content.ContentStore content)
    {
        var level = new Blastline.Tests.Flow.ShippedScenes("Level_1", new Blastline.Tests.Economy.RecordingPreferences(), content: content);
        // The test's own record of the sounds played would grow as they play.
        ((Blastline.Engine.Audio.RecordingAudio)level.Runtime.Services.Audio).Recording = false;
        level.Step(60);
        var bomb = level.Scene.Find("Bomb")!.GetComponent<Bomb>()!;
        bomb.Health = 0;
        // Earlier tests' garbage is collected first, so that a collection it would set off does not fall
        // inside the measured frames: the count came out a few kilobytes high, now and then, on a loaded machine.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        long before = GC.GetAllocatedBytesForCurrentThread();
        level.Step(150);
        return (bomb, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
