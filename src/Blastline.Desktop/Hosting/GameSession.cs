using Blastline.Desktop.Audio;
using Blastline.Desktop.Recording;
using Blastline.Engine;
using Blastline.Engine.Content;
using Blastline.Engine.Input;
using Blastline.Engine.Objects;

namespace Blastline.Desktop.Hosting;

/// <summary>
/// One run of the game as both frame loops drive it: the frame's input events go into the runtime
/// (and the recording), the runtime runs the frame, the sound device does its upkeep, and a scene that
/// has just started gets its sprites and sounds loaded before it is drawn.
/// </summary>
internal sealed class GameSession(Runtime runtime, IAudioDevice audio, Recorder? recorder, Replay? replay)
{
    private Scene? _started;
    private bool _lookedAgain;

    public Runtime Runtime { get; } = runtime;

    /// <summary>The input of the coming frame; the devices add to it, <see cref="Step"/> hands it on.</summary>
    public List<InputEvent> Events { get; } = new(64);

    public bool Replaying => replay is not null;

    public bool Recording => recorder is not null;

    /// <summary>Called with the assets of each scene as it starts; the window loads its textures from them.</summary>
    public Action<Blastline.Engine.Objects.SceneAssets>? SceneStarted { get; set; }

    /// <summary>Fills the coming frame from the recording; false once it has run out.</summary>
    public bool ReplayNext(out float seconds) => replay!.Next(Events, out seconds);

    public void Step(float seconds)
    {
        var events = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Events);
        foreach (var e in events)
            Runtime.Input.Push(e);
        recorder?.Frame(seconds, events);
        Events.Clear();

        Runtime.Frame(seconds);
        audio.Update();
        LoadStartedScene();
    }

    /// <summary>
    /// Builds the running scene again from its files and restarts it (F5); the sounds are read again
    /// with it. The problems that kept it from restarting come back, the old scene still running.
    /// </summary>
    public IReadOnlyList<string> Reload(ContentStore content)
    {
        var problems = SceneReload.Run(Runtime, content);
        if (problems.Count == 0)
            audio.Forget();
        return problems;
    }

    /// <summary>
    /// Loads what the scene now running resolved, if it is new since the last call; a second look after its
    /// first frame finds what start steps fetched (the sound manager's clips) before anything plays them.
    /// </summary>
    public void LoadStartedScene()
    {
        var scene = Runtime.ActiveScene;
        if (scene is null || (scene == _started && _lookedAgain))
            return;
        _lookedAgain = scene == _started;
        _started = scene;
        audio.Preload(scene.Assets.Clips);
        SceneStarted?.Invoke(scene.Assets);
    }
}
