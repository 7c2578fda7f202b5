/*
 * Plays the Playground scene through the headless host, so input controls, hero, weapons and
 * sounds are tested together rather than on a hand-built rig. Start loads the scene and runs one
 * step before handing out the hero. Two tests hold controls down and look at the outcome; the last
 * goes through the hero's weapon sets and asks each for its three states.
 */
using Blastline.Engine.Animation;
using Blastline.Engine.Hosting;
using Blastline.Engine.Objects;
using Blastline.Game.Core;
using Blastline.Game.Hero;

namespace Blastline.Tests.Hero;

public class PlaygroundTests
{
    private static (HeadlessHost Host, GameObject Hero) Start()
    {
        var host = new HeadlessHost().Start("Playground");
        host.Step();
        return (host, host.Scene.Find(ObjectNames.Zori)!);
    }

    [Fact]
    public void Holding_right_runs_the_hero_right_and_the_jump_control_lifts_him_with_its_sound()
    {
        var (host, hero) = Start();
        var start = hero.Transform.Position;

        host.Input.Press("right");
        host.Step(60);
        var ran = hero.Transform.Position;
        // Right is still held here, so he jumps out of a run.
        host.Input.Press("jump");
        host.Step(10);

        Assert.True(ran.X > start.X + 3f, $"ran from {start} to {ran}");
        Assert.Equal(start.Y, ran.Y, 3);
        Assert.True(hero.Transform.Position.Y > ran.Y + 1f, $"jumped from {ran} to {hero.Transform.Position}");
        Assert.Contains(host.Audio.Played, p => p.Clip == "Hero_Jump");
    }

    [Fact]
    public void Holding_the_fire_control_fires_the_gun()
    {
        var (host, _) = Start();
        host.Input.Press("fire");
        host.Step(30);
        Assert.Contains(host.Scene.Objects, o => o.Template?.Name == "shots/hero/ak");
        Assert.Contains(host.Audio.Played, p => p.Clip.StartsWith("AK_Sounds/", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_weapon_set_of_the_hero_finds_its_run_idle_and_jump_states_in_its_sheet()
    {
        var (host, hero) = Start();
        var sets = new List<GameObject>();
        foreach (var child in hero.Transform.Children)
        {
            // The hero has children that are not weapon sets; only those with an animation member
            // count.
            if (child.GameObject.GetComponent<HeroAnimation>() is not null)
                sets.Add(child.GameObject);
        }
        Assert.Single(sets, s => s.ActiveSelf);

        foreach (var set in sets)
        {
            // One set is on at a time, as in play, and the step after it gives the set just
            // switched on a frame to get ready.
            foreach (var other in sets)
                other.SetActive(other == set);
            host.Step();
            var member = set.GetComponent<HeroAnimation>()!;
            var animator = set.GetComponent<Animator>()!;
            var states = new List<string?>();
            // The requests are made back to back with no step between, so the frame logic cannot
            // replace a state before it is read.
            foreach (var request in new Action[] { member.Run, member.Idle, member.Jump })
            {
                request();
                states.Add(animator.CurrentState);
            }
            // A request that finds no state would leave a null or repeat the one before, so three
            // different names show that each was found.
            Assert.True(states.Distinct().Count() == 3 && !states.Contains(null), $"{set.Name}: {string.Join(", ", states)}");
        }
    }
}
