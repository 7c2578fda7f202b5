/*
 * Pins down the hero's jumping, running, dropping through platforms and riding on them, using the
 * world that HeroRig builds. Tests call the movement's methods directly and then step frames,
 * because the run velocity, the ground check, the cool-down and the end of a drop are all settled
 * in a step, while a jump acts at once. Many step counts are worked out from speeds and durations
 * at 60 frames a second, so a change to either needs the counts redone.
 */
using System.Numerics;
using Blastline.Engine.Physics;
using Blastline.Game.Core;
using Blastline.Game.Props;

namespace Blastline.Tests.Hero;

public class MovementTests
{
    [Theory]
    [InlineData(true, 0f, true)]
    [InlineData(false, 0f, false)]
    [InlineData(true, 0.3f, false)]
    public void A_jump_needs_the_ground_and_a_spent_cool_down_and_a_refused_one_clears_the_jump_flag(bool onGround, float coolDown, bool jumps)
    {
        var rig = new HeroRig();
        rig.Move.Jump_Time = 0.5f;
        rig.Move.On_Ground = onGround;
        rig.Move.TimeBtwJumps = coolDown;
        // The flag starts out true, so a refused jump has to clear it for the test to pass.
        rig.Move.Is_Jumping = true;

        // No step comes between the setup and this call, since the ground check and the countdown
        // would overwrite the values set by hand.
        rig.Move.Jump();

        Assert.Equal(jumps, rig.Move.Is_Jumping);
        Assert.Equal(jumps ? 1 : 0, rig.JumpSounds);
        Assert.Equal(jumps ? 1 : 0, rig.DustCount);
        Assert.Equal(jumps ? rig.Move.Jump_Velocity : 0f, rig.Body.Velocity.Y);
        // A successful jump loads the cool-down from Jump_Time, while a refused one leaves the
        // remaining time as it was.
        Assert.Equal(jumps ? 0.5f : coolDown, rig.Move.TimeBtwJumps);
    }

    [Fact]
    public void The_cool_down_counts_down_to_exactly_zero_and_only_then_allows_the_next_jump()
    {
        var rig = new HeroRig();
        // 0.75 s is 45 frames: after 40 he has landed but must still wait, and 6 more bring the
        // timer down to zero without going below it.
        rig.Move.Jump_Time = 0.75f;
        rig.Move.Jump();
        // Up and down again takes about 2 * 10 / 30 s, well inside the cool-down.
        rig.Step(40);
        Assert.True(rig.Move.On_Ground);
        rig.Move.Jump();
        Assert.Equal(1, rig.JumpSounds);

        rig.Step(6);
        Assert.Equal(0f, rig.Move.TimeBtwJumps);
        rig.Move.Jump();
        Assert.Equal(2, rig.JumpSounds);
    }

    [Fact]
    public void Right_after_a_jump_the_hero_has_no_run_speed_until_the_next_frame_step()
    {
        var rig = new HeroRig();
        rig.Move.StartMoving(+1f);
        rig.Step(10);
        float x = rig.Position.X;
        Assert.True(x > 0.5f);

        rig.Move.Jump();
        Assert.Equal(Vector2.UnitY * rig.Move.Jump_Velocity, rig.Body.Velocity);
        rig.Step();
        // This frame's physics step moved him straight up; its frame step gave the run speed back.
        Assert.Equal(x, rig.Position.X);
        Assert.Equal(rig.Move.Speed, rig.Body.Velocity.X);
    }

    /// <summary>
    /// The dust depends on the speed alone: at 0 it appears even for direction 0, and at 5 it
    /// appears for neither direction.
    /// </summary>
    [Theory]
    [InlineData(5f, 1f, 0, true)]
    [InlineData(0f, 1f, 1, false)]
    [InlineData(5f, 0f, 0, false)]
    [InlineData(0f, 0f, 1, false)]
    public void Starting_to_move_kicks_up_dust_only_from_a_standstill_speed(float speed, float direction, int dust, bool moves)
    {
        var rig = new HeroRig();
        rig.Move.Speed = speed;
        rig.Move.StartMoving(direction);
        rig.Step(5);
        Assert.Equal(dust, rig.DustCount);
        Assert.Equal(moves, rig.Position.X > 0.1f);
    }

    [Fact]
    public void Stopping_ends_the_run_in_the_next_frame_step_whatever_the_speed()
    {
        var rig = new HeroRig();
        rig.Move.StartMoving(+1f);
        rig.Step(5);
        rig.Move.StartMoving(0f);
        rig.Step();
        Assert.Equal(0f, rig.Body.Velocity.X);
    }

    [Fact]
    public void Down_in_the_air_does_nothing_and_two_drops_end_when_the_first_does()
    {
        var rig = new HeroRig();
        rig.Move.On_Ground = false;
        rig.Move.Down();
        Assert.Equal(Layers.Hero, rig.Hero.Layer);

        // He is really standing on the floor, so one step lets the ground check set On_Ground back
        // to true and the next drop is accepted.
        rig.Step();
        rig.Move.Down();
        Assert.Equal(Layers.HeroDrop, rig.Hero.Layer);
        Assert.True(rig.Move.DownSOffLayer);
        rig.Step(12);
        rig.Move.Down();
        // 0.4 s is 24 frames after the first call.
        rig.Step(11);
        Assert.Equal(Layers.HeroDrop, rig.Hero.Layer);
        // Frame 24 after the first call. The second call came at frame 12 and would have lasted
        // until frame 36 had it started a drop time of its own.
        rig.Step();
        Assert.Equal(Layers.Hero, rig.Hero.Layer);
        Assert.False(rig.Move.DownSOffLayer);
    }

