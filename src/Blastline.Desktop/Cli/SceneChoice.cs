using System.Globalization;

namespace Blastline.Desktop.Cli;

/// <summary>Finds the first scene of a run in the build list: by name, by build index, or index 0.</summary>
public static class SceneChoice
{
    /// <param name="askedBy">Who named the scene, for the error: "--scene" or the recording.</param>
    public static int Resolve(IReadOnlyList<string> buildList, string? requested, string askedBy = "--scene")
    {
        if (buildList.Count == 0)
            throw new CommandLineException("the content has no scenes in its build list");
        if (requested is null)
            return 0;
        for (int i = 0; i < buildList.Count; i++)
        {
            if (string.Equals(buildList[i], requested, StringComparison.Ordinal))
                return i;
        }
        if (int.TryParse(requested, NumberStyles.None, CultureInfo.InvariantCulture, out int index))
        {
            if (index < buildList.Count)
                return index;
            throw new CommandLineException($"{askedBy} {requested}: the build list has scenes 0 to {buildList.Count - 1}");
        }
        throw new CommandLineException($"{askedBy} {requested}: no scene has that name (scenes: {string.Join(", ", buildList)})");
    }
}
