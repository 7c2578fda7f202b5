using Blastline.ArtGen.Imaging;

namespace Blastline.ArtGen.Sheets;

/// <summary>Enlarged copies of sheets for looking at the art; never part of the content.</summary>
public static class Previews
{
    private const int Zoom = 4;

    public static void Write(Sheet sheet, string folder)
    {
        Directory.CreateDirectory(folder);
        var image = sheet.Compose();
        var zoom = image.Width * Zoom > 2600 ? 2 : Zoom;
        var backed = new Canvas(image.Width, image.Height);
        backed.Map((x, y, _) => ((x / 8) + (y / 8)) % 2 == 0 ? Checker.Light : Checker.Dark);
        backed.Blit(image, 0, 0);
        File.WriteAllBytes(Path.Combine(folder, $"{sheet.Group.Replace('/', '_')}_{sheet.Name}.png"), Png.Encode(backed.Scaled(zoom)));
    }

    // A checkerboard shows which pixels are transparent.
    private static class Checker
    {
        public static readonly Rgba Light = Rgba.Hex("#9aa0a8");
        public static readonly Rgba Dark = Rgba.Hex("#7c828a");
    }
}
