using Blastline.Game.Enemies;

namespace Blastline.Tests.Enemies;

public class BossTests
{
    // The boss starts at the first health; every later one is reached by a hit and one frame.
    [Theory]
    [InlineData(new[] { 2500 }, "FFFFF", "")]
    [InlineData(new[] { 2500, 1200 }, "FFFEE", "2")]
    [InlineData(new[] { 2500, 1800, 1500 }, "FFFFE", "1")]
    [InlineData(new[] { 2500, 1500 }, "FFFFF", "")]
    [InlineData(new[] { 2500, 1800, 1700, 900, 100 }, "FEEEE", "134")]
    public void The_bar_and_the_staged_explosions_follow_the_health(int[] healths, string bar, string explosions)
    {
        var rig = new BossRig(healths[0], speed: 0f);
        foreach (var health in healths.Skip(1))
        {
            rig.Boss.TakeDamage(rig.Boss.Health - health);
            rig.World.Step();
        }
        rig.World.Step(3);
        Assert.Equal(bar, rig.Bar);
        bool[] flags = [rig.Boss.isExplode_1, rig.Boss.isExplode_2, rig.Boss.isExplode_3, rig.Boss.isExplode_4];
        Assert.Equal(explosions, string.Concat(Enumerable.Range(1, 4).Where(n => flags[n - 1])));
        Assert.Equal(explosions.Length, rig.Count(BossRig.Blast));
    }

    [Fact]
    public void Two_hits_that_beat_the_boss_in_one_frame_beat_it_once()
    {
        var rig = new BossRig(10, speed: 0f);
        int blasts = rig.Count(BossRig.Blast);
        rig.Boss.TakeDamage(8);
        rig.Boss.TakeDamage(8);
        rig.World.Step();
        Assert.False(rig.Boss.Exists);
        Assert.Equal("EEEEE", rig.Bar);

        // Nothing of the defeat happens again once the screens are put back.
        rig.Interface.SetActive(true);
        rig.World.Step(5);
        Assert.Equal(blasts + 1, rig.Count(BossRig.Blast));
        Assert.Single(EnemyFixture.FramesOf(rig.World, "Minobot_Hit"));
        Assert.True(rig.LevelComplete.ActiveSelf);
        Assert.True(rig.Interface.ActiveSelf);
        Assert.All(rig.Beaten, b => Assert.True(b.ActiveSelf));
    }

    // Sounds as frame:name from the frame the boss walks in. Right after it stops, a hit takes its health
    // to a value that would choose another branch: the routine keeps the one it started with.
    [Theory]
    [InlineData(2500, 1200, "60:Destructor_Laser_Load 180:Destructor_Laser_Shot", 0, 360)]
    [InlineData(1502, 1501, "60:Destructor_Laser_Load 180:Destructor_Laser_Shot", 0, 360)]
    [InlineData(1499, 600, "60:Destructor_Laser_Load 180:Destructor_Laser_Shot 180:Enemy_Shot_1 240:Enemy_Shot_1 300:Enemy_Shot_1", 6, 360)]
    [InlineData(1501, 1501, "", 0, 0)]
    [InlineData(1500, 1500, "", 0, 0)]
    public void The_cannon_routine_takes_its_branch_from_the_health_at_its_start(int health, int hitTo, string sounds, int volleyShots, int standFrames)
    {
        var rig = new BossRig(health, speed: 3f);
        rig.Cannon(leftEnd: false, x: 20f);
        rig.World.Step();
        long entry = rig.NextFrame;
        rig.Place(20f, facingRight: true);
        rig.World.Step();
        if (standFrames == 0)
        {
            // Stopped and sent back within the entry: the boss never stands and its zone never holds fire.
            Assert.Equal(3.5f, rig.Boss.Speed);
            Assert.False(rig.Boss.isDontShootFewRounds);
        }

        rig.Boss.TakeDamage(health - hitTo);
        for (int frame = 1; frame < standFrames; frame++)
        {
            rig.World.Step();
            Assert.Equal(0f, rig.Boss.Speed);
            Assert.True(rig.Boss.isDontShootFewRounds);
        }
        rig.World.Step();
        Assert.Equal(3.5f, rig.Boss.Speed);
        Assert.Equal(180f, rig.Boss.Transform.EulerAngles.Y, 3);

        rig.World.Step(120);
        Assert.Equal(sounds, rig.SoundsSince(entry));
        Assert.Equal(standFrames > 0 ? 1 : 0, rig.Count(BossRig.Laser));
        Assert.Equal(volleyShots, rig.Count(BossRig.Volley));
    }

