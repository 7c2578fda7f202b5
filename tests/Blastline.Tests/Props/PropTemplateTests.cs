using System.Numerics;
using Blastline.Engine.Animation;
using Blastline.Engine.Content;
using Blastline.Engine.Scene;
using Blastline.Game.Props;
using Blastline.Tests.Support;

namespace Blastline.Tests.Props;

/// <summary>The shipped prop templates: what code spawns as it is, and what a broken prop leaves.</summary>
public sealed class PropTemplateTests
{
    private static readonly ContentStore Store = new(ContentStore.FindContentRoot());

    [Theory]
    [InlineData("props/effects/crate_break")]
    [InlineData("props/effects/barrel_burst")]
    [InlineData("props/effects/barrel_blast")]
    [InlineData("props/effects/bomb_blast")]
    [InlineData("props/effects/coin_pickup")]
    public void An_effect_is_pooled_and_removes_itself_once_its_animation_has_played(string name)
    {
        var template = Store.Template(name);
        Assert.True(template.Pooled);
        var world = new TestWorld();
        var effect = world.Scene.Spawn(template, new Vector3(4f, 2f, 0f), Quaternion.Identity);
        world.Step();
        float seconds = effect.GetComponent<Animator>()!.CurrentStateLength;
        Assert.True(seconds >= 0.2f, $"{name} plays for {seconds} s");

        world.Step((int)(seconds * 60f) - 3);
        Assert.False(effect.DestroyRequested, $"{name} went before its animation ended");
        world.Step(5);
        Assert.True(effect.IsDestroyed, $"{name} is still there after its animation");
    }

    [Theory]
    [InlineData("props/crate", "CrateBreak", null)]
    [InlineData("props/crate_with_coins", "CrateBreak", "Coin_10")]
    [InlineData("props/crate_with_medkit", "CrateBreak", "Medkit")]
    [InlineData("props/barrel", "BarrelBurst", null)]
    public void A_prop_template_breaks_into_its_effect_and_loot_on_the_spot(string name, string effect, string? loot)
    {
        var world = new TestWorld();
        var prop = world.Scene.Spawn(Store.Template(name), new Vector3(6f, 2.5f, 0f), Quaternion.Identity);
        world.Step();
        Assert.False(prop.DestroyRequested);

        var breakable = prop.GetComponent<BreakableProp>()!;
        breakable.TakeDamage(breakable.Health);
        world.Step();

        Assert.True(prop.IsDestroyed);
        string[] expected = loot is null ? [effect] : [effect, loot];
        var left = world.Scene.Objects.Where(o => expected.Contains(o.Name)).ToList();
        Assert.Equal(expected, left.Select(o => o.Name));
        Assert.All(left, o => Assert.Equal(new Vector3(6f, 2.5f, 0f), o.Transform.Position));
    }
}
