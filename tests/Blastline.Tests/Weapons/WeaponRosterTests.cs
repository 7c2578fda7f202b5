/*
 * Runs the real game content without a display to check that each hero gun loads, fires and sounds
 * as its row says. Most tests start a HeadlessHost in a scene with a TestWeapon option, step it
 * frame by frame, feed it input and then read the scene's objects and the recorded audio. The
 * others read the content store directly. Steps are counted at 60 a second, and one step must pass
 * before the hero's equipment is inspected.
 */
using System.Numerics;
using Blastline.Engine.Animation;
using Blastline.Engine.Content;
using Blastline.Engine.Hosting;
using Blastline.Engine.Objects;
using Blastline.Engine.Services;
using Blastline.Engine.Storage;
using Blastline.Game.Core;
using Blastline.Game.Economy;
using Blastline.Game.Enemies;
using Blastline.Game.Weapons;

namespace Blastline.Tests.Weapons;

public class WeaponRosterTests
{
    private const string Range = "Combat_Range";
    /// <summary>
    /// In frames, the unit that host.Step counts in.
    /// </summary>
    private const int OneSecond = 60;

    // The guns whose shots shake the camera: their rigs leave Cam_Sh to the scene.
    private static readonly string[] Shakers = ["Fire_Shotgun_AA12", "Fire_Shotgun_1887", "Fire_Shotgun_Rifle_1", "Fire_Little_Fun_Gun"];

