/*
 * Checks how a template becomes objects by each of its two routes: placed in a scene file with
 * "from", or spawned by code. Each test writes the extra files it needs into its own sample
 * folder, opens a store on it and builds a scene. The assertions mostly compare object identity,
 * since the risk is a reference that points into another copy or at the template itself.
 */
using System.Numerics;
using Blastline.Engine;
using Blastline.Engine.Content;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;

namespace Blastline.Tests.Content;

public sealed class TemplateTests : IDisposable
{
    private readonly ContentFolder _content = SampleContent.Create();

    public void Dispose() => _content.Dispose();

    private static Runtime NewRuntime() => new(new RuntimeServices()) { RethrowErrors = true };

    [Fact]
    public void Instance_overrides_reach_scene_objects_while_its_own_references_stay_inside_the_copy()
    {
        // W1 refers to Hero and W2/Eye, which are declared further down, so references can only be
        // resolved once all the scene's objects exist. W2 overrides nothing and shows that W1's
        // changes do not leak into the template.
        _content.With("scenes/Walkers.scene", """
            scene Walkers
            object W1 from actors/walker
              position 3 0
              component Probe_Fields
                Count 4
                Targets @Hero @W2/Eye
              child Eye
                position 0 2
            object W2 from actors/walker
            object Hero
            """);
        var scene = _content.Store().Build(NewRuntime(), "Walkers", 0);

        var w1 = scene.Find("W1")!;
        var w2 = scene.Find("W2")!;
        var p1 = w1.GetComponent<Probe_Fields>()!;
        var p2 = w2.GetComponent<Probe_Fields>()!;
        var eye1 = w1.Transform.Children.Single().GameObject;
        var eye2 = w2.Transform.Children.Single().GameObject;

        // Target, Anchor and Hitbox name the same child but are typed as object, transform and
        // collider, so each must resolve to the matching part of this copy's Eye.
        Assert.Same(eye1, p1.Target);
        Assert.Same(eye1.Transform, p1.Anchor);
        Assert.Same(eye1.GetComponent<BoxCollider>(), p1.Hitbox);
        Assert.Same(eye2, p2.Target);
        // Order matters here: the targets come in the order the scene line lists them.
        Assert.Equal([scene.Find("Hero")!, eye2], p1.Targets);
        Assert.Equal(4, p1.Count);
        Assert.Equal(0, p2.Count);
        // The override block changes the component the template already has; it must not add a
        // second one.
        Assert.Single(w1.Components);
        // The override replaces the child's local position instead of adding to it: 3 0 for W1
        // plus 0 2 for Eye gives 3 2. W2 stays at the origin, so its Eye keeps the template's 0 1.
        Assert.Equal(new Vector3(3f, 2f, 0f), eye1.Transform.Position);
        Assert.Equal(new Vector3(0f, 1f, 0f), eye2.Transform.Position);
        Assert.Equal("actors/walker", w1.Template!.Name);
    }

    [Fact]
    public void A_template_spawned_twice_gives_each_copy_its_own_children_and_references()
    {
        var store = _content.Store();
        // Written after the store is opened, so the store has to find scene files added later.
        _content.With("scenes/Empty.scene", "scene Empty\n");
        var scene = store.Build(NewRuntime(), "Empty", 0);
        var template = store.Template("actors/walker");

        var a = scene.Spawn(template, new Vector3(1f, 0f, 0f), Quaternion.Identity);
        var b = scene.Spawn(template, new Vector3(5f, 0f, 0f), Quaternion.Identity);

        var eyeA = a.Transform.Children.Single().GameObject;
        var eyeB = b.Transform.Children.Single().GameObject;
        Assert.NotSame(eyeA, eyeB);
        Assert.Same(eyeA, a.GetComponent<Probe_Fields>()!.Target);
        Assert.Same(eyeB, b.GetComponent<Probe_Fields>()!.Target);
        Assert.Same(eyeB.GetComponent<BoxCollider>(), b.GetComponent<Probe_Fields>()!.Hitbox);
        // The spawn position moves the whole copy: 5 0 plus the child's local 0 1 gives 5 1.
        Assert.Equal(new Vector3(5f, 1f, 0f), eyeB.Transform.Position);
        // Spawning must not replace the loaded template, and asking for it by name again returns
        // the same instance.
        Assert.Same(template, store.Template("actors/walker"));
    }

    [Fact]
    public void A_pooled_template_reuses_its_destroyed_copies()
    {
        _content.With("templates/fx/puff.tpl", "pooled\nobject Puff\n  sprite tiles/ground\n")
            .With("scenes/Empty.scene", "scene Empty\n");
        var store = _content.Store();
        var runtime = NewRuntime();
        var scene = store.Build(runtime, "Empty", 0);
        // Frame has to run the scene that holds the destroyed copy, so that scene is made the
        // active one.
        runtime.SetActiveScene(scene);
        var puff = store.Template("fx/puff");

        var first = scene.Spawn(puff, Vector3.Zero, Quaternion.Identity);
        scene.Destroy(first);
        // A frame passes between Destroy and the next Spawn, so reuse is only promised from then
        // on.
        runtime.Frame(1f / 60f);

        Assert.True(puff.Pooled);
        Assert.Same(first, scene.Spawn(puff, Vector3.Zero, Quaternion.Identity));
    }

    [Fact]
    public void Required_fields_are_checked_after_the_instance_overrides()
    {
        // The template leaves Needed empty and the scene's override sets it to Anchor, so the
        // check has to wait until overrides are applied.
        _content.With("templates/needy.tpl", """
            object Needy
              component Probe_Required
            """)
            .With("scenes/Filled.scene", """
                scene Filled
                object Anchor
                object N from needy
                  component Probe_Required
                    Needed @Anchor
                """);
        var store = _content.Store();

        Assert.Empty(store.Validate("Filled"));
        // Spawned as it is by code, nothing would fill the field in.
        var ex = Assert.Throws<ContentException>(() => store.Template("needy"));
        // The problem points at the component's line, the second in the template, because the
        // missing field has no line of its own.
        Assert.Contains("content/templates/needy.tpl:2: object 'Needy', component 'Probe_Required', field 'Needed': required reference is not set", ex.Problems);
    }
}
