/*
 * Exercises a three-charge bomb: when its charges go off, what a missing charge or a pause
 * changes, how long the game runs at half speed and how long the camera shakes. Plant builds a
 * fresh world and steps it once with the bomb intact; a test then brings the bomb down by damage
 * or by zeroing its health and steps frames. SetOff hands back a stopwatch in game time. Results
 * are read from that world as blast copies, explosion sounds, camera movement and running
 * routines.
 */
using Blastline.Engine.Objects;
using Blastline.Game.Props;
using Blastline.Tests.Weapons;

namespace Blastline.Tests.Props;

public class BombTests
{
    private sealed record Armed(CombatWorld World, Bomb Bomb, Template Blast, GameObject[] Charges)
    {
        /// <summary>
        /// Queried afresh on each read, so a loop sees copies spawned by its latest step. The X of
        /// a copy tells which charge it came from, because Plant puts blast point k at x = k.
        /// </summary>
        public List<GameObject> Blasts => World.Copies(Blast);

        public int Booms => World.Sounds.Count(s => s.StartsWith("Explosions/", StringComparison.Ordinal));

        /// <summary>Shoots the bomb down and steps the frame that sets it off; the result reads game time since then.</summary>
        public Func<double> SetOff()
        {
            var time = World.Runtime.Time;
            Bomb.Health = 0;
            World.Step();
            // Read after the step, so the stopwatch starts from zero at the end of the frame that
            // set the bomb off.
            double at = time.Clock;
            return () => time.Clock - at;
        }
    }

