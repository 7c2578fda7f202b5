/*
 * Measures a scene, paints it into an image and saves that, then logs the image size and the
 * covered x and y range; Launcher.Play returns the result as the exit code instead of running a
 * frame loop.
 */
using Blastline.Desktop.Rendering.Map;
using Blastline.Engine.Objects;
using Blastline.Engine.Services;

namespace Blastline.Desktop.Hosting;

/// <summary>The --map run: the first scene, built and created but never stepped, drawn whole into a PNG.</summary>
internal static class LevelMapRun
{
    public static int Write(Scene scene, string path, int scale, ILog log)
    {
        var contents = LevelContents.Of(scene);
        var image = LevelMapPainter.Paint(contents, scene.Name, scale);
        // Painting is already done here, so a scene that fails to paint leaves no folder or file.
        try
        {
            OutputFile.PrepareFolder(path);
            PngFile.Write(image, path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"the map could not be written to {path}: {ex.Message}");
        }
        string line = $"map: {scene.Name} drawn to {path} ({image.Width}x{image.Height} px, x {contents.Min.X} to {contents.Max.X}, y {contents.Min.Y} to {contents.Max.Y})";
        log.Write(line);
        return 0;
    }
}
