using System.Numerics;
using Blastline.Desktop.Rendering;
using Blastline.Engine.Animation;
using Raylib_cs;

namespace Blastline.Tests.Desktop;

/// <summary>
/// An image decoded ahead is the one the taker would have decoded itself, pixel for pixel, failures
/// included, however far its decode has got when it is taken; one dropped is never handed out.
/// </summary>
public sealed class ImageDecodesTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("blastline-decodes-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Each_image_taken_is_the_file_as_decoded_here_failures_included()
    {
        var paths = new List<string>();
        for (int i = 0; i < 24; i++)
            paths.Add(WritePng($"sheet{i}.png", Color.Red, new Color(i * 10, 40, 200, 255)));
        string garbage = Path.Combine(_folder, "garbage.png");
        File.WriteAllText(garbage, "not a picture");
        paths.Add(garbage);
        paths.Add(Path.Combine(_folder, "missing.png"));
        using var decodes = new ImageDecodes();

        // Taken at once, so that some are still waiting, some under way and some done.
        decodes.Ahead(paths.Select(Sheet));
        foreach (var path in paths.Append(WritePng("not-foreseen.png", Color.Blue, Color.White)))
            Assert.Equal(Pixels(Raylib.LoadImage(path)), Pixels(decodes.Take(path)));
    }

    [Fact]
    public void An_image_dropped_is_decoded_again_from_the_file_as_it_is_now()
    {
        string path = WritePng("sheet.png", Color.Red, Color.Green);
        using var decodes = new ImageDecodes();
        decodes.Ahead([Sheet(path)]);
        Assert.Equal(Pixels(Raylib.LoadImage(path)), Pixels(decodes.Take(path)));

        decodes.Ahead([Sheet(path)]);
        decodes.DropUntaken();
        WritePng("sheet.png", Color.Blue, Color.White);

        Assert.Equal(Pixels(Raylib.LoadImage(path)), Pixels(decodes.Take(path)));
    }

    private string WritePng(string name, Color first, Color second)
    {
        string path = Path.Combine(_folder, name);
        var image = Raylib.GenImageChecked(64, 32, 4, 4, first, second);
        Assert.True(Raylib.ExportImage(image, path));
        Raylib.UnloadImage(image);
        return path;
    }

    private static SpriteSheet Sheet(string path) =>
        new(Path.GetFileNameWithoutExtension(path), path, 64, 32, 8, 8, new Vector2(0.5f, 0.5f), 32f);

    /// <summary>The image's size, format and colours, or "invalid"; the image is freed.</summary>
    private static string Pixels(Image image)
    {
        if (!Raylib.IsImageValid(image))
            return "invalid";
        try
        {
            return Describe(image);
        }
        finally
        {
            ImageDecodes.Free(image);
        }
    }

    private static string Describe(Image image)
    {
        var colours = new List<string> { $"{image.Width}x{image.Height} {image.Format}" };
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                var c = Raylib.GetImageColor(image, x, y);
                colours.Add($"{c.R},{c.G},{c.B},{c.A}");
            }
        }
        return string.Join(" ", colours);
    }
}
