/*
 * Tests how the enemies' detection zones react when the hero enters, stays, leaves or dies inside.
 * Each test builds a ZoneRig for one zone type by name, moves the hero with EnterNow and LeaveNow,
 * and steps the world while watching the body's speed, the Suspect and Zori markers, the shots and
 * the sounds. EnterNow and LeaveNow each run one step themselves, and the frame numbers in the
 * tests depend on that. A leave starts a delayed return routine, whose timing most rows describe.
 */
using Blastline.Game.Enemies;
using Blastline.Tests.Support;

namespace Blastline.Tests.Enemies;

public class DetectionTests
{
    /// <summary>
    /// Speed a zone gives its body when it settles. Zones that do not drive their body leave it at
    /// ZoneRig.EditorSpeed.
    /// </summary>
    private const float RestartSpeed = 3f;
    /// <summary>
    /// Field names are matched as text, so renaming a field in a zone class breaks this list as it
    /// would break a scene.
    /// </summary>
    private const string Shared = "HP Cam_Sh Suspect Zori Detect_P Cooldown StartCooldown Stay_Cooldown Start_Stay_cooldown En_Patrol distance";

    // Scenes set a zone's fields by name: each member has the fields they share and its own, no more.
    [Theory]
    [InlineData(typeof(Player_Detect), "Fire_Flash projectile Shot_Point")]
    [InlineData(typeof(Player_Detect_ENEMY_MINIGUN), "Fire_Flash projectile Shot_Point")]
    [InlineData(typeof(Player_Detect_Minobot), "En_Anim Anim_Detect")]
    [InlineData(typeof(Player_Detect_Spiderbot), "projectile Shot_Point")]
    [InlineData(typeof(Player_Detect_for_Enemy_WS), "projectile Shot_Point")]
    [InlineData(typeof(Player_With_Shield_Detect), "")]
    public void Each_zone_has_the_shared_fields_and_only_its_own_besides(Type member, string own) =>
        Assert.Equal(SceneFields.Named($"{Shared} {own}"), SceneFields.Of(member));

    // Frames after the leave in which the extra shot comes (-1: none) and the zone settles; whether the
    // zone drives its body.
    [Theory]
    [InlineData(nameof(Player_Detect), 99, 159, true)]
    [InlineData(nameof(Player_Detect_Spiderbot), -1, 60, true)]
    [InlineData(nameof(Player_Detect_for_Enemy_WS), -1, 60, true)]
    [InlineData(nameof(Player_With_Shield_Detect), -1, 60, true)]
    [InlineData(nameof(Player_Detect_ENEMY_MINIGUN), -1, 60, false)]
    [InlineData(nameof(Player_Detect_Minobot), -1, 60, false)]
    public void A_hero_gone_before_the_first_shot_is_answered_by_the_return_routine(string member, int extraShotFrame, int settleFrame, bool drives)
    {
        var rig = new ZoneRig(member);
        // A driving zone stops its body on entry; the others must leave the speed untouched from
        // start to end.
        float stopped = drives ? 0f : ZoneRig.EditorSpeed;
        rig.EnterNow();
        Assert.Equal(stopped, rig.Speed);
        Assert.True(rig.Suspect.ActiveSelf);
        Assert.False(rig.Zori.ActiveSelf);

        rig.LeaveNow();
        // -1 stands for not seen yet, the same value the rows use for no extra shot, so the two
        // compare directly.
        int shotAt = -1, settledAt = -1;
        // LeaveNow has already run frame 0, so the first step here is frame 1. Five frames past
        // the settling catch a shot that comes too late.
        for (int frame = 1; frame <= settleFrame + 5; frame++)
        {
            rig.World.Step();
            if (shotAt < 0 && rig.Shots > 0)
                shotAt = frame;
            if (settledAt < 0 && !rig.Suspect.ActiveSelf)
                settledAt = frame;
            // The body may not restart in any frame before the markers switch back.
            if (settledAt < 0)
                Assert.Equal(stopped, rig.Speed);
        }
        Assert.Equal(extraShotFrame, shotAt);
        // For Player_Detect the settling comes 60 frames after the extra shot, 99 + 60 = 159; the
        // other zones settle 60 frames after the leave itself.
        Assert.Equal(settleFrame, settledAt);
        Assert.True(rig.Zori.ActiveSelf);
        Assert.Equal(drives ? RestartSpeed : ZoneRig.EditorSpeed, rig.Speed);
        Assert.Equal(shotAt > 0 ? 1 : 0, rig.Shots);
    }