    [Fact]
    public void A_drop_takes_the_hero_through_the_platform_he_stands_on()
    {
        var rig = new HeroRig();
        rig.Platform("Plat", -2f, 2f, 3f);
        // The hero's origin is at his feet, so y = 3 puts him exactly on the platform's top.
        rig.Hero.Transform.Position = new Vector3(0f, 3f, 0f);
        rig.Step(5);
        Assert.Equal(3f, rig.Position.Y, 3);

        rig.Move.Down();
        // Half a second outlasts the 0.4 s drop and the fall of 3 units, so he is on the floor
        // with his normal layer back.
        rig.Step(30);
        Assert.Equal(0f, rig.Position.Y, 3);
        Assert.Equal(Layers.Hero, rig.Hero.Layer);
    }

    [Fact]
    public void Walking_onto_a_touching_platform_hands_him_over_and_the_first_one_letting_go_detaches_him()
    {
        var rig = new HeroRig();
        // The two platforms meet at x = 1 with level tops, so he can cross without a gap or a
        // step.
        var first = rig.Platform("Plat A", -3f, 1f, 3f);
        var second = rig.Platform("Plat B", 1f, 5f, 3f);
        rig.Hero.Transform.Position = new Vector3(0f, 3f, 0f);
        rig.Step(3);
        Assert.Same(first.Transform, rig.Hero.Transform.Parent);

        rig.Move.StartMoving(+1f);
        // His right edge reaches the second platform at x = 0.6: both touch for a while.
        rig.Step(10);
        Assert.Same(second.Transform, rig.Hero.Transform.Parent);
        // By now he has left the first platform. Losing that contact clears his parent although
        // the second one still carries him, which is why he is grounded but unattached.
        rig.Step(10);
        Assert.Null(rig.Hero.Transform.Parent);
        Assert.True(rig.Move.On_Ground);
    }

    [Fact]
    public void A_moving_platform_carries_the_hero_who_landed_on_it_to_its_end_and_back()
    {
        var rig = new HeroRig();
        var platform = rig.Platform("Plat", -1f, 1f, 3f);
        platform.AddComponent(new Body { Kind = BodyKind.Kinematic });
        platform.AddComponent(new MovingPlatform { Travel = new Vector2(3f, 1f), Speed = 2f });
        var start = platform.Transform.Position;
        rig.Hero.Transform.Position = new Vector3(0f, 3.5f, 0f);
        // He starts half a unit above the platform, which is already travelling while he falls, so
        // the offset below is taken only once he has landed.
        rig.Step(20);
        Assert.Same(platform.Transform, rig.Hero.Transform.Parent);
        var offset = rig.Position - platform.Transform.Position;

        // sqrt(10) units at 2 units a second: the 95th step lands on the far end.
        rig.Step(75);
        Assert.Equal(start.X + 3f, platform.Transform.Position.X, 4);
        Assert.Equal(start.Y + 1f, platform.Transform.Position.Y, 4);
        rig.Step(95);
        Assert.Equal(start.X, platform.Transform.Position.X, 4);
        Assert.Equal(start.Y, platform.Transform.Position.Y, 4);
        // An unchanged offset after the whole round trip means he neither slid nor lagged behind.
        Assert.Equal(offset.X, (rig.Position - platform.Transform.Position).X, 3);
        Assert.Equal(offset.Y, (rig.Position - platform.Transform.Position).Y, 3);
    }

    [Fact]
    public void A_platform_with_a_pause_stands_at_each_end_before_it_heads_back()
    {
        var rig = new HeroRig();
        // It hangs well to the right of the hero at the origin, so he does not touch it.
        var platform = rig.Platform("Plat", 4f, 7f, 3f);
        platform.AddComponent(new Body { Kind = BodyKind.Kinematic });
        platform.AddComponent(new MovingPlatform { Travel = new Vector2(0f, 2f), Speed = 2f, Pause = 0.5f });
        float startY = platform.Transform.Position.Y;

        // Two units at 2 a second (it starts moving in the second step): on the top after step 61, where it
        // stands for 30 steps; back at the bottom after step 151, and climbing again 30 steps later.
        rig.Step(61);
        Assert.Equal(startY + 2f, platform.Transform.Position.Y, 4);
        rig.Step(30);
        Assert.Equal(startY + 2f, platform.Transform.Position.Y, 4);
        rig.Step(60);
        Assert.Equal(startY, platform.Transform.Position.Y, 4);
        rig.Step(30);
        Assert.Equal(startY, platform.Transform.Position.Y, 4);
        rig.Step(10);
        Assert.True(platform.Transform.Position.Y > startY + 0.2f, "after its pause at the bottom it climbs again");
    }

    [Fact]
    public void The_ground_check_sees_only_the_layers_of_its_mask()
    {
        var rig = new HeroRig();
        // The crate's top is at 1.5 + 0.5 = 2 and its layer 0 is not in the rig's mask. It still
        // holds him up, because the mask limits the ground check and not the collisions.
        rig.Solid("Crate top", "Untagged", 0, new Vector2(10f, 1.5f), new Vector2(2f, 1f));
        rig.Hero.Transform.Position = new Vector3(10f, 2f, 0f);
        rig.Step(3);
        Assert.Equal(2f, rig.Position.Y, 3);
        Assert.False(rig.Move.On_Ground);
    }
}
