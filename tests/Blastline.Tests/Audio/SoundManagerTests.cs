/*
 * Runs the sound manager in a test world with fake resources and reads from world.Audio which
 * clips were played. PlaySound is called on the type and the variant methods on the instance, so
 * each test first calls StartManager, which builds a fresh world and a manager in it. Clip names
 * are the evidence: the fakes are given just the names and folders a test lists.
 */
using Blastline.Engine;
using Blastline.Engine.Audio;
using Blastline.Game.Audio;
using Blastline.Tests.Support;

namespace Blastline.Tests.Audio;

public class SoundManagerTests
{
    private static readonly string[] Names =
    [
        "Hero_Shooting_AK_1", "Enemy_Shot_1", "Destructor_Laser_Load", "Destructor_Laser_Shot", "Enemy_Simple_Die_3",
        "Hero_Jump", "Crate_Destroy", "SuperShotgun_1", "Sniper_Sound_Rifle", "UZI", "LFG_Sound", "SGL_Fire",
        "Explosion_SGL", "M416_Fire", "Minobot_Hit", "FN_FAL_Fire_Sound", "Pecheneg_Sound_Fire", "Bullet_Hit_Ground",
        "Fire_1887_Fire_Sound", "AlienGun_Fire", "UZI_Fire_Sound", "Coin_Pick_Up", "First_Aid_Kit_Sound", "Hit_Player",
    ];

    /// <summary>
    /// The world is stepped once before it is returned, so the manager, placed beside an audio
    /// source, has its first step behind it when a test asks for sound.
    /// </summary>
    private static (TestWorld World, SoundManagerScript Manager) StartManager(FakeResources resources)
    {
        var world = new TestWorld(new RuntimeServices { Resources = resources });
        var obj = world.Create("Sound Manager");
        obj.AddComponent(new AudioSource());
        var manager = new SoundManagerScript();
        obj.AddComponent(manager);
        world.Step();
        return (world, manager);
    }

    [Fact]
    public void Every_name_plays_its_own_clip_and_near_misses_play_nothing()
    {
        // Ground_Bullet_Impact is there to be loaded, so its silence below shows that the manager
        // does not answer to the name, not that the clip is missing.
        var (world, _) = StartManager(new FakeResources().WithClips(Names).WithClips("Ground_Bullet_Impact"));
        foreach (var name in Names)
            SoundManagerScript.PlaySound(name);
        foreach (var miss in new[] { "hit_player", "Hit_Player ", "Ground_Bullet_Impact", "Minobot_Explode", "" })
            SoundManagerScript.PlaySound(miss);

        Assert.Equal(Names, world.Audio.Played.Select(p => p.Clip));
    }

    [Fact]
    public void Two_requests_in_one_frame_both_sound()
    {
        var (world, _) = StartManager(new FakeResources().WithClips(Names));
        SoundManagerScript.PlaySound("Hit_Player");
        SoundManagerScript.PlaySound("Hit_Player");
        Assert.Equal(2, world.Audio.Played.Count(p => p.Clip == "Hit_Player"));
    }

    [Theory]
    [InlineData("VSK_Sounds", 2)]
    [InlineData("AK_Sounds", 3)]
    [InlineData("Explosions", 6)]
    public void Variants_draw_only_below_their_bound_even_from_a_fuller_folder(string folder, int bound)
    {
        // Two clips more than the bound are offered: for VSK_Sounds four exist and only 01 and 02
        // may be drawn.
        var (world, manager) = StartManager(new FakeResources().WithFolder(folder, bound + 2));
        Action play = folder switch
        {
            "VSK_Sounds" => manager.PlayVSKSound,
            "AK_Sounds" => manager.PlayAKSound,
            _ => manager.PlayExplosionSound,
        };
        // Enough draws for each variant to turn up: with six even chances, missing a given one 300
        // times is (5/6)^300, about 10^-24.
        for (int i = 0; i < 300; i++)
            play();

        var drawn = world.Audio.Played.Select(p => p.Clip).Distinct().Order().ToList();
        Assert.Equal(Enumerable.Range(1, bound).Select(i => $"{folder}/{i:00}"), drawn);
    }

    [Fact]
    public void A_short_folder_is_logged_and_its_missing_draws_play_nothing()
    {
        // Two coin clips are fewer than the manager draws from, so some draws fall on a missing
        // one.
        var (world, manager) = StartManager(new FakeResources().WithFolder("Coins", 2).WithFolder("Button_Tap_Sound", 1));
        for (int i = 0; i < 100; i++)
            manager.PickUpCoinSound();
        manager.Menu_Button_Tap();

        Assert.All(world.Audio.Played, p => Assert.True(p.Clip is "Coins/01" or "Coins/02" or "Button_Tap_Sound/01"));
        Assert.Contains(((Blastline.Engine.Services.MemoryLog)world.Runtime.Log).Lines, l => l.Contains("'Coins'"));
    }

    [Fact]
    public void A_manager_whose_object_is_gone_plays_nothing_and_does_not_fail()
    {
        var (world, manager) = StartManager(new FakeResources().WithClips(Names).WithFolder("AK_Sounds", 3));
        // Destroying takes effect at the end of a frame, hence the step. SMS goes on naming the
        // manager afterwards, so it can still be called.
        world.Scene.Destroy(manager.GameObject);
        world.Step();
        Assert.Same(manager, SoundManagerScript.SMS);

        manager.PlayAKSound();
        SoundManagerScript.PlaySound("Hit_Player");
        Assert.Empty(world.Audio.Played);
    }
}