    // A hero who dies inside the zone has left it: the zone settles as after any leave.
    [Theory]
    [InlineData(nameof(Player_Detect), 159)]
    [InlineData(nameof(Player_Detect_Spiderbot), 60)]
    [InlineData(nameof(Player_Detect_for_Enemy_WS), 60)]
    [InlineData(nameof(Player_With_Shield_Detect), 60)]
    [InlineData(nameof(Player_Detect_ENEMY_MINIGUN), 60)]
    [InlineData(nameof(Player_Detect_Minobot), 60)]
    public void A_hero_destroyed_inside_the_zone_is_answered_by_the_return_routine(string member, int settleFrame)
    {
        var rig = new ZoneRig(member);
        rig.EnterNow();
        Assert.True(rig.Suspect.ActiveSelf);

        rig.World.Scene.Destroy(rig.Hero);
        // One step lets the zone notice the loss, which counts as frame 0 of the leave, and
        // settleFrame more bring the routine to its end: 61 steps for a row of 60.
        rig.World.Step(settleFrame + 1);
        Assert.False(rig.Suspect.ActiveSelf);
        Assert.True(rig.Zori.ActiveSelf);
    }

    [Theory]
    [InlineData(nameof(Player_Detect), 159)]
    [InlineData(nameof(Player_Detect_Spiderbot), 60)]
    public void A_hero_back_before_the_return_routine_ends_keeps_the_body_stopped_and_the_zone_alert(string member, int settleFrame)
    {
        var rig = new ZoneRig(member);
        rig.EnterNow();
        rig.LeaveNow();
        rig.World.Step(29);
        rig.EnterNow();
        // The leave ran frame 0, the wait frames 1 to 29 and the second entry frame 30, so the
        // loop goes on at 31. It runs past settleFrame, where the pending routine would otherwise
        // have restarted the body and switched the markers.
        for (int frame = 31; frame <= settleFrame + 5; frame++)
        {
            rig.World.Step();
            Assert.Equal(0f, rig.Speed);
            Assert.True(rig.Suspect.ActiveSelf);
            Assert.False(rig.Zori.ActiveSelf);
        }
    }

    [Fact]
    public void Each_leave_starts_its_own_return_routine_with_its_own_extra_shot()
    {
        var rig = new ZoneRig(nameof(Player_Detect));
        rig.EnterNow();
        long firstLeave = rig.NextFrame;
        rig.LeaveNow();
        rig.World.Step(10);
        rig.EnterNow();
        long secondLeave = rig.NextFrame;
        rig.LeaveNow();
        rig.World.Step(200);
        // The second leave comes 12 frames after the first: ten steps, the entry, then the leave.
        // Shots at 99 and 111 after the first leave show that a new routine neither cancels nor
        // delays the one already running.
        Assert.Equal([firstLeave + 99, secondLeave + 99], EnemyFixture.FramesOf(rig.World, "M416_Fire"));
        Assert.Equal(2, rig.Shots);
        Assert.Equal(RestartSpeed, rig.Speed);
    }

