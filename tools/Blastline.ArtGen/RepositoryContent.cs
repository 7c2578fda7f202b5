namespace Blastline.ArtGen;

/// <summary>Finds the repository's content folder from somewhere inside the repository.</summary>
public static class RepositoryContent
{
    /// <summary>
    /// Walks up to the folder that holds the solution file and returns its content/ folder (which may
    /// not exist yet), or null outside the repository.
    /// </summary>
    public static string? Find(string start)
    {
        for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Blastline.slnx")))
            {
                return Path.Combine(dir.FullName, "content");
            }
        }

        return null;
    }
}
