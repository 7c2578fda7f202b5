using Blastline.Engine;
using Blastline.Engine.Scene;
using Blastline.Engine.Scenes;
using Blastline.Engine.Services;

namespace Blastline.Tests.Engine;

public class SceneChangeTests
{
    private sealed class Scenes : ISceneSource
    {
        public IReadOnlyList<string> BuildList { get; } = ["MainMenu", "Level_1", "Level_Shop"];

        public Scene Build(Runtime runtime, string name, int buildIndex)
        {
            var scene = new Scene(runtime, name, buildIndex);
            scene.Add(new GameObject(name + " root"));
            return scene;
        }
    }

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
        Assert.Equal(0, runtime.Scenes.ActiveBuildIndex);
        runtime.Frame(1f / 60f);
        Assert.Equal(2, runtime.Scenes.ActiveBuildIndex);
        Assert.NotNull(runtime.ActiveScene!.Find("Level_Shop root"));
    }

    [Fact]
    public void A_scene_outside_the_build_list_is_refused_and_logged()
    {
        var runtime = Start();
        Assert.False(runtime.Scenes.Load(3));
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
        Assert.Same(load, runtime.Scenes.LoadInBackground(1));
        runtime.Frame(1f / 60f);
        Assert.False(load.IsDone);
        Assert.Equal(0.5f, load.Progress);
        runtime.Frame(1f / 60f);
        Assert.True(load.IsDone);
        Assert.Equal(1, runtime.Scenes.ActiveBuildIndex);
    }
}
