using System.Numerics;
using Blastline.Engine.Animation;
using Blastline.Tests.Support;

namespace Blastline.Tests.Engine;

public class AnimatorTests
{
    private static SpriteSheet Sheet()
    {
        var sheet = new SpriteSheet("test/hero", "", 64, 32, 16, 16, new Vector2(8f, 16f), 16f);
        sheet.AddClip("Run", 10f, loop: true, [0, 1, 2, 3]);
        sheet.AddClip("Die", 4f, loop: false, [4, 5]);
        return sheet;
    }

    [Fact]
    public void Starting_the_playing_state_lets_it_play_on_and_frames_follow_game_time()
    {
        var world = new TestWorld();
        var obj = world.Create("hero");
        var renderer = obj.AddComponent<SpriteRenderer>();
        var animator = new Animator { Controller = Sheet() };
        obj.AddComponent(animator);

        animator.Play("Run");
        world.Step(15);
        animator.Play("Run");
        world.Step(6);
        Assert.Equal(1, animator.StartCount);
        Assert.Equal(3, renderer.Sprite!.Cell);

        animator.Play("No such state");
        Assert.Equal("Run", animator.CurrentState);
        animator.Play("Die");
        Assert.Equal(0.5f, animator.CurrentStateLength);
        world.Step(60);
        Assert.Equal(5, renderer.Sprite!.Cell);
        Assert.True(animator.StateFinished);
    }

    [Fact]
    public void A_finished_one_shot_state_holds_while_asked_for_every_frame_and_plays_again_when_asked_anew()
    {
        var world = new TestWorld();
        var obj = world.Create("flash");
        var renderer = obj.AddComponent<SpriteRenderer>();
        var animator = new Animator { Controller = Sheet() };
        obj.AddComponent(animator);

        // Asked for in every frame step, as a jump pose is: it plays once and stays on its last frame.
        for (int i = 0; i < 60; i++)
        {
            animator.Play("Die");
            world.Step();
        }
        Assert.Equal(1, animator.StartCount);
        Assert.Equal(5, renderer.Sprite!.Cell);

        // A frame without a request, then a new one, as the next hit asks for its flash: it plays again.
        world.Step();
        animator.Play("Die");
        Assert.Equal(2, animator.StartCount);
        Assert.Equal(4, renderer.Sprite!.Cell);

        // Asked for again while it plays, it plays on.
        world.Step(10);
        animator.Play("Die");
        Assert.Equal(2, animator.StartCount);
        Assert.False(animator.StateFinished);
    }
}
