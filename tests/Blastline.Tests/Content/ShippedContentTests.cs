/*
 * Runs the real content rather than a sample: every scene in the build list is first validated,
 * then started by index in one shared runtime and played for ten frames.
 */
using Blastline.Engine;
using Blastline.Engine.Content;

namespace Blastline.Tests.Content;

public sealed class ShippedContentTests
{
    [Fact]
    public void Every_scene_in_the_build_list_loads_without_problems_and_runs()
    {
        var store = new ContentStore(ContentStore.FindContentRoot());
        Assert.NotEmpty(store.BuildList);

        foreach (var name in store.BuildList)
            Assert.True(store.Validate(name).Count == 0, string.Join("\n", store.Validate(name)));

        // The store serves both as the resources components load from and as the source of scenes.
        var runtime = new Runtime(new RuntimeServices { Resources = store }) { RethrowErrors = true };
        runtime.UseScenes(store);
        for (int i = 0; i < store.BuildList.Count; i++)
        {
            runtime.Scenes.StartAt(i);
            for (int frame = 0; frame < 10; frame++)
                runtime.Frame(1f / 60f);
            // Checked after the frames, so a scene that switches to another within ten frames
            // fails here.
            Assert.Equal(store.BuildList[i], runtime.ActiveScene!.Name);
        }
    }
}
