namespace Blastline.Desktop;

internal static class OutputFile
{
    /// <summary>Creates the folder a file is about to be written into, so a path on the command line may name a new folder.</summary>
    public static void PrepareFolder(string path)
    {
        string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null)
            Directory.CreateDirectory(folder);
    }
}
