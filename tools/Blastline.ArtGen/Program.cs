using System.Reflection;
using Blastline.ArtGen.Sheets;

namespace Blastline.ArtGen;

/// <summary>
/// Regenerates every sprite sheet of the game. Usage: ArtGen [content dir] [--preview DIR].
/// Without a content dir it uses the content/ folder of the repository it is run from.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (!CommandLine.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine(error);
            return 2;
        }

        var content = options.ContentDirectory ?? RepositoryContent.Find(Environment.CurrentDirectory);
        if (content is null)
        {
            Console.Error.WriteLine("no content directory given and no repository found above the current directory");
            return 2;
        }

        foreach (var generator in Generators())
        {
            foreach (var sheet in generator.Build())
            {
                sheet.Write(content);
                if (options.PreviewDirectory is { } preview)
                {
                    Previews.Write(sheet, preview);
                }

                Console.WriteLine($"sprites/{sheet.Group}/{sheet.Name}: {sheet.CellCount} cells of {sheet.CellWidth}x{sheet.CellHeight}");
            }
        }

        return 0;
    }

    private static IEnumerable<IArtGenerator> Generators() =>
        typeof(Program).Assembly.GetTypes()
            .Where(t => t.IsClass && !t.IsAbstract && typeof(IArtGenerator).IsAssignableFrom(t))
            .OrderBy(t => t.FullName, StringComparer.Ordinal)
            .Select(t => (IArtGenerator)Activator.CreateInstance(t)!);
}
