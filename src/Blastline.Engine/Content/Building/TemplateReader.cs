using Blastline.Engine.Content.Diagnostics;
using Blastline.Engine.Content.Text;
using Blastline.Engine.Scene;

namespace Blastline.Engine.Content.Building;

/// <summary>Builds a template's prototype: one root <c>object</c> node and its children, references resolved inside the file.</summary>
internal static class TemplateReader
{
    public static void Read(TemplateEntry entry, (List<Node> Nodes, ProblemLog Problems) parsed, ContentLibrary library)
    {
        var log = entry.Problems;
        log.Use(parsed.Problems);
        entry.AsSpawned.Use(log);
        var build = new FileBuild(entry.File, log, library);
        var roots = parsed.Nodes;
        if (roots.Count != 1 || roots[0].Key != "object")
        {
            int line = roots.Count > 1 ? roots[1].Line : roots.Count == 1 ? roots[0].Line : 0;
            log.Add(entry.File, line, "a template holds exactly one 'object' node, with its children indented under it");
        }
        var rootNode = roots.FirstOrDefault(n => n.Key == "object");
        if (rootNode is null || build.ReadObject(rootNode, null) is not { } prototype)
        {
            entry.Stage = TemplateStage.Done;
            return;
        }
        entry.Template = new Template(entry.Name, prototype);
        entry.Stage = TemplateStage.Linking;
        build.WriteFields();
        build.CheckAnimators();
        build.CheckRequired(entry.AsSpawned);
        entry.Stage = TemplateStage.Done;
    }
}
