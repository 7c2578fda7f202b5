/*
 * Tests moving from one scene to another: when a change takes effect, how a request is refused,
 * and what remains when the new scene fails to build. Scenes is a small source with four names,
 * one of which throws, and Start gives a runtime already in the first of them. A test asks for a
 * scene through Load or LoadInBackground, runs Frame to let the change happen, and checks the
 * active index, the log or the Failure record. The last test looks at teardown, where objects in
 * contact must leave without callbacks.
 */
using System.Numerics;
using Blastline.Engine;
using Blastline.Engine.Content;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Engine.Scenes;
using Blastline.Engine.Services;

namespace Blastline.Tests.Engine;

public class SceneChangeTests
{
    private sealed class Scenes : ISceneSource
    {
        /// <summary>
        /// A name's position is its build index, so Load(1) and Load("Level_1") mean the same
        /// scene.
        /// </summary>
        public IReadOnlyList<string> BuildList { get; } = ["MainMenu", "Level_1", "Level_Shop", "Broken"];

        public Scene Build(Runtime runtime, string name, int buildIndex)
        {
            // Listed like the others, so a request for it is accepted and the failure comes only
            // when the scene is built. Two problems are given to show that none is dropped.
            if (name == "Broken")
                throw new ContentException(["content/scenes/Broken.scene:4: object 'P': unknown key 'positon'", "content/scenes/Broken.scene:9: no template 'fx/nothing'"]);
            var scene = new Scene(runtime, name, buildIndex);
            // The root carries the scene's name, so finding it proves which scene was really
            // built.
            scene.Add(new GameObject(name + " root"));
            return scene;
        }
    }

    /// <summary>
    /// The source has to be set before StartAt, which looks index 0 up in its list.
    /// </summary>
    private static Runtime Start()
    {
        var runtime = new Runtime(new RuntimeServices()) { RethrowErrors = true };
        runtime.UseScenes(new Scenes());
        runtime.Scenes.StartAt(0);
        return runtime;
    }

    [Fact]
    public void A_change_takes_effect_after_the_frame_that_asked_for_it()
    {
        var runtime = Start();
        Assert.True(runtime.Scenes.Load("Level_Shop"));
        // Load has accepted the request, but the old scene stays active until the frame has run.
        Assert.Equal(0, runtime.Scenes.ActiveBuildIndex);
        runtime.Frame(1f / 60f);
        Assert.Equal(2, runtime.Scenes.ActiveBuildIndex);
        Assert.NotNull(runtime.ActiveScene!.Find("Level_Shop root"));
    }

    [Fact]
    public void A_scene_outside_the_build_list_is_refused_and_logged()
    {
        var runtime = Start();
        // The list has four entries, so 4 is the first index past its end.
        Assert.False(runtime.Scenes.Load(4));
        Assert.False(runtime.Scenes.Load("Level_9"));
        runtime.Frame(1f / 60f);
        Assert.Equal(0, runtime.Scenes.ActiveBuildIndex);
        Assert.Equal(2, ((MemoryLog)runtime.Log).Lines.Count(l => l.StartsWith("scene change refused")));
    }

    [Fact]
    public void A_background_load_reports_progress_then_replaces_the_scene()
    {
        var runtime = Start();
        var load = runtime.Scenes.LoadInBackground(1);
        // Asking again for a scene that is already loading returns the running load and does not
        // start another.
        Assert.Same(load, runtime.Scenes.LoadInBackground(1));
        runtime.Frame(1f / 60f);
        Assert.False(load.IsDone);
        // The load spans two frames: halfway after the first, done and switched over after the
        // second.
        Assert.Equal(0.5f, load.Progress);
        runtime.Frame(1f / 60f);
        Assert.True(load.IsDone);
        Assert.Equal(1, runtime.Scenes.ActiveBuildIndex);
    }

    [Fact]
    public void A_change_into_a_scene_that_does_not_load_keeps_the_old_one_running_and_reports_every_problem()
    {
        var runtime = Start();
        var before = runtime.ActiveScene;
        // True means only that the request was accepted; the name is in the list, and nothing has
        // been built yet.
        Assert.True(runtime.Scenes.Load("Broken"));
        runtime.Frame(1f / 60f);
        runtime.Frame(1f / 60f);

        // The build error does not escape from Frame, even with RethrowErrors on. It ends up in
        // Failure and the log, and the old scene goes on through a second frame.
        Assert.Same(before, runtime.ActiveScene);
        Assert.Equal("Broken", runtime.Scenes.Failure!.Scene);
        Assert.Equal(2, runtime.Scenes.Failure.Problems.Count);
        var log = ((MemoryLog)runtime.Log).Lines;
        Assert.Contains("scene change refused: scene 'Broken' does not load (2 problems):", log);
        Assert.Contains("  content/scenes/Broken.scene:9: no template 'fx/nothing'", log);

        // A background load of it ends, failed, with the old scene still there; a good change still works.
        runtime.Scenes.ClearFailure();
        // The earlier failure was cleared just above, so the one found after this load must be its
        // own.
        var load = runtime.Scenes.LoadInBackground(3);
        runtime.Frame(1f / 60f);
        runtime.Frame(1f / 60f);
        // A failed load still counts as done, so code waiting on IsDone does not wait for ever;
        // Failed tells the two endings apart.
        Assert.True(load.IsDone && load.Failed);
        Assert.Same(before, runtime.ActiveScene);
        Assert.NotNull(runtime.Scenes.Failure);
        runtime.Scenes.Load(1);
        runtime.Frame(1f / 60f);
        Assert.Equal(1, runtime.Scenes.ActiveBuildIndex);
    }

    /// <summary>Steps off whatever it parts from, as the hero leaves a platform he rode as its child.</summary>
    private sealed class StepsOff : Component
    {
        public int Partings;

        protected override void OnContactExit(Collider other)
        {
            Partings++;
            // Changes the parent's list of children from inside a contact callback, which is
            // harmful if that list is being emptied at the time.
            Transform.SetParent(null, keepWorld: true);
        }
    }

    [Fact]
    public void A_scene_goes_without_its_objects_hearing_the_teardown()
    {
        // A rider standing on its platform as its child: the contact ending as the colliders leave used to
        // reach the rider, which unparented itself while the platform's children were being removed.
        var runtime = Start();
        var scene = runtime.ActiveScene!;
        var platform = scene.CreateObject("Ferry");
        platform.AddComponent(new BoxCollider { Size = new Vector2(4f, 0.5f) });
        platform.AddComponent(new Body { Kind = BodyKind.Kinematic });
        var rider = scene.CreateObject("Rider", platform);
        // The platform is 0.5 high, so its top is 0.25 above its centre and the rider's centre
        // sits 0.5 above that.
        rider.Transform.LocalPosition = new Vector3(0f, 0.75f, 0f);
        rider.AddComponent(new BoxCollider());
        rider.AddComponent(new Body());
        var stepsOff = rider.AddComponent<StepsOff>();
        // Frames run first so that the contact exists by the time the scene goes.
        for (int i = 0; i < 5; i++)
            runtime.Frame(1f / 60f);

        runtime.Scenes.Load(1);
        runtime.Frame(1f / 60f);

        Assert.Equal(1, runtime.Scenes.ActiveBuildIndex);
        // Removing the colliders ends the contact, but no exit callback may reach the rider during
        // teardown.
        Assert.Equal(0, stepsOff.Partings);
    }
}
