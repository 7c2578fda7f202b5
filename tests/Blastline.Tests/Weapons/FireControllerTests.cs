/*
 * Checks what the guns do when fired: what they spawn and where, which sounds and flash states
 * they play, whether the camera shakes, and how the cooldown times the shots. Arm creates a gun
 * from its type, fills its public fields by reflection and wires a "fire" button to it, so one
 * test can cover many gun classes. The resulting Rig presses or releases that button, and the
 * tests step the world before they look at the result. Input has to come before the step that
 * should react to it.
 */
using System.Numerics;
using System.Reflection;
using Blastline.Engine.Animation;
using Blastline.Engine.Interface;
using Blastline.Engine.Objects;
using Blastline.Game.Hero;
using Blastline.Game.Weapons;

namespace Blastline.Tests.Weapons;

public class FireControllerTests
{
    /// <summary>
    /// One list serves all the flash animators, so a gun can ask for any state its row names.
    /// "Cold" is put on by the tests themselves as a marker: if it is still there after a step, the
    /// gun started no flash.
    /// </summary>
    private static readonly string[] FlashStates =
    [
        "Cold", "Fire_Flash", "Fire_Flash_idle", "Flash_bullet_M41A", "Flash_bullet_M41A_idle", "Flash_Fire_Shotgun",
        "Flash_Fire_Shotgun_Idle", "Fire_Flash_Shotgun_Idle", "Flash_Fire", "Flash_Fire_idle", "LFG_Reloading_Anim", "LFG_Idle_Anim",
    ];

    /// <summary>A weapon holder with its controller, the fire control wired to it, shot points at x = 1, 2, ... and shell anchors at x = 100, 101.</summary>
    private sealed record Rig(CombatWorld World, GameObject Holder, Component Gun, Template Bullet, Template Shell)
    {
        /// <summary>
        /// Looks the field up by name because the guns are known here just as Component. A name
        /// that is no public field of the gun, or a field left null, makes the test fail with an
        /// exception or a null animator.
        /// </summary>
        public Animator Flash(string field) => (Animator)Gun.GetType().GetField(field)!.GetValue(Gun)!;

        /// <summary>
        /// The name must match the Control of the button built in Arm, or the press reaches
        /// nothing.
        /// </summary>
        public void Press() => World.Runtime.Input.Press("fire");

        public void Release() => World.Runtime.Input.Release("fire");

        /// <summary>What the last frames spawned, in order: "b1" a bullet at shot point 1, "s100" a shell at the first anchor.</summary>
        public string Spawned() => string.Join(" ", World.Scene.Objects
            .Where(o => o.Template == Bullet || o.Template == Shell)
            .Select(o => $"{(o.Template == Bullet ? "b" : "s")}{o.Transform.Position.X}"));

        /// <summary>
        /// Counts live bullets, which equals shots for guns that spawn one bullet at a time. The
        /// bullet template is an empty marker, so nothing on a copy ends it and the number keeps
        /// growing.
        /// </summary>
        public int Shots => World.Copies(Bullet).Count;
    }

    /// <summary>
    /// The order matters: fields and cooldown are filled before the gun joins the holder, so it is
    /// complete when it first runs. The default cooldown of 0 lets a gun fire in every frame.
    /// </summary>
    private static Rig Arm(Type kind, float cooldown = 0f)
    {
        var world = new CombatWorld();
        var holder = world.World.Create("holder");
        var bullet = CombatWorld.Marker("bullet");
        var shell = CombatWorld.Marker("shell");
        var gun = (Component)Activator.CreateInstance(kind)!;
        // Chooses a value by the field's type, and by its name where the type is not enough: the
        // Template called "projectile" becomes the bullet and other templates the shell. A new gun
        // class with fields of these types needs no setup of its own.
        foreach (var field in kind.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            object? value = field.FieldType switch
            {
                var t when t == typeof(Template) => field.Name == "projectile" ? bullet : shell,
                var t when t == typeof(Transform) => Anchor(world, field.Name),
                var t when t == typeof(Animator) && field.Name != "LFG_Anim" => CombatWorld.Animator(world.World.Create(field.Name), FlashStates),
                var t when t == typeof(CameraShake) => world.Camera,
                var t when t == typeof(GameObject) => CombatWorld.Animator(world.World.Create(field.Name), FlashStates).GameObject,
                _ => null,
            };
            // A field of another type keeps the default its class gave it.
            if (value is not null)
                field.SetValue(gun, value);
        }
        kind.GetField("StartTimeBtwShots")!.SetValue(gun, cooldown);
        holder.AddComponent(gun);

        // One press does two things: it holds "Fire1" and, for a FireController, calls OnDrag.
        // Such a gun needs both to shoot, while a gun of another kind gets no calls and has
        // "Fire1" to go by.
        var button = new UiButton { Control = "fire", HoldsButton = "Fire1" };
        if (gun is FireController controller)
        {
            button.OnPress.Add(new BoundCall(gun, "OnDrag", controller.OnDrag));
            button.OnRelease.Add(new BoundCall(gun, "OnDrop", controller.OnDrop));
        }
        world.World.Create("fire control").AddComponent(button);
        return new Rig(world, holder, gun, bullet, shell);
    }

