/*
 * Reads a scene by name into a SceneBlueprint, collecting mistakes in one ProblemLog rather than
 * stopping at the first. Read sends physics lines to ReadPhysics, includes to ReadIncluded and the
 * rest to ReadContent, which adds objects and grids to a shared FileBuild. Included nodes take the
 * same ReadContent path once their values are put in. Fields are written and checks run only after
 * the last node, because a field may name an object from anywhere in the scene.
 */
using System.Numerics;
using Blastline.Engine.Content.Diagnostics;
using Blastline.Engine.Content.Grids;
using Blastline.Engine.Content.Text;
using Blastline.Engine.Objects;

namespace Blastline.Engine.Content.Building;

/// <summary>
/// Builds a scene file into a blueprint: a <c>scene NAME</c> header, a <c>physics</c> block (gravity,
/// ignored layer pairs), root <c>object</c> nodes and <c>grid</c> nodes, references resolved inside the scene.
/// </summary>
internal static class SceneReader
{
    private static readonly string[] SceneKeys = ["scene", "physics", "include", "object", "grid"];

    public static SceneBlueprint Read(string sceneName, ContentLibrary library)
    {
        string path = library.Files.Full("scenes", sceneName + ".scene");
        string file = library.Files.Display(path);
        var log = new ProblemLog();
        log.Use(library.Layers.Problems);
        var assets = new SceneAssets();
        var build = new FileBuild(file, log, library, assets);
        // Made before anything is read: it holds the same root and pooled lists that the build
        // fills, so later additions show up in it. The early return below therefore hands back a
        // usable blueprint with no roots.
        var blueprint = new SceneBlueprint(build.Roots, log, assets, library.Layers, build.PooledPlaced);
        // The name is tested before the file is asked for, so an unacceptable name ends in the
        // same "no scene" problem as a missing file.
        var parsed = ContentFiles.IsSafeName(sceneName) ? library.Parsed(path) : null;
        if (parsed is not { } p)
        {
            log.Add(file, 0, $"no scene '{sceneName}': the file does not exist");
            return blueprint;
        }
        log.Use(p.Problems);
        foreach (var node in p.Nodes)
        {
            switch (node.Key)
            {
                case "scene" when node.Values is [var name] && name == sceneName:
                    break;
                case "scene":
                    log.Add(file, node.Line, $"the header should read 'scene {sceneName}', the name of its file");
                    break;
                case "physics":
                    ReadPhysics(node, build, blueprint);
                    break;
                case "include":
                    ReadIncluded(node, build, library);
                    break;
                default:
                    ReadContent(node, build);
                    break;
            }
        }
        // The order matters: WriteFields needs every object to exist, and CheckRequired would
        // report fields as empty if it ran before their values were written.
        build.WriteFields();
        build.CheckAnimators();
        build.CheckRequired(log);
        return blueprint;
    }

    /// <summary>An object or a grid, from the scene itself or from a file it includes.</summary>
    private static void ReadContent(Node node, FileBuild build)
    {
        switch (node.Key)
        {
            case "object":
                build.ReadObject(node, null);
                break;
            case "grid":
                GridReader.Read(node, build);
                break;
            default:
                // Uses build.File rather than the scene's name, so that a bad key in an included
                // file is reported against that file.
                build.Log.Add(build.File, node.Line, $"unknown key '{node.Key}'{Suggest.Hint(node.Key, SceneKeys)}");
                break;
        }
    }

    /// <summary>
    /// <c>include NAME</c> reads the objects and grids of <c>scenes/NAME.inc</c> as if they stood here, with
    /// the values indented under the include line put in for their <c>$names</c>.
    /// </summary>
    private static void ReadIncluded(Node include, FileBuild build, ContentLibrary library)
    {
        if (include.Values is not [var name] || !ContentFiles.IsSafeName(name))
        {
            build.Log.Add(build.File, include.Line, "write include NAME, for a file scenes/NAME.inc, with its values indented under it");
            return;
        }
        string path = library.Files.Full("scenes", name + ".inc");
        if (library.Parsed(path) is not { } parsed)
        {
            build.Log.Add(build.File, include.Line, $"no file '{library.Files.Display(path)}' to include");
            return;
        }
        build.Log.Use(parsed.Problems);
        string includedFile = library.Files.Display(path);
        // Taken before the switch to the included file, because the value lines stand in the
        // including file and their problems must name it.
        var values = IncludeValues.From(include, build.File, build.Log);
        // While this scope is open, build.File is the included file, so lines recorded for objects
        // point there; disposing it restores the outer name even if reading throws.
        using (build.ReadingFrom(includedFile))
        {
            foreach (var node in parsed.Nodes)
            {
                // Refusing a nested include also means that files cannot include each other in a
                // loop.
                if (node.Key is "scene" or "physics" or "include")
                    build.Log.Add(includedFile, node.Line, $"'{node.Key}' belongs in the scene itself, not in an included file");
                else
                    ReadContent(values.PutIn(node, includedFile), build);
            }
        }
        // Has to follow the loop, as PutIn marks values as used while it copies nodes, and stands
        // outside the scope so that build.File names the including file again.
        values.ReportUnused(build.File, include.Line);
    }

    private static void ReadPhysics(Node physics, FileBuild build, SceneBlueprint blueprint)
    {
        foreach (var line in physics.Children)
        {
            var v = line.Values;
            if (line.Children.Count > 0)
                build.Log.Add(build.File, line.Children[0].Line, $"'{line.Key}' holds nothing indented under it");
            switch (line.Key)
            {
                // A gravity line without exactly two numbers falls through to the default case. If
                // the line is repeated the last one wins, and without one Gravity stays null and
                // ApplyPhysics leaves the world's own value.
                case "gravity" when v.Length == 2 && Numbers.Float(v[0]) is float x && Numbers.Float(v[1]) is float y:
                    blueprint.Gravity = new Vector2(x, y);
                    break;
                case "ignore" when v.Length == 2:
                    // Layers resolve through the library's shared settings. With "ignore 3 40", 3
                    // resolves and 40 is out of range, so one error is logged and no pair is
                    // added.
                    var a = build.Layer(v[0], out var errorA);
                    var b = build.Layer(v[1], out var errorB);
                    foreach (var error in new[] { errorA, errorB }.OfType<string>())
                        build.Log.Add(build.File, line.Line, error);
                    if (a is not null && b is not null)
                        blueprint.IgnoredLayers.Add((a.Value, b.Value));
                    break;
                default:
                    build.Log.Add(build.File, line.Line, $"'{line.Text}' is not a physics setting; write gravity X Y or ignore LAYER LAYER");
                    break;
            }
        }
    }
}
