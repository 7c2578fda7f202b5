/*
 * Checks the prop templates loaded from the content store and the levels built from them. One test
 * gathers the effects that Level_1's props leave, through EffectOf, and times the removal of each
 * in a world of its own. Another breaks single props and looks at what lies on the spot. The last
 * one confirms that the props found in a level come from templates under props/.
 */
using System.Numerics;
using Blastline.Engine.Animation;
using Blastline.Engine.Content;
using Blastline.Engine.Hosting;
using Blastline.Engine.Objects;
using Blastline.Game.Economy;
using Blastline.Game.Props;
using Blastline.Game.Vitality;
using Blastline.Tests.Support;

namespace Blastline.Tests.Props;

/// <summary>The shipped prop templates: what a broken prop leaves, and that what it leaves goes again.</summary>
public sealed class PropTemplateTests
{
    private static readonly ContentStore Store = new(ContentStore.FindContentRoot());

    [Fact]
    public void Every_effect_the_props_of_level_1_leave_is_pooled_and_goes_once_its_animation_has_played()
    {
        var level = new HeadlessHost().Start("Level_1").Scene;
        // OfType drops the nulls EffectOf gives for other components, and Distinct merges props
        // that share a template, so the count is of different effects.
        var effects = level.Objects.SelectMany(o => o.Components).Select(EffectOf).OfType<Template>().Distinct().ToList();
        // Crates, barrels, the fuel barrel's blast, the bomb's charges and the coins.
        Assert.True(effects.Count == 5, string.Join(", ", effects));

        foreach (var template in effects)
        {
            Assert.True(template.Pooled, $"{template.Name} is not pooled");
            var world = new TestWorld();
            var effect = world.Scene.Spawn(template, new Vector3(4f, 2f, 0f), Quaternion.Identity);
            world.Step();
            float seconds = effect.GetComponent<Animator>()!.CurrentStateLength;
            Assert.True(seconds >= 0.2f, $"{template.Name} plays for {seconds} s");

            // Brackets the end of the animation. For 0.5 s this runs 27 frames after the first, 28
            // in all, when the effect must remain; five more make 33, past the 30 the animation
            // takes.
            world.Step((int)(seconds * 60f) - 3);
            Assert.False(effect.DestroyRequested, $"{template.Name} went before its animation ended");
            world.Step(5);
            Assert.True(effect.IsDestroyed, $"{template.Name} is still there after its animation");
        }
    }

    [Theory]
    [InlineData("props/crate", "Crate_Break", null)]
    [InlineData("props/crate_with_coins", "Crate_Break", "Coin_10")]
    [InlineData("props/crate_with_medkit", "Crate_Break", "Medkit")]
    [InlineData("props/barrel", "Barrel_Burst", null)]
    public void A_prop_template_breaks_into_its_effect_and_loot_on_the_spot(string name, string effect, string? loot)
    {
        var world = new TestWorld();
        var prop = world.Scene.Spawn(Store.Template(name), new Vector3(6f, 2.5f, 0f), Quaternion.Identity);
        world.Step();
        Assert.False(prop.DestroyRequested);

        var breakable = prop.GetComponent<BreakableProp>()!;
        // Damage equal to the health brings it to exactly zero, which is already enough to break
        // the prop.
        breakable.TakeDamage(breakable.Health);
        world.Step();

        Assert.True(prop.IsDestroyed);
        string[] expected = loot is null ? [effect] : [effect, loot];
        var left = world.Scene.Objects.Where(o => expected.Contains(o.Name)).ToList();
        // Compares order as well as names: the effect comes before the loot, and a second copy of
        // either would fail.
        Assert.Equal(expected, left.Select(o => o.Name));
        Assert.All(left, o => Assert.Equal(new Vector3(6f, 2.5f, 0f), o.Transform.Position));
    }

    // A hand-built stand-in would miss the art and the loot the templates carry.
    [Theory]
    [InlineData("Level_1", 11)]
    [InlineData("Combat_Range", 11)]
    public void Every_prop_of_a_level_is_an_instance_of_its_template(string scene, int props)
    {
        var level = new HeadlessHost().Start(scene).Scene;
        var found = level.Objects
            .Where(o => o.Components.Any(c => c is BreakableProp or Bomb or Spike or Medkit or SecretTriggerBlock))
            .ToList();

        // The exact count keeps the check below from passing on an empty list; adding or removing
        // a prop in the level means changing it.
        Assert.Equal(props, found.Count);
        Assert.All(found, o => Assert.StartsWith("props/", o.Template?.Name ?? $"{o.Name}: no template"));
    }

    /// <summary>
    /// Crates and barrels share the BreakableProp arm. A new kind of prop with its own effect needs
    /// an arm here, or its effect goes unchecked while the count of five still holds.
    /// </summary>
    private static Template? EffectOf(Component component) => component switch
    {
        BreakableProp p => p.DeathEffect,
        Bomb b => b.DeathEffect,
        MagnetCoin c => c.CoinDeathEffect,
        _ => null,
    };
}