    /// <summary>
    /// Puts each anchor at an x that tells it apart, so Spawned can name the place a copy came
    /// from. Apart from the three fixed names, the last character is the position: a name ending in
    /// 3 gives x = 3. A name that doesn't end in a digit throws in float.Parse.
    /// </summary>
    private static Transform Anchor(CombatWorld world, string field)
    {
        float x = field switch
        {
            "Shell_Trans" => 100f,
            "Shell_Trans_2" => 101f,
            "Shot_Point" => 1f,
            _ => float.Parse(field[^1..]),
        };
        return world.World.Create(field, x).Transform;
    }

    /// <summary>
    /// The columns are the spawned objects in order, the sounds, the main flash as shot/idle, a
    /// second flash as field:shot/idle or empty, and whether the camera shakes. The UZI row reads:
    /// bullets at points 1 and 2, a shell from both anchors, two sounds, and the same pair of
    /// states on Fire_Flash_2.
    /// </summary>
    [Theory]
    [InlineData(typeof(Fire_Automatic_Rifle_1), "b1 s100", "AK_Sounds", "Fire_Flash/Fire_Flash_idle", "", false)]
    [InlineData(typeof(Fire_FN_FAL), "b1 s100", "FN_Fal_Sounds", "Fire_Flash/Fire_Flash_idle", "", false)]
    [InlineData(typeof(Fire_M416), "b1 s100", "M16_Sounds", "Fire_Flash/Fire_Flash_idle", "", false)]
    [InlineData(typeof(Fire_VSK), "b1 s100", "VSK_Sounds", "Fire_Flash/Fire_Flash_idle", "", false)]
    [InlineData(typeof(Fire_UMP), "b1 s100", "UMP_Sounds", "Fire_Flash/Fire_Flash_idle", "", false)]
    [InlineData(typeof(Fire_Vector), "b1 s100", "Vector_Sounds", "Fire_Flash/Fire_Flash_idle", "", false)]
    [InlineData(typeof(Fire_PPSH_Rifle), "b1 s100", "PPSH_Sounds", "Fire_Flash/Fire_Flash_idle", "", false)]
    [InlineData(typeof(Fire_Pecheneg), "b1 s100", "PKM_Sounds", "Fire_Flash/Fire_Flash_idle", "", false)]
    [InlineData(typeof(Fire_Sniper_Rifle_2), "b1 s100", "Sniper_Rifle_Sounds", "Fire_Flash/Fire_Flash_idle", "", false)]
    [InlineData(typeof(Fire_Minigun), "b1 s100", "AlienGun_Fire", "Fire_Flash/Fire_Flash_idle", "", false)]
    [InlineData(typeof(Fire_Alien_Gun), "b1 s100", "M41A_Sounds", "Flash_bullet_M41A/Flash_bullet_M41A_idle", "", false)]
    [InlineData(typeof(Fire_Isaac_Gun), "b1 s100", "M41A_Sounds", "Flash_bullet_M41A/Flash_bullet_M41A_idle", "", false)]
    [InlineData(typeof(Fire_Shotgun_1887), "b1 s100", "_1887_Sounds", "Fire_Flash/Fire_Flash_idle", "", true)]
    [InlineData(typeof(Fire_Shotgun_AA12), "b1 b2 b3 b4 b5 s100", "AA12_Sounds", "Fire_Flash/Fire_Flash_idle", "", true)]
    [InlineData(typeof(Fire_Shotgun_Rifle_1), "b1 b2 b3 s100", "SUPERSHOTGUN_Sounds", "Flash_Fire_Shotgun/Flash_Fire_Shotgun_Idle", "", true)]
    [InlineData(typeof(Fire_UZI_Gun), "b1 b2 s100 s101", "UZI_Sounds UZI_Sounds", "Fire_Flash/Fire_Flash_idle", "Fire_Flash_2:Fire_Flash/Fire_Flash_idle", false)]
    [InlineData(typeof(Fire_RL), "b1 s100", "SGL_Fire", "Fire_Flash/Fire_Flash_Shotgun_Idle", "Flash_Fire_For_Hero:Fire_Flash_idle/Flash_Fire_Shotgun_Idle", false)]
    [InlineData(typeof(Fire_Little_Fun_Gun), "b1 s100", "LFG_Sound", "Fire_Flash/Fire_Flash_Shotgun_Idle", "Flash_Fire_For_Hero:Fire_Flash_idle/Flash_Fire_Shotgun_Idle", true)]
    [InlineData(typeof(Rail_Gun), "b1 s100", "Hero_Shooting_AK_1", "Fire_Flash/Fire_Flash_idle", "Flash_Fire_For_Hero:Flash_Fire/Flash_Fire_idle", false)]
    public void Each_weapon_spawns_sounds_flashes_and_shakes_as_its_row_says(
        Type kind, string spawned, string sounds, string mainFlash, string secondFlash, bool shakes)
    {
        // A cooldown of a full second makes sure the second step falls between shots.
        var rig = Arm(kind, cooldown: 1f);
        rig.Press();
        rig.World.Step();

        Assert.Equal(spawned, rig.Spawned());
        // Keeps the part before the slash, so a clip from a variant folder is compared by folder,
        // whichever variant was played. A name without a slash is compared whole.
        Assert.Equal(sounds, string.Join(" ", rig.World.Sounds.Select(s => s.Split('/')[0])));
        // A running routine is the sign of a shake.
        Assert.Equal(shakes, rig.World.Scene.Routines.RunningCount > 0);
        var flashes = new List<(Animator Flash, string Shot, string Idle)> { Flash("Fire_Flash", mainFlash) };
        if (secondFlash.Length > 0)
            flashes.Add(Flash(secondFlash.Split(':')[0], secondFlash.Split(':')[1]));
        Assert.All(flashes, f => Assert.Equal(f.Shot, f.Flash.CurrentState));

        rig.World.Step(); // cooling down: the idle step
        Assert.All(flashes, f => Assert.Equal(f.Idle, f.Flash.CurrentState));
        // Spawned lists whatever copies are in the scene, so an unchanged string means the idle
        // step added neither bullet nor shell.
        Assert.Equal(spawned, rig.Spawned());

        (Animator, string, string) Flash(string field, string states) => (rig.Flash(field), states.Split('/')[0], states.Split('/')[1]);
    }

