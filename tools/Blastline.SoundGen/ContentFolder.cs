namespace Blastline.SoundGen;

public static class ContentFolder
{
    private const string SolutionFile = "Blastline.slnx";

    /// <summary>The repository's content/ folder, found by walking up from <paramref name="start"/>.</summary>
    public static string? FindFrom(string start)
    {
        for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, SolutionFile)))
                return Path.Combine(dir.FullName, "content");
        }
        return null;
    }
}
