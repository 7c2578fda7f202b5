/*
 * Checks that a button follows the hero's presence in a trigger zone: active one step after he
 * enters, inactive one step after he walks out or is destroyed inside.
 */
using Blastline.Game.Hero;
using Blastline.Tests.Flow;
using Blastline.Tests.Support;

namespace Blastline.Tests.Hero;

public class DropControlTests
{
    // However the hero goes, walking out or destroyed where he stands, the control goes with him.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_drop_control_shows_while_the_hero_is_in_its_zone_and_hides_when_he_is_gone(bool destroyed)
    {
        var world = new TestWorld();
        var button = world.Object("DownButton");
        button.SetActive(false);
        world.Zone("DropZone", 0f, 0f, size: 4f).With(new TriggerButtonD { Down = button });
        var hero = world.Hero(10f, 0f);
        // He spends this step outside the zone, so the move to its centre counts as an entry.
        world.Step();

        hero.MoveTo(0f, 0f);
        world.Step();
        Assert.True(button.ActiveSelf);

        if (destroyed)
            world.Scene.Destroy(hero);
        else
            hero.MoveTo(10f, 0f);
        world.Step();
        Assert.False(button.ActiveSelf);
    }
}
