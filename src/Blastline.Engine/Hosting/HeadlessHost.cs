using Blastline.Engine.Audio;
using Blastline.Engine.Content;
using Blastline.Engine.Input;
using Blastline.Engine.Objects;
using Blastline.Engine.Services;
using Blastline.Engine.Storage;

namespace Blastline.Engine.Hosting;

/// <summary>
/// The game without a window: the shipped content, a silent sound device that remembers what played,
/// and fixed frame times. Tests, benchmarks and soak runs drive it frame by frame.
/// </summary>
public sealed class HeadlessHost
{
    public const float FrameSeconds = 1f / 60f;

    public HeadlessHost(IPreferences? preferences = null, string? contentRoot = null, ContentStore? content = null, GameOptions? options = null)
    {
        Content = content ?? new ContentStore(contentRoot ?? ContentStore.FindContentRoot());
        Runtime = new Runtime(new RuntimeServices
        {
            Preferences = preferences ?? new MemoryPreferences(),
            Log = Log,
            Audio = Audio,
            Resources = Content,
            Options = options ?? new GameOptions(),
        })
        { RethrowErrors = true };
        Runtime.UseScenes(Content);
    }

    public Runtime Runtime { get; }

    public ContentStore Content { get; }

    public RecordingAudio Audio { get; } = new();

    public MemoryLog Log { get; } = new();

    public InputState Input => Runtime.Input;

    public Scene Scene => Runtime.ActiveScene ?? throw new InvalidOperationException("No scene has been started.");

    /// <summary>Starts a scene by name or build index.</summary>
    public HeadlessHost Start(string scene)
    {
        int index = int.TryParse(scene, out int number) ? number : Runtime.Scenes.IndexOf(scene);
        if (!Runtime.Scenes.Exists(index))
            throw new ArgumentException($"No scene '{scene}' in the build list.", nameof(scene));
        Runtime.Scenes.StartAt(index);
        return this;
    }

    public void Step(int frames = 1, float frameSeconds = FrameSeconds)
    {
        for (int i = 0; i < frames; i++)
            Runtime.Frame(frameSeconds);
    }

    /// <summary>Presses a control for some frames, then lets it go.</summary>
    public void Hold(string control, int frames)
    {
        Input.Press(control);
        Step(frames);
        Input.Release(control);
    }
}
