namespace Blastline.Desktop.Hosting;

/// <summary>Names for screenshots taken with F12: one file per shot in the data folder, never overwriting.</summary>
internal static class Screenshots
{
    public static string NextPath(string dataDir)
    {
        string stem = Path.Combine(dataDir, $"screenshot-{DateTime.Now:yyyyMMdd-HHmmss}");
        string path = stem + ".png";
        for (int n = 2; File.Exists(path); n++)
            path = $"{stem}-{n}.png";
        return path;
    }
}