    [Theory]
    [InlineData(true, false, 0f)]
    [InlineData(true, true, -1f)]
    [InlineData(false, true, 180f)]
    [InlineData(false, false, -1f)]
    public void Each_end_answers_only_a_boss_walking_towards_it(bool leftEnd, bool facingRight, float turnedTo)
    {
        var rig = new BossRig(2500, speed: 3f);
        rig.Cannon(leftEnd, x: 20f);
        rig.World.Step();
        rig.Place(20f, facingRight);
        rig.World.Step();
        bool answers = turnedTo >= 0f;
        Assert.Equal(answers ? 0f : 3f, rig.Boss.Speed);

        rig.World.Step(400);
        if (answers)
            Assert.Equal(turnedTo, rig.Boss.Transform.EulerAngles.Y, 3);
        Assert.Equal(answers ? 1 : 0, rig.Count(BossRig.Laser));
    }

    // Killed after the given number of frames of the routine: before the laser loads, in the very
    // frame its first wait ends, and between two volleys.
    [Theory]
    [InlineData(2500, 30)]
    [InlineData(2500, 59)]
    [InlineData(1200, 210)]
    public void A_cannon_routine_does_nothing_more_once_the_boss_is_gone(int health, int killedAfter)
    {
        var rig = new BossRig(health, speed: 3f);
        rig.Cannon(leftEnd: false, x: 20f);
        rig.World.Step();
        rig.Place(20f, facingRight: true);
        rig.World.Step();
        rig.World.Step(killedAfter);
        int sounds = rig.World.Audio.Played.Count;
        int spawned = rig.Count(BossRig.Laser) + rig.Count(BossRig.Volley);

        rig.Boss.TakeDamage(100_000);
        rig.World.Step(400);
        Assert.False(rig.Boss.Exists);
        Assert.Equal(["Minobot_Hit"], rig.World.Audio.Played.Skip(sounds).Select(p => p.Clip));
        Assert.Equal(spawned, rig.Count(BossRig.Laser) + rig.Count(BossRig.Volley));
        Assert.Equal(0f, rig.Boss.Speed);
        Assert.Equal(0f, rig.Boss.Transform.EulerAngles.Y, 3);
    }

    [Fact]
    public void The_boss_zone_holds_fire_while_the_boss_stands_and_fires_pairs_once_it_walks()
    {
        var rig = new BossRig(2500, speed: 0f);
        rig.ZoneWithHeroInside();
        rig.World.Step(360);
        Assert.Equal(0, rig.Count(BossRig.Volley));

        // The gate opens in the boss's next frame step; the salvo comes in the physics step after it.
        rig.Boss.Speed = 3f;
        rig.World.Step(2);
        Assert.Equal(2, rig.Count(BossRig.Volley));
        Assert.Single(EnemyFixture.FramesOf(rig.World, "Enemy_Shot_1"));
    }

    // Salvos 0.3 s apart. Every salvo's burst routine sets the cool-down again a second later, so a
    // burst ends one second after its first salvo and the next starts after the last salvo's routine
    // has set its pause: 2.5 s above 501, 0.3 s below 500.
    [Theory]
    [InlineData(2500, 211, 212)]
    [InlineData(300, 79, 80)]
    public void The_boss_zone_fires_salvos_in_bursts_whose_pause_shrinks_once_the_boss_is_low(int health, int pauseMin, int pauseMax)
    {
        var rig = new BossRig(health, speed: 3f);
        rig.ZoneWithHeroInside();
        rig.World.Step(720);

        var frames = EnemyFixture.FramesOf(rig.World, "Enemy_Shot_1");
        var gaps = frames.Skip(1).Zip(frames, (later, earlier) => later - earlier).ToArray();
        Assert.All(gaps, gap => Assert.True(gap is >= 18 and <= 19 || gap >= pauseMin && gap <= pauseMax, $"gap of {gap} frames"));
        Assert.Contains(gaps, gap => gap >= pauseMin);
        Assert.Equal(2 * frames.Length, rig.Count(BossRig.Volley));
    }
}
