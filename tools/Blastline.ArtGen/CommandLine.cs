/*
 * Parses the tool's arguments in one pass into an optional content folder and an optional preview
 * folder, each null when not given.
 */
namespace Blastline.ArtGen;

/// <summary>What the command line asked for.</summary>
public sealed record CommandLine(string? ContentDirectory, string? PreviewDirectory)
{
    public static bool TryParse(string[] args, out CommandLine options, out string error)
    {
        string? content = null, preview = null;
        options = new CommandLine(null, null);
        error = "";
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--preview")
            {
                if (i + 1 >= args.Length)
                {
                    error = "--preview needs a folder";
                    return false;
                }

                // Steps past the folder as well, so the loop does not take it for the content
                // directory. If --preview is repeated, the last folder counts.
                preview = args[++i];
            }
            else if (args[i].StartsWith("--", StringComparison.Ordinal) || content is not null)
            {
                // Reached by an unknown option or by a second plain argument, as only one content
                // directory is accepted.
                error = $"unexpected argument '{args[i]}'; usage: ArtGen [content dir] [--preview DIR]";
                return false;
            }
            else
            {
                content = args[i];
            }
        }

        options = new CommandLine(content, preview);
        return true;
    }
}
