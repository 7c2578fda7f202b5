/*
 * Collects sheets and clips by reflection over a scene's live components. Of makes a fresh
 * instance and sends the scene's objects through VisitObject and VisitComponent, which hand field
 * values to VisitValue; that fills Sheets and Clips or, for a template, goes back to VisitObject
 * with its prototype. The records of templates and types already seen last for one walk, while
 * FieldCache is shared by later ones. A reference counts only if a field holds it when Of runs, so
 * anything assigned afterwards needs another call.
 */
using System.Collections;
using System.Reflection;
using Blastline.Engine.Animation;
using Blastline.Engine.Audio;
using Blastline.Engine.Drawing;
using Blastline.Engine.Scene;

namespace Blastline.Desktop.Hosting;

/// <summary>
/// The sprite sheets and sound clips a scene can show or play: everything its components hold in fields
/// (sprites, sheets, animation clips, sound clips, lists of them), and the same for every template they
/// can spawn. Walked once when a scene starts, so that nothing loads while a frame is drawn.
/// </summary>
public sealed class SceneAssets
{
    private const BindingFlags AllInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private const BindingFlags AllStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
    /// <summary>
    /// Keyed by flags too, since a type's instance and static fields are listed separately. There
    /// is no lock, so calls of Of must not overlap.
    /// </summary>
    private static readonly Dictionary<(Type, BindingFlags), FieldInfo[]> FieldCache = [];

    private readonly HashSet<Template> _templates = [];
    private readonly HashSet<Type> _staticsSeen = [];

    private SceneAssets()
    {
    }

    public HashSet<SpriteSheet> Sheets { get; } = [];

    public HashSet<AudioClip> Clips { get; } = [];

    public static SceneAssets Of(Blastline.Engine.Scene.Scene scene)
    {
        var assets = new SceneAssets();
        // Children are not followed here: a child counts only if scene.Objects lists it itself.
        // Template prototypes are walked with their children instead.
        foreach (var obj in scene.Objects)
            assets.VisitObject(obj, recurse: false);
        return assets;
    }

    private void VisitObject(GameObject obj, bool recurse)
    {
        foreach (var component in obj.Components)
            VisitComponent(component);
        if (!recurse)
            return;
        foreach (var child in obj.Transform.Children)
            VisitObject(child.GameObject, recurse: true);
    }

    private void VisitComponent(Component component)
    {
        // A tile's sprite sits one level inside the tile, where VisitValue would not look.
        if (component is TileMap map)
        {
            foreach (var tile in map.Tiles)
                Sheets.Add(tile.Sprite.Sheet);
        }
        var type = component.GetType();
        foreach (var field in FieldsOf(type, AllInstance))
            VisitValue(field.GetValue(component), inList: false);
        // Clips a component keeps for the whole process (the sound manager's) sit in static fields.
        if (_staticsSeen.Add(type))
        {
            foreach (var field in FieldsOf(type, AllStatic))
                VisitValue(field.GetValue(null), inList: false);
        }
    }

    private void VisitValue(object? value, bool inList)
    {
        switch (value)
        {
            case null:
                return;
            case Sprite sprite:
                Sheets.Add(sprite.Sheet);
                return;
            case SpriteSheet sheet:
                Sheets.Add(sheet);
                return;
            case AnimationClip clip:
                foreach (var frame in clip.Frames)
                    Sheets.Add(frame.Sheet);
                return;
            case AudioClip audio:
                Clips.Add(audio);
                return;
            case Template template:
                // Marked before the visit, so templates that refer to each other, A to B and back
                // to A, end the recursion.
                if (_templates.Add(template))
                    VisitObject(template.Prototype, recurse: true);
                return;
            case string:
                return;
            // Only one level is opened: a Sprite[] inside a List<object> is skipped.
            case IEnumerable items when !inList && IsAssetList(value.GetType()):
                foreach (var item in items)
                    VisitValue(item, inList: true);
                return;
        }
    }

    // Arrays and lists of assets; other collections (colliders, transforms) hold nothing to load.
    private static bool IsAssetList(Type type)
    {
        // Only the first type argument is tested, and by exact type: List<Sprite> passes,
        // Dictionary<string, Sprite> does not.
        var element = type.IsArray ? type.GetElementType() : type.IsGenericType ? type.GetGenericArguments()[0] : null;
        return element is not null && (element == typeof(Sprite) || element == typeof(SpriteSheet) ||
            element == typeof(AnimationClip) || element == typeof(AudioClip) || element == typeof(Template) || element == typeof(object));
    }

    private static FieldInfo[] FieldsOf(Type type, BindingFlags flags)
    {
        if (FieldCache.TryGetValue((type, flags), out var cached))
            return cached;
        var fields = new List<FieldInfo>();
        // Climbs level by level because GetFields on a derived type leaves out the private fields
        // of its bases.
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var field in t.GetFields(flags | BindingFlags.DeclaredOnly))
            {
                if (!field.FieldType.IsPrimitive && !field.FieldType.IsEnum)
                    fields.Add(field);
            }
        }
        var result = fields.ToArray();
        FieldCache[(type, flags)] = result;
        return result;
    }
}