    private static Armed Plant()
    {
        var world = new CombatWorld();
        var obj = world.World.Create("bomb");
        var charges = Enumerable.Range(1, 3).Select(k => world.World.Create($"charge {k}")).ToArray();
        var points = Enumerable.Range(1, 3).Select(k => world.World.Create($"blast point {k}", k).Transform).ToArray();
        var blast = CombatWorld.Marker("blast");
        var bomb = new Bomb
        {
            DeathEffect = blast,
            Bomb_Trans_1 = points[0],
            Bomb_Trans_2 = points[1],
            Bomb_Trans_3 = points[2],
            Bom_Bom_1 = charges[0],
            Bom_Bom_2 = charges[1],
            Bom_Bom_3 = charges[2],
            Bomb_Anim = CombatWorld.Animator(obj, "Bomb", "Bomb_Dead"),
            Cam_Sh = world.Camera,
        };
        // Attached once its references are filled, then stepped with health intact, so a test
        // starts with a bomb that has run a frame and still stands.
        obj.AddComponent(bomb);
        world.Step();
        return new Armed(world, bomb, blast, charges);
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 30f)]
    [InlineData(0.1f)]
    [InlineData(0.25f)]
    public void Three_charges_go_off_at_their_times_once_each_whatever_the_frame_rate(float frameTime)
    {
        var armed = Plant();
        var time = armed.World.Runtime.Time;
        Assert.Equal("Bomb", armed.Bomb.Bomb_Anim!.CurrentState);
        armed.Bomb.TakeDamage(2);

        var wentOff = new List<double>();
        armed.World.Step(1, frameTime);
        double setOff = time.Clock;
        while (time.Clock - setOff < 3.0)
        {
            armed.World.Step(1, frameTime);
            // Stamps new blasts with the time of the frame that showed them. Watching for 3 s, far
            // past the last wait of 0.6 s, lets a charge that fired twice break the exact counts
            // below.
            while (wentOff.Count < armed.Blasts.Count)
                wentOff.Add(time.Clock - setOff);
        }

        Assert.Equal([1f, 2f, 3f], armed.Blasts.Select(b => b.Transform.Position.X));
        Assert.Equal(3, armed.Booms);
        Assert.All(armed.Charges, c => Assert.True(c.IsDestroyed));
        Assert.Equal("Bomb_Dead", armed.Bomb.Bomb_Anim.CurrentState);
        // Each charge goes off in the first frame whose game time reaches its wait (slow motion halves the frames).
        double frameGameTime = frameTime * 0.5;
        // With 0.25 s frames, slow motion adds 0.125 s of game time a frame, so the second charge
        // may go off anywhere from 0.4 to 0.525 s. The 1e-4 absorbs clock rounding.
        Assert.Collection(wentOff,
            t => Assert.InRange(t, 0.2 - 1e-4, 0.2 + frameGameTime + 1e-4),
            t => Assert.InRange(t, 0.4 - 1e-4, 0.4 + frameGameTime + 1e-4),
            t => Assert.InRange(t, 0.6 - 1e-4, 0.6 + frameGameTime + 1e-4));
    }

    [Fact]
    public void A_charge_already_gone_when_the_bomb_is_set_off_never_goes_off()
    {
        var armed = Plant();
        armed.World.Scene.Destroy(armed.Charges[1]);
        // Lets the destruction finish before the bomb's health reaches zero.
        armed.World.Step();
        armed.Bomb.Health = 0;
        // At half speed 120 frames are about one game second, which is past the third charge's 0.6
        // s.
        armed.World.Step(120);
        Assert.Equal([1f, 3f], armed.Blasts.Select(b => b.Transform.Position.X));
        Assert.Equal(2, armed.Booms);
    }

    [Fact]
    public void The_game_runs_at_half_speed_for_one_game_second_after_the_bomb_goes_off_and_a_pause_later_holds()
    {
        var armed = Plant();
        var time = armed.World.Runtime.Time;
        var since = armed.SetOff();
        Assert.Equal(0.5f, time.TimeScale);

        // Ends on the frame that restores the scale, so the time may overshoot one second by a
        // single half-speed frame, 1/120 s.
        while (time.TimeScale == 0.5f)
            armed.World.Step();
        Assert.InRange(since(), 1.0 - 1e-4, 1.0 + 1.0 / 120.0 + 1e-4);

        // The scale must be back to stay: a bomb still writing it would undo the pause set next.
        armed.World.Step(60);
        Assert.Equal(1f, time.TimeScale);
        time.TimeScale = 0f; // the pause screen
        armed.World.Step(10);
        Assert.Equal(0f, time.TimeScale);
        Assert.Equal(3, armed.Booms);
    }

    [Fact]
    public void A_pause_while_the_charges_go_off_holds_and_each_charge_still_goes_off_once_after_it()
    {
        var armed = Plant();
        var time = armed.World.Runtime.Time;
        var routines = armed.World.Scene.Routines;
        var since = armed.SetOff();
        while (since() < 0.3)
            armed.World.Step();
        // 0.3 s lies between the first wait (0.2) and the second (0.4), so the pause falls with
        // two charges still to go.
        Assert.Equal(1, armed.Booms);

        time.TimeScale = 0f; // the pause screen
        armed.World.Step();
        // Counted after one paused frame, so the 600 that follow are compared with a world already
        // at rest.
        int waiting = routines.RunningCount;
        armed.World.Step(600);
        Assert.Equal(0f, time.TimeScale);
        Assert.Equal(waiting, routines.RunningCount); // paused frames start no copies to fire all at once later
        Assert.Equal(1, armed.Booms);

        time.TimeScale = 1f;
        armed.World.Step(120);
        Assert.Equal(3, armed.Booms);
        Assert.Equal(3, armed.Blasts.Count);
    }

    [Fact]
    public void Each_charge_rumbles_on_for_about_its_own_wait_and_a_spent_bomb_starts_nothing_more()
    {
        var armed = Plant();
        var camera = armed.World.Camera.Transform;
        var since = armed.SetOff();
        // Holds the time of the last frame that moved the camera. The expected end is 0.6 + 0.6 +
        // 0.2 = 1.4 s, inside the range checked below.
        double lastJitter = 0;
        var before = camera.LocalPosition;
        while (since() < 2.5)
        {
            armed.World.Step();
            if (camera.LocalPosition != before)
                lastJitter = since();
            before = camera.LocalPosition;
        }

        // Charge 3 goes off at 0.6 s; the stages started until then each finish 0.6 s after their start
        // and shake for 0.2 s more.
        Assert.InRange(lastJitter, 1.3, 1.45);
        Assert.Equal(0, armed.World.Scene.Routines.RunningCount);
        armed.World.Step(100);
        Assert.Equal(0, armed.World.Scene.Routines.RunningCount);
        Assert.Equal(3, armed.Booms);
        Assert.Equal("Bomb_Dead", armed.Bomb.Bomb_Anim!.CurrentState);
    }
}