    /// <summary>
    /// With 0.25 and steps of 0.1, the rifle's count is used up in frame 2 and it fires in frame 3.
    /// Weapon still has the full 0.25 after its shot frame, counts down in frames 1 to 3 and fires
    /// in frame 4. A cooldown of 0 gives a shot in each frame.
    /// </summary>
    [Theory]
    [InlineData(typeof(Fire_Automatic_Rifle_1), 0.25f, 0.1f, new[] { 0, 3, 6 })] // the shot frame already counts: 0.15, 0.05, 0
    [InlineData(typeof(Fire_Automatic_Rifle_1), 0f, 0.1f, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8 })]
    [InlineData(typeof(Weapon), 0.25f, 0.1f, new[] { 0, 4, 8 })] // its shot frame does not count down
    public void Held_fire_shoots_on_the_cool_down(Type kind, float cooldown, float frameTime, int[] shotFrames)
    {
        var rig = Arm(kind, cooldown);
        rig.Press();
        var fired = new List<int>();
        for (int frame = 0; frame < 9; frame++)
        {
            // Comparing the count before and after the step ties a shot to its frame number.
            int before = rig.Shots;
            rig.World.Step(1, frameTime);
            if (rig.Shots > before)
                fired.Add(frame);
        }
        Assert.Equal(shotFrames, fired);
    }

    /// <summary>
    /// The shot leaves 0.15 and the first released step 0.05. Two more steps would reach -0.15, but
    /// the value is exactly 0, so the countdown stops there and a long rest builds up no credit for
    /// extra shots.
    /// </summary>
    [Fact]
    public void The_cool_down_runs_out_while_the_control_is_released_so_a_press_after_a_rest_fires_at_once()
    {
        var rig = Arm(typeof(Fire_Automatic_Rifle_1), cooldown: 0.25f);
        var gun = (FireController)rig.Gun;
        rig.Press();
        rig.World.Step(1, 0.1f);
        rig.Release();
        rig.World.Step(1, 0.1f);
        Assert.False(gun.Is_Fire);

        var flash = rig.Flash("Fire_Flash");
        // Overwrites the state left by the earlier frames, which would otherwise hide whether a
        // flash is started after the release.
        flash.Play("Cold");
        rig.World.Step(2, 0.1f);
        Assert.Equal(0f, gun.TimeBtwShots);
        Assert.Equal("Cold", flash.CurrentState); // with the control released no flash state is started at all

        rig.Press();
        rig.World.Step(1, 0.1f);
        Assert.Equal(2, rig.Shots);
    }

    /// <summary>
    /// OnDrag is called directly, so the gun counts as held while "Fire1" is not pressed. The
    /// cooldown is 0, which means the missing button alone keeps it from shooting.
    /// </summary>
    [Fact]
    public void With_the_control_held_but_no_fire_button_every_frame_step_restarts_the_idle_flash()
    {
        var rig = Arm(typeof(Fire_Automatic_Rifle_1));
        ((FireController)rig.Gun).OnDrag();
        var flash = rig.Flash("Fire_Flash");
        for (int i = 0; i < 3; i++)
        {
            // Reset in each round, since an idle state left from the round before would pass
            // without having been restarted.
            flash.Play("Cold");
            rig.World.Step();
            Assert.Equal("Fire_Flash_idle", flash.CurrentState);
        }
        Assert.Equal(0, rig.Shots);
    }

    /// <summary>
    /// The pose follows the cooldown of 0.25: the shot in frame 0 gives the idle pose, frame 1
    /// shows the reload, and the two steps after it end with the next shot in frame 3, which brings
    /// the idle pose back.
    /// </summary>
    [Fact]
    public void The_little_fun_gun_shows_its_idle_pose_after_each_shot_and_reloads_between_shots()
    {
        var rig = Arm(typeof(Fire_Little_Fun_Gun), cooldown: 0.25f);
        // This is the animator of the gun's own picture, on the object in LFG, and not one of the
        // muzzle flashes that Rig.Flash finds.
        var gun = ((Fire_Little_Fun_Gun)rig.Gun).LFG!.GetComponent<Animator>()!;
        rig.Press();
        rig.World.Step(1, 0.1f);
        Assert.Equal("LFG_Idle_Anim", gun.CurrentState);
        rig.World.Step(1, 0.1f);
        Assert.Equal("LFG_Reloading_Anim", gun.CurrentState);
        rig.World.Step(2, 0.1f);
        Assert.Equal("LFG_Idle_Anim", gun.CurrentState);
    }

    /// <summary>
    /// The shake routine depends on the holder being active, so switching weapons cuts it short.
    /// Is_Fire stays true because no release was sent; code that reads it after a switch finds the
    /// old value.
    /// </summary>
    [Fact]
    public void A_shotgun_shake_ends_with_its_holder_switched_off_and_the_held_flag_survives_the_switch()
    {
        var rig = Arm(typeof(Fire_Shotgun_1887), cooldown: 1f);
        rig.Press();
        rig.World.Step();
        Assert.Equal(1, rig.World.Scene.Routines.RunningCount);
        rig.Holder.SetActive(false);
        rig.World.Step();
        Assert.Equal(0, rig.World.Scene.Routines.RunningCount);
        Assert.True(((FireController)rig.Gun).Is_Fire);
    }

    /// <summary>
    /// The shot point is a separate, unrotated object at x = 1, not a child of the holder. So the
    /// bullet's position comes from the point, and its 30 degrees can come from the holder alone.
    /// </summary>
    [Fact]
    public void The_plain_gun_aims_with_its_own_rotation_from_the_shot_point()
    {
        var rig = Arm(typeof(Weapon), cooldown: 1f);
        rig.Holder.Transform.EulerAngles = new Vector3(0f, 0f, 30f);
        rig.Press();
        rig.World.Step();
        var bullet = Assert.Single(rig.World.Copies(rig.Bullet));
        Assert.Equal(1f, bullet.Transform.Position.X);
        Assert.Equal(30f, bullet.Transform.EulerAngles.Z, 3);
        Assert.Equal("Fire_Flash", rig.Flash("Fire_Flash").CurrentState);

        // The cooldown of one second is still running here, which gives the idle flash without a
        // second bullet.
        rig.World.Step();
        Assert.Equal("Fire_Flash_idle", rig.Flash("Fire_Flash").CurrentState);
    }
}
