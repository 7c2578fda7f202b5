using Blastline.Engine;
using Blastline.Engine.Content;

namespace Blastline.Desktop.Hosting;

/// <summary>
/// The F5 reload: the content store forgets what it has read, and the running scene is built again from
/// its files and started anew. A scene that no longer builds is not started: the old one runs on and the
/// problems (file, line, object, field) come back to be shown.
/// </summary>
public static class SceneReload
{
    /// <returns>The problems that kept the scene from starting again; empty when it restarted.</returns>
    public static IReadOnlyList<string> Run(Runtime runtime, ContentStore content)
    {
        if (runtime.ActiveScene is not { } running)
            return ["no scene is running to reload"];
        content.Reload();
        try
        {
            int index = runtime.Scenes.IndexOf(running.Name);
            if (index < 0)
                return [$"the scene '{running.Name}' is no longer in the build list"];
            // Checked whole before anything is built, so the running scene is never unloaded for a broken one.
            var problems = content.Validate(running.Name);
            if (problems.Count > 0)
                return problems;
            runtime.Scenes.StartAt(index);
            return [];
        }
        catch (ContentException ex)
        {
            return ex.Problems;
        }
    }
}
