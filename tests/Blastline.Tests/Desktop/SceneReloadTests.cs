/*
 * Starts a runtime on a scene from a temporary content folder, rewrites the files under it, and
 * calls SceneReload.Run. An empty result goes with a new active scene, while a reported problem
 * goes with the old scene staying active. Each test gets its own runtime and store from Start,
 * both reading the folder held in _content.
 */
using Blastline.Desktop.Hosting;
using Blastline.Engine;
using Blastline.Tests.Content;

namespace Blastline.Tests.Desktop;

public sealed class SceneReloadTests : IDisposable
{
    /// <summary>
    /// The box template's child tells which version of the template a scene was built from: Lid
    /// here, Top after the rewrite.
    /// </summary>
    private readonly ContentFolder _content = new ContentFolder()
        .With("scenes/build.txt", "Level\n")
        .With("templates/props/box.tpl", """
            object Box
              object Lid
            """)
        .With("scenes/Level.scene", """
            scene Level
            object Crate from props/box
            """);

    public void Dispose() => _content.Dispose();

    [Fact]
    public void A_reload_restarts_the_scene_from_the_scene_and_template_files_as_they_are_now()
    {
        var (runtime, store) = Start();
        var before = runtime.ActiveScene;
        // Scene and template are both rewritten, since stale text of either would spoil the
        // reload. Barrel can come only from the new scene file, Top only from the new template.
        _content.With("scenes/Level.scene", """
            scene Level
            object Crate from props/box
            object Barrel
            """);
        _content.With("templates/props/box.tpl", """
            object Box
              object Top
            """);

        Assert.Empty(SceneReload.Run(runtime, store));

        var after = runtime.ActiveScene!;
        Assert.NotSame(before, after);
        Assert.NotNull(after.Find("Barrel"));
        Assert.NotNull(after.Find("Top"));
        Assert.Null(after.Find("Lid"));
    }

    [Fact]
    public void A_scene_that_no_longer_builds_leaves_the_old_one_running_and_says_where_it_broke()
    {
        var (runtime, store) = Start();
        var before = runtime.ActiveScene;
        // The unknown component stands on the third line, which is the position the problem has to
        // name.
        _content.With("scenes/Level.scene", """
            scene Level
            object Crate from props/box
              component No_Such_Thing
            """);

        var problems = SceneReload.Run(runtime, store);

        // The scene must be the same object and still hold its Lid, so a failed reload may not
        // have begun to take it apart.
        Assert.Same(before, runtime.ActiveScene);
        Assert.NotNull(before!.Find("Lid"));
        var problem = Assert.Single(problems);
        Assert.Contains("content/scenes/Level.scene:3", problem);
        Assert.Contains("No_Such_Thing", problem);

        // Put right, it loads again.
        _content.With("scenes/Level.scene", "scene Level\nobject Mended\n");
        // The same runtime and store are used again, so the failure must not have left them stuck.
        Assert.Empty(SceneReload.Run(runtime, store));
        Assert.NotNull(runtime.ActiveScene!.Find("Mended"));
    }

    private (Runtime Runtime, Blastline.Engine.Content.ContentStore Store) Start()
    {
        var store = _content.Store();
        var runtime = new Runtime(new RuntimeServices { Resources = store }) { RethrowErrors = true };
        runtime.UseScenes(store);
        // Index 0 is the first scene listed in scenes/build.txt, so the store has to be handed to
        // UseScenes beforehand.
        runtime.Scenes.StartAt(0);
        return (runtime, store);
    }
}