    [Fact]
    public void Every_gun_and_shot_template_loads_as_spawned_but_for_the_camera_a_scene_gives_the_shaking_guns()
    {
        var store = new ContentStore(ContentStore.FindContentRoot());
        var templates = Path.Combine(store.Root, "templates");
        var names = new[] { "weapons", "shots/hero" }
            .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(templates, folder), "*.tpl", SearchOption.AllDirectories))
            .Select(file => Path.GetRelativePath(templates, file)[..^".tpl".Length].Replace('\\', '/'))
            .ToList();
        // At least 19 guns and 19 shots must be found, so that a wrong folder or an empty search
        // cannot pass by checking nothing.
        Assert.True(names.Count >= 19 + 19, string.Join(", ", names));

        foreach (var name in names)
        {
            var problems = Record.Exception(() => store.Template(name)) is ContentException e ? e.Problems : [];
            // A problem is forgiven only if it is the unset Cam_Sh and its text also names one of
            // the shaking guns; the same gap on any other gun fails.
            Assert.All(problems, p => Assert.True(
                p.EndsWith("field 'Cam_Sh': required reference is not set", StringComparison.Ordinal) && Shakers.Any(p.Contains),
                $"{name}: {p}"));
        }
    }

    // Weapon key, its holder, its projectile template, projectiles a shot, the clip (or folder) of its shot sound, clips a shot.
    [Theory]
    [InlineData("AK", "AK_Equipper", "shots/hero/ak", 1, "AK_Sounds/", 1)]
    [InlineData("FN_FAL", "FN_FAL_Equipper", "shots/hero/fn_fal", 1, "FN_Fal_Sounds/", 1)]
    [InlineData("M416", "M416_Equipper", "shots/hero/m416", 1, "M16_Sounds/", 1)]
    [InlineData("VSK", "VSK_Equipper", "shots/hero/vsk", 1, "VSK_Sounds/", 1)]
    [InlineData("M41A", "M41A_Equipper", "shots/hero/m41a", 1, "M41A_Sounds/", 1)]
    [InlineData("UMP", "UMP_Equipper", "shots/hero/ump", 1, "UMP_Sounds/", 1)]
    [InlineData("Vector", "Vector_Equipper", "shots/hero/vector", 1, "Vector_Sounds/", 1)]
    [InlineData("UZI", "UZI_Equipper", "shots/hero/uzi", 2, "UZI_Sounds/", 2)]
    [InlineData("PPSH", "PPSH_Equipper", "shots/hero/ppsh", 1, "PPSH_Sounds/", 1)]
    [InlineData("AA12", "AA12_Equipper", "shots/hero/aa12", 5, "AA12_Sounds/", 1)]
    [InlineData("1887", "_1887_Equipper", "shots/hero/shotgun_1887", 1, "_1887_Sounds/", 1)]
    [InlineData("SUPERSHOTGUN", "SUPERSHOTGUN_Equipper", "shots/hero/supershotgun", 3, "SUPERSHOTGUN_Sounds/", 1)]
    [InlineData("Pecheneg", "Pecheneg_Equipper", "shots/hero/pecheneg", 1, "PKM_Sounds/", 1)]
    [InlineData("Minigun", "Minigun_Equipper", "shots/hero/minigun", 1, "AlienGun_Fire", 1)]
    [InlineData("SSG", "SSG_Equipper", "shots/hero/ssg", 1, "Sniper_Rifle_Sounds/", 1)]
    [InlineData("M79", "M79_Equipper", "shots/hero/m79", 1, "SGL_Fire", 1)]
    [InlineData("Rocket_Gun", "Rocket_Gun_Equipper", "shots/hero/rocket_gun", 1, "SGL_Fire", 1)]
    [InlineData("RailGun", "RailGun_Equipper", "shots/hero/railgun", 1, "Hero_Shooting_AK_1", 1)]
    [InlineData("LFG", "LFG_Equipper", "shots/hero/lfg", 1, "LFG_Sound", 1)]
    public void Holding_fire_for_a_second_in_the_range_fires_the_equipped_gun_at_its_rate_with_its_sound_and_a_turn_turns_the_next_shot(
        string weapon, string holder, string projectile, int perShot, string sound, int soundsPerShot)
    {
        var host = new HeadlessHost(options: new GameOptions { TestWeapon = weapon }).Start(Range);
        host.Step();
        var hero = host.Scene.Find(ObjectNames.Zori)!;
        var holders = hero.Transform.Children.Select(c => c.GameObject).Where(o => o.Name.EndsWith("_Equipper", StringComparison.Ordinal)).ToList();
        Assert.Equal(19, holders.Count);
        // Compares the whole list of active holders, so a second gun left switched on fails as
        // surely as the wrong one.
        Assert.Equal([holder], holders.Where(h => h.ActiveSelf).Select(h => h.Name));
        var gun = holders.Single(h => h.ActiveSelf).Transform.Children.Single(c => c.GameObject.Name == "Gun").GameObject;
        var controller = gun.GetComponent<FireController>()!;
        // Drops what was heard while the scene started, so the count below covers only the shots.
        host.Audio.Clear();

        // The first frame held is a shot: every shot point's projectile is out, ahead of him.
        host.Input.Press("fire");
        host.Step();
        var shots = host.Scene.Objects.Where(o => o.Template?.Name == projectile && !o.DestroyRequested).ToList();
        Assert.Equal(perShot, shots.Count);
        Assert.All(shots, s => Assert.True(s.Transform.Position.X > hero.Transform.Position.X, $"{s.Name} at {s.Transform.Position}"));

        // Together with the first step this makes 60 frames with fire held, the span the expected
        // count is worked out for.
        host.Step(OneSecond - 1);
        host.Input.Release("fire");
        host.Step();

        // A shot every n frames, n being the first whole number of frames that lasts the cool-down.
        int framesApart = (int)MathF.Ceiling(controller.StartTimeBtwShots * OneSecond - 1e-3f);
        // Rounds up, as the first shot falls on the first frame. A cool-down of 0.11 seconds is
        // 6.6 frames, so shots come 7 apart and (60 + 6) / 7 gives 9, on frames 1, 8 and so on to
        // 57. The small amount taken off above keeps a cool-down of exactly 6 frames from becoming
        // 7 through float error.
        int expectedShots = (OneSecond + framesApart - 1) / framesApart;
        int clips = host.Audio.Played.Count(p => p.Clip.StartsWith(sound, StringComparison.Ordinal));
        Assert.Equal(expectedShots * soundsPerShot, clips);
        // Each flash (and the LFG's own gun) found the states the controller starts in its sheet.
        Assert.All(Animators(gun), a => Assert.True(a.StartCount > 1, $"{a.GameObject.Name} stayed in {a.CurrentState}"));

        // Turning and firing in one frame: the shot goes the way he now faces.
        host.Step(framesApart + 1);
        // The cool-down has run out by now, so the next press can fire at once. Shots still in
        // flight are remembered, because they travel the old way and would fail the check on
        // direction.
        var before = host.Scene.Objects.Where(o => o.Template?.Name == projectile).ToHashSet();
        host.Input.Press("left");
        host.Input.Press("fire");
        host.Step();
        var turned = host.Scene.Objects.Where(o => o.Template?.Name == projectile && !o.DestroyRequested && !before.Contains(o)).ToList();
        Assert.Equal(perShot, turned.Count);
        Assert.All(turned, s => Assert.True(s.Transform.Right.X < 0f, $"{s.Name} flies along {s.Transform.Right}"));
    }

    [Fact]
    public void A_bullet_flying_into_a_soldier_s_back_turns_him_round()
    {
        var host = new HeadlessHost(options: new GameOptions { TestWeapon = "AK" }).Start(Range);
        host.Step();
        var soldier = host.Scene.Find("Soldier")!;
        // Keeps the soldier from walking, so that only a turn can change what the test reads.
        soldier.GetComponent<Enemy>()!.Speed = 0f;
        var hero = host.Scene.Find(ObjectNames.Zori)!;
        // Puts the hero 8 units to the soldier's right; the press to the left then turns him
        // towards the soldier.
        hero.Transform.Position = soldier.Transform.Position + new Vector3(8f, 0f, 0f);
        host.Hold("left", 1);
        host.Step(5);
        // Checks the starting position: a soldier already facing the hero would make the later
        // assertion about his turn pass for nothing.
        Assert.True(soldier.Transform.Right.X < 0f, "the soldier starts with his back to the hero");

        host.Hold("fire", 1);
        host.Step(30);

        Assert.True(soldier.Transform.Right.X > 0f, "the bullet in his rear sensor turned him");
        Assert.True(soldier.GetComponent<Enemy>()!.Health < 3, "and then hit him");
    }

    [Theory]
    [InlineData(Range)]
    [InlineData("Boss_Arena")]
    public void A_test_scene_arms_the_test_weapon_and_leaves_the_saved_one_as_it_was(string scene)
    {
        var store = new MemoryPreferences();
        Equip.WriteAll(store, "M416");
        // The list is filled here, before the host runs. Left lazy, it would be read only at the
        // final comparison and would match the store whatever the scene had written.
        var saved = WeaponKeys.InOrder.Select(w => store.GetInt(w.EquipKey)).ToList();

        // The host works on the same store that holds the M416 as equipped, so a scene that saved
        // its test weapon would be caught.
        var host = new HeadlessHost(store, options: new GameOptions { TestWeapon = "AK" }).Start(scene);
        host.Step(2);

        Assert.True(host.Scene.Find("AK_Equipper")!.ActiveSelf);
        Assert.False(host.Scene.Find("M416_Equipper")!.ActiveSelf);
        Assert.Equal(saved, WeaponKeys.InOrder.Select(w => store.GetInt(w.EquipKey)));
    }

    [Fact]
    public void Only_the_test_scenes_carry_a_test_loadout()
    {
        var store = new ContentStore(ContentStore.FindContentRoot());
        var runtime = new Blastline.Engine.Runtime(new Blastline.Engine.RuntimeServices { Resources = store });
        // Builds every scene in the build list and keeps the names of those with a TestLoadout
        // somewhere in them. The names come out in build order, so the assertion also needs the
        // range to stand before the arena.
        var carriers = store.BuildList
            .Where((name, index) => store.Build(runtime, name, index).FindComponent<TestLoadout>() is not null)
            .ToList();
        Assert.Equal([Range, "Boss_Arena"], carriers);
    }

    /// <summary>
    /// Walks down through all descendants and yields the children's animators before the root's
    /// own.
    /// </summary>
    private static IEnumerable<Animator> Animators(GameObject root) =>
        root.Transform.Children.SelectMany(c => Animators(c.GameObject)).Concat(root.Components.OfType<Animator>());
}
