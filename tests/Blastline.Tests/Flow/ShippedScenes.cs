using System.Numerics;
using Blastline.Engine;
using Blastline.Engine.Content;
using Blastline.Engine.Input;
using Blastline.Engine.Interface;
using Blastline.Engine.Scene;
using Blastline.Engine.Storage;

namespace Blastline.Tests.Flow;

/// <summary>A runtime on the game's own content folder, started in one of its scenes.</summary>
internal sealed class ShippedScenes
{
    private static readonly ContentStore Store = new(ContentStore.FindContentRoot());

    public ShippedScenes(string scene, IPreferences store)
    {
        Runtime = new Runtime(new RuntimeServices { Preferences = store, Resources = Store }) { RethrowErrors = true };
        Runtime.UseScenes(Store);
        Runtime.Scenes.StartAt(Runtime.Scenes.IndexOf(scene));
        Step();
    }

    public Runtime Runtime { get; }

    public Scene Scene => Runtime.ActiveScene!;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Runtime.Frame(1f / 60f);
    }

    public UiButton Button(string objectName) => Scene.Find(objectName)!.GetComponent<UiButton>()!;

    public static Vector2 Centre(UiRect element)
    {
        var (topLeft, size) = element.Box;
        return topLeft + size / 2f;
    }

    /// <summary>A finger down and up at one point, in one frame.</summary>
    public void Tap(Vector2 at)
    {
        Runtime.Input.Push(InputEvent.Touch(0, at));
        Runtime.Input.Push(InputEvent.Lift(0, at));
        Step();
    }

    public void Key(string control)
    {
        Runtime.Input.Press(control);
        Step();
        Runtime.Input.Release(control);
        Step();
    }

    /// <summary>Every button the menu keys can reach, sweeping the screen row by row in both directions.</summary>
    public HashSet<string> ReachableByKeys()
    {
        var reached = new HashSet<string>();
        Key("confirm");
        void Note()
        {
            if (Runtime.Interface.Focused is { } focused)
                reached.Add(focused.GameObject.Name);
        }
        Note();
        for (int row = 0; row < 12; row++)
        {
            foreach (string sideways in new[] { "left", "right" })
            {
                for (int i = 0; i < 10; i++)
                {
                    Key(sideways);
                    Note();
                }
                Key("down");
                Note();
            }
        }
        return reached;
    }
}
