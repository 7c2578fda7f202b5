using System.Numerics;
using Blastline.Engine.Animation;
using Blastline.Game.Enemies;
using Blastline.Tests.Support;

namespace Blastline.Tests.Enemies;

public class ReturnToStateTests
{
    [Fact]
    public void A_flash_that_has_played_goes_back_to_idle_so_the_next_shot_flashes_again()
    {
        var world = new TestWorld();
        var sheet = new SpriteSheet("fx/flash", "", 48, 16, 16, 16, Vector2.Zero, 16f);
        sheet.AddClip("Fire_Flash", 20f, loop: false, [0, 1]);
        sheet.AddClip("Fire_Flash_idle", 1f, loop: true, [2]);
        var flash = world.Create("flash");
        var animator = new Animator { Controller = sheet, DefaultState = "Fire_Flash_idle" };
        flash.AddComponent(animator);
        flash.AddComponent(new ReturnToState());
        world.Step();

        for (int shot = 0; shot < 2; shot++)
        {
            animator.Play("Fire_Flash");
            world.Step(3);
            Assert.Equal("Fire_Flash", animator.CurrentState);
            world.Step(5);
            Assert.Equal("Fire_Flash_idle", animator.CurrentState);
        }
        Assert.Equal(5, animator.StartCount);
    }
}
