using Blastline.Engine.Content.Diagnostics;
using Blastline.Engine.Content.Text;
using Blastline.Engine.Objects;

namespace Blastline.Engine.Content.Building;

/// <summary>
/// Builds a template's prototype: one root <c>object</c> node and its children, references resolved
/// inside the file. A <c>pooled</c> line before it lets destroyed copies be reused (fire-and-forget effects);
/// <c>pooled COUNT</c> also makes that many copies ready when the template loads.
/// </summary>
internal static class TemplateReader
{
    public static void Read(TemplateEntry entry, (List<Node> Nodes, ProblemLog Problems) parsed, ContentLibrary library)
    {
        var log = entry.Problems;
        log.Use(parsed.Problems);
        entry.AsSpawned.Use(log);
        var build = new FileBuild(entry.File, log, library, entry.Assets);
        bool pooled = false;
        int prewarm = 0;
        Node? rootNode = null;
        foreach (var node in parsed.Nodes)
        {
            if (node is { Key: "pooled", Values: [] })
                pooled = true;
            else if (node is { Key: "pooled", Values: [var count] } && int.TryParse(count, out prewarm) && prewarm > 0)
                pooled = true;
            else if (node.Key == "object" && rootNode is null)
                rootNode = node;
            else
                log.Add(entry.File, node.Line, "a template holds one 'object' node (its children indented under it), optionally after a 'pooled' or 'pooled COUNT' line");
        }
        if (rootNode is null || build.ReadObject(rootNode, null) is not { } prototype)
        {
            if (rootNode is null)
                log.Add(entry.File, 0, "the template holds no 'object' node");
            entry.Stage = TemplateStage.Done;
            return;
        }
        entry.Template = new Template(entry.Name, prototype, pooled);
        entry.Stage = TemplateStage.Linking;
        build.WriteFields();
        build.CheckAnimators();
        build.CheckRequired(entry.AsSpawned);
        // Copies made now, while the level loads, are copies a busy frame later does not have to allocate.
        entry.Template.Prewarm(prewarm);
        entry.Stage = TemplateStage.Done;
    }
}
