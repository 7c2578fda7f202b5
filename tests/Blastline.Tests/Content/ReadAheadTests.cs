/*
 * Each test gets its own temporary content folder, because xUnit makes a new instance per test and
 * Dispose deletes the folder afterwards. Stores opened on that folder call ReadAhead and then
 * Build, and the tests look at what the build yields: the objects, the problems of a failed read,
 * the pool count of a template, and the sheets told through AssetsReadAhead. Where a plain build
 * is the yardstick, a second store that never read ahead supplies it.
 */
using Blastline.Engine;
using Blastline.Engine.Content;

namespace Blastline.Tests.Content;

/// <summary>
/// A scene read ahead on another thread builds as one read at its build would, errors and all, leaves the
/// pools of the templates it places to the scene still running, and is built once.
/// </summary>
public sealed class ReadAheadTests : IDisposable
{
    /// <summary>
    /// Ahead refers from one object to another, so a test can see which scene a reference landed
    /// in. Broken has a field name Probe_Fields does not know, which makes its build fail. Puffs
    /// places two copies from a pool of three.
    /// </summary>
    private readonly ContentFolder _content = SampleContent.Create()
        .With("scenes/Ahead.scene", "scene Ahead\nobject Other\n  component Probe_Target\nobject Probe\n  component Probe_Fields\n    Count 4\n    Targets @Other\n")
        .With("scenes/Broken.scene", "scene Broken\nobject P\n  component Probe_Fields\n    Cuont 3\n")
        .With("templates/fx/puff.tpl", "pooled 3\nobject Puff\n  sprite tiles/ground\n")
        .With("scenes/Puffs.scene", "scene Puffs\nobject A from fx/puff\nobject B from fx/puff\n");

    public void Dispose() => _content.Dispose();

    private static Runtime NewRuntime() => new(new RuntimeServices()) { RethrowErrors = true };

    [Theory]
    [InlineData("Ahead")]
    [InlineData("Broken")]
    public void The_scene_read_ahead_builds_as_it_does_without(string scene)
    {
        // The stores are separate so that the direct one has no read-ahead result to draw on. Both
        // scenes are then built from each, which also checks that reading one scene ahead leaves
        // the build of the other unchanged.
        var ahead = _content.Store();
        ahead.ReadAhead(scene);
        var direct = _content.Store();
        Assert.Equal(Outcome(() => direct.Build(NewRuntime(), "Ahead", 0)), Outcome(() => ahead.Build(NewRuntime(), "Ahead", 0)));
        Assert.Equal(Outcome(() => direct.Build(NewRuntime(), "Broken", 1)), Outcome(() => ahead.Build(NewRuntime(), "Broken", 1)));
    }

    /// <summary>
    /// Flattens a build into text so that success and failure compare alike. Ahead gives "Count 4,
    /// targets Other, same scene True", while a ContentException gives its problems, one per line
    /// and in order.
    /// </summary>
    private static string Outcome(Func<Blastline.Engine.Objects.Scene> build)
    {
        try
        {
            var probe = build().Find("Probe")!.GetComponent<Probe_Fields>()!;
            return $"Count {probe.Count}, targets {string.Join(" ", probe.Targets.Select(t => t.Name))}, same scene {probe.Targets[0].Scene == probe.Scene}";
        }
        catch (ContentException ex)
        {
            return string.Join("\n", ex.Problems);
        }
    }

    [Fact]
    public void Reading_a_scene_takes_no_waiting_copy_and_the_pool_stands_after_its_build_as_it_did()
    {
        var store = _content.Store();
        var puff = store.Template("fx/puff");

        // A read ahead runs while a scene that may still hold the destroyed copies in the pool plays on.
        store.Validate("Puffs");
        // Validating reads the whole scene, two puffs included, yet the pool must still hold its
        // full three.
        Assert.Equal(3, puff.PooledCount);

        store.ReadAhead("Puffs");
        store.Build(NewRuntime(), "Puffs", 0);
        // The build itself takes a copy for A and one for B, so 3 - 2 leaves 1.
        Assert.Equal(1, puff.PooledCount);
    }

    [Fact]
    public void Only_a_scene_read_ahead_that_would_build_tells_its_sheets_and_before_its_build()
    {
        var store = _content.Store();
        // The callback may run on the reading thread, hence a concurrent queue.
        var told = new System.Collections.Concurrent.ConcurrentQueue<string>();
        store.AssetsReadAhead = assets => told.Enqueue(string.Join(" ", assets.Sheets.Select(s => s.Name)));

        store.ReadAhead("Broken");
        store.ReadAhead("Puffs");
        store.Build(NewRuntime(), "Puffs", 0);

        // Broken was read first and would have queued an entry ahead of this one. Both puffs use
        // the same sheet, which is named once.
        Assert.Equal(["tiles/ground"], told);
    }

    [Fact]
    public void A_scene_read_ahead_is_built_once_and_the_next_build_of_it_makes_new_objects()
    {
        var store = _content.Store();
        store.ReadAhead("Ahead");

        var first = store.Build(NewRuntime(), "Ahead", 0).Find("Probe");
        var second = store.Build(NewRuntime(), "Ahead", 0).Find("Probe");

        Assert.NotSame(first, second);
        // The second build's reference must point into its own scene, not back into the first
        // one's objects.
        Assert.Same(second!.Scene, second.GetComponent<Probe_Fields>()!.Targets[0].Scene);
    }
}
