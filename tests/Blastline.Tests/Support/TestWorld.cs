/*
 * Wraps a Runtime and one active scene for tests that build objects in code. A test creates
 * objects, adds components, then calls Step to let time pass by a fixed amount per frame.
 */
using Blastline.Engine;
using Blastline.Engine.Audio;
using Blastline.Engine.Objects;

namespace Blastline.Tests.Support;

/// <summary>A headless runtime with one empty scene, stepped at a fixed frame time.</summary>
internal sealed class TestWorld
{
    public const float Frame = 1f / 60f;

    public TestWorld(RuntimeServices? services = null)
    {
        // Rethrowing makes an exception inside a component fail the test.
        Runtime = new Runtime(services ?? new RuntimeServices()) { RethrowErrors = true };
        Scene = new Scene(Runtime, "test", -1);
        Runtime.SetActiveScene(Scene);
    }

    public Runtime Runtime { get; }

    public Scene Scene { get; }

    /// <summary>
    /// The cast throws if the services passed in carry another kind of audio.
    /// </summary>
    public RecordingAudio Audio => (RecordingAudio)Runtime.Services.Audio;

    public GameObject Create(string name, float x = 0f, float y = 0f, GameObject? parent = null)
    {
        var obj = Scene.CreateObject(name, parent);
        obj.Transform.Position = new System.Numerics.Vector3(x, y, 0f);
        return obj;
    }

    public void Step(int frames = 1, float frameTime = Frame)
    {
        for (int i = 0; i < frames; i++)
            Runtime.Frame(frameTime);
    }
}
