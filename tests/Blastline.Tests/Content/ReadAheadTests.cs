using Blastline.Engine;
using Blastline.Engine.Content;

namespace Blastline.Tests.Content;

/// <summary>A scene read ahead on another thread builds as one read at its build would, errors and all.</summary>
public sealed class ReadAheadTests : IDisposable
{
    private readonly ContentFolder _content = SampleContent.Create()
        .With("scenes/Ahead.scene", "scene Ahead\nobject Other\n  component Probe_Target\nobject Probe\n  component Probe_Fields\n    Count 4\n    Targets @Other\n")
        .With("scenes/Broken.scene", "scene Broken\nobject P\n  component Probe_Fields\n    Cuont 3\n");

    public void Dispose() => _content.Dispose();

    private static Runtime NewRuntime() => new(new RuntimeServices()) { RethrowErrors = true };

    [Theory]
    [InlineData("Ahead")]
    [InlineData("Broken")]
    public void The_scene_read_ahead_builds_as_it_does_without(string scene)
    {
        var ahead = _content.Store();
        ahead.ReadAhead(scene);
        var direct = _content.Store();
        Assert.Equal(Outcome(() => direct.Build(NewRuntime(), "Ahead", 0)), Outcome(() => ahead.Build(NewRuntime(), "Ahead", 0)));
        Assert.Equal(Outcome(() => direct.Build(NewRuntime(), "Broken", 1)), Outcome(() => ahead.Build(NewRuntime(), "Broken", 1)));
    }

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
}
