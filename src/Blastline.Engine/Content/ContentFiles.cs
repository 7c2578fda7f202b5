namespace Blastline.Engine.Content;

/// <summary>Paths inside the content folder, and how problems name them ("content/scenes/Playground.scene").</summary>
internal sealed class ContentFiles(string root)
{
    private readonly string _root = Path.GetFullPath(root);
    private readonly string _label = Path.GetFileName(Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)));

    public string Root => _root;

    public string Full(string folder, string relative) => Path.Combine(_root, folder, relative.Replace('/', Path.DirectorySeparatorChar));

    public string Full(string relative) => Path.Combine(_root, relative.Replace('/', Path.DirectorySeparatorChar));

    public string Display(string fullPath) =>
        $"{_label}/{Path.GetRelativePath(_root, fullPath).Replace(Path.DirectorySeparatorChar, '/')}";

    /// <summary>A content name that stays inside its folder: no empty parts, no "..", no rooted path.</summary>
    public static bool IsSafeName(string name) =>
        name.Length > 0 && !Path.IsPathRooted(name) && !name.Contains('\\') &&
        name.Split('/').All(part => part.Length > 0 && part != "." && part != "..");
}
