using Blastline.Engine.Hosting;
using Blastline.Engine.Scene;
using Blastline.Engine.Services;
using Blastline.Engine.Storage;
using Blastline.Game.Economy;
using Blastline.Game.Enemies;
using Blastline.Game.Hero;
using Blastline.Game.Vitality;

namespace Blastline.Tests.Levels;

/// <summary>
/// The boss arena fought with the AK and two bought hearts by a plain script: hold fire, face the boss,
/// keep to one spot and jump whatever comes low along the floor.
/// </summary>
public sealed class BossFightTests
{
    private const float FourMinutes = 240f;

    // Where the boss stands at the left cannon, its hull reaches to 24.5. Just inside it the boss's own
    // salvos pass overhead (they come down 5 to 9 units ahead of it), and when it walks away the hero is
    // at its back, where its rear sensor turns it round and sends it back to the cannon: the fight stays
    // at the left end, and what the cannon fires comes straight along the floor from the wall.
    private const float Spot = 24f;

    // A laser or shell this near and closing is jumped: at 22 units/s a laser gives a quarter second,
    // enough for the hero's feet to rise over it.
    private const float JumpDistance = 5f;

    // Shots above this fly over a standing hero.
    private const float LowShot = 3f;

    [Fact]
    public void The_AK_and_two_bought_hearts_beat_the_boss_in_under_four_minutes_while_the_hero_jumps_its_cannons()
    {
        var store = new MemoryPreferences();
        store.SetInt(SaveKeys.Heart1Sold, 1);
        store.SetInt(SaveKeys.Heart2Sold, 1);
        var host = new HeadlessHost(store, options: new GameOptions { TestWeapon = "AK" });
        host.Runtime.Random.Reseed(20261223);
        host.Start("Boss_Arena").Step();

        var arena = host.Scene;
        var hero = arena.Find("Zori")!;
        var health = hero.GetComponent<Health>()!;
        var move = hero.GetComponent<Character_2D_Move>()!;
        var facing = hero.GetComponentInChildren<Character_AK_Anim>()!;
        var boss = arena.FindComponent<MechaStructor>()!;
        Assert.Equal(5, health.Num_Of_Hearts);

        var lastX = new Dictionary<GameObject, float>();
        string? held = null;
        bool jumpHeld = false;
        int frames = 0;
        host.Input.Press("fire");
        while (boss.Exists && health.health > 0 && frames < FourMinutes / HeadlessHost.FrameSeconds)
        {
            float x = hero.Transform.Position.X;
            string? want = Math.Abs(x - Spot) > 0.3f ? (x < Spot ? "right" : "left") : null;
            bool bossToTheRight = boss.Transform.Position.X > x;
            if (want is null && facing.Right_Shoot != bossToTheRight)
                want = bossToTheRight ? "right" : "left";
            if (want != held)
            {
                if (held is not null)
                    host.Input.Release(held);
                if (want is not null)
                    host.Input.Press(want);
                held = want;
            }

            // One frame of press per jump: the control jumps on its press.
            bool threatened = LowShotClosingIn(arena, x, lastX);
            if (jumpHeld)
                host.Input.Release("jump");
            else if (threatened && move.On_Ground)
                host.Input.Press("jump");
            jumpHeld = !jumpHeld && threatened && move.On_Ground;

            host.Step();
            frames++;
        }

        float seconds = frames * HeadlessHost.FrameSeconds;
        Assert.True(arena.Find("LevelCompletePanel")!.ActiveSelf, $"boss at {boss.Health} after {seconds:F1} s with {health.health} hearts");
        Assert.True(health.health > 0);
        Assert.InRange(seconds, 0f, FourMinutes);
        // The boss was fought at its cannon, not held in the middle of the floor where nothing fires.
        Assert.True(host.Audio.Played.Count(p => p.Clip == "Destructor_Laser_Shot") >= 10, "the cannons hardly fired");
    }

    private static bool LowShotClosingIn(Scene arena, float heroX, Dictionary<GameObject, float> lastX)
    {
        bool closing = false;
        foreach (var shot in arena.Objects)
        {
            if (!shot.ActiveInHierarchy || shot.GetComponent<EnemyProjectile>() is null)
                continue;
            var at = shot.Transform.Position;
            if (lastX.TryGetValue(shot, out float was) && at.Y < LowShot
                && Math.Abs(heroX - at.X) < JumpDistance && (at.X - was) * (heroX - at.X) > 0f)
                closing = true;
            lastX[shot] = at.X;
        }
        return closing;
    }
}