    // Frames from the entry to the first shot and between shots: a cool-down of c seconds gives a shot
    // at the first physics step after it has run out, so ceil(60 c) frames, one more where the float
    // countdown lands a hair above 0.
    [Theory]
    [InlineData(nameof(Player_Detect), "M416_Fire", 66, 79, 96, 109, true, true)]
    [InlineData(nameof(Player_Detect_Spiderbot), "Enemy_Shot_1", 60, 61, 90, 91, true, false)]
    [InlineData(nameof(Player_Detect_for_Enemy_WS), "Enemy_Shot_1", 60, 61, 90, 91, true, false)]
    [InlineData(nameof(Player_With_Shield_Detect), "Enemy_Shot_1", 60, 61, 90, 91, false, false)]
    public void While_the_hero_stays_the_zone_shoots_on_its_cool_down(string member, string sound, int firstMin, int firstMax,
        int gapMin, int gapMax, bool spawns, bool flashes)
    {
        var rig = new ZoneRig(member);
        long entry = rig.NextFrame;
        rig.EnterNow();
        rig.World.Step(600);

        var frames = EnemyFixture.FramesOf(rig.World, sound);
        // The limits follow from the cool-down rule above: 66 frames are 1.1 s, and 79 are 1.3 s
        // (78 frames) plus the spare one. Indexing also fails the test if no shot was heard.
        Assert.InRange(frames[0] - entry, firstMin, firstMax);
        Assert.All(Gaps(frames), gap => Assert.InRange(gap, gapMin, gapMax));
        // The shield zone plays the shot sound but spawns no projectile, so shots are timed by
        // sound and not by object.
        Assert.Equal(spawns ? frames.Length : 0, rig.Shots);
        Assert.Equal(flashes ? "Fire_Flash" : null, rig.Flash.CurrentState);
        Assert.Equal(0f, rig.Speed);
    }

    [Fact]
    public void The_minigunner_fires_bursts_of_about_a_second_and_never_stops_walking()
    {
        var rig = new ZoneRig(nameof(Player_Detect_ENEMY_MINIGUN));
        long entry = rig.NextFrame;
        var start = rig.Patrol!.Transform.Position.X;
        rig.EnterNow();
        for (int i = 0; i < 720; i++)
        {
            rig.World.Step();
            Assert.Equal(ZoneRig.EditorSpeed, rig.Speed);
        }

        var frames = EnemyFixture.FramesOf(rig.World, "Enemy_Shot_1");
        Assert.InRange(frames[0] - entry, 108, 121);
        var gaps = Gaps(frames);
        // A gap is either one between shots of a burst or a pause between bursts; anything from 9
        // to 210 frames fails.
        Assert.All(gaps, gap => Assert.True(gap is >= 6 and <= 8 or >= 211 and <= 218, $"gap of {gap} frames"));
        // Short gaps fill one second after a burst's first shot: 7 to 10 shots, then the long pause.
        int burst = 1;
        // Counts shots from gaps, starting at 1 for the shot before the first gap. Six short gaps
        // and then one of 212 give a burst of 7. The reset to 0 is followed by the increment,
        // which counts the shot after the pause. The last burst may be cut off by the end of the
        // run, so it is not checked.
        foreach (var gap in gaps)
        {
            if (gap > 8)
            {
                Assert.InRange(burst, 7, 11);
                burst = 0;
            }
            burst++;
        }
        // Without a long gap the burst size above would never have been checked.
        Assert.Contains(gaps, gap => gap > 8);
        Assert.Equal(frames.Length, rig.Shots);
        Assert.True(rig.Patrol.Transform.Position.X > start + 10f);
    }

    [Fact]
    public void The_minobot_zone_shows_the_robot_noticing_and_leaves_it_rolling_and_silent()
    {
        var rig = new ZoneRig(nameof(Player_Detect_Minobot));
        var zone = (Player_Detect_Minobot)rig.Zone;
        rig.EnterNow();
        Assert.Equal("Minobot_Anim_Detect", rig.Anim.CurrentState);
        Assert.True(zone.Anim_Detect);

        rig.World.Step(300);
        Assert.True(zone.Detect_P);
        Assert.Empty(rig.World.Audio.Played);
        Assert.Equal(ZoneRig.EditorSpeed, rig.Speed);

        rig.LeaveNow();
        Assert.Equal("Minobot_Anim", rig.Anim.CurrentState);
        Assert.False(zone.Anim_Detect);

        // Called directly, Anim_Min plays the noticing state but leaves the Anim_Detect flag as it
        // was.
        zone.Anim_Min();
        Assert.Equal("Minobot_Anim_Detect", rig.Anim.CurrentState);
        Assert.False(zone.Anim_Detect);
    }

    /// <summary>
    /// Pairs each frame with the one before it, so 10, 100, 190 give 90, 90. Fewer than two frames
    /// give an empty array.
    /// </summary>
    private static long[] Gaps(long[] frames) => [.. frames.Skip(1).Zip(frames, (later, earlier) => later - earlier)];
}
