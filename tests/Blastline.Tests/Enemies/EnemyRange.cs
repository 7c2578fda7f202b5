using Blastline.Engine;
using Blastline.Engine.Content;

namespace Blastline.Tests.Enemies;

/// <summary>
/// A content folder of its own whose one scene puts the hero on flat ground and an enemy template a few
/// units away facing him; everything else (sprites, sounds, templates, layers) is the shipped content,
/// linked in, so the templates are tried exactly as a level would use them.
/// </summary>
internal sealed class EnemyRange : IDisposable
{
    public const string SceneName = "Enemy_Range";

    private readonly string _parent = Path.Combine(Path.GetTempPath(), $"blastline-range-{Guid.NewGuid():N}");

    public EnemyRange(string enemyObjects)
    {
        string shipped = ContentStore.FindContentRoot();
        string root = Path.Combine(_parent, "content");
        Directory.CreateDirectory(Path.Combine(root, "scenes"));
        foreach (var entry in Directory.EnumerateFileSystemEntries(shipped))
        {
            string name = Path.GetFileName(entry);
            if (name == "scenes")
                continue;
            string link = Path.Combine(root, name);
            if (Directory.Exists(entry))
                Directory.CreateSymbolicLink(link, entry);
            else
                File.CreateSymbolicLink(link, entry);
        }
        File.WriteAllText(Path.Combine(root, "scenes", "build.txt"), SceneName + "\n");
        File.WriteAllText(Path.Combine(root, "scenes", SceneName + ".scene"), Ground + enemyObjects);
        Store = new ContentStore(root);
    }

    public ContentStore Store { get; }

    /// <summary>Starts the scene in a runtime that rethrows every component error.</summary>
    public Runtime Run()
    {
        var runtime = new Runtime(new RuntimeServices { Resources = Store }) { RethrowErrors = true };
        runtime.UseScenes(Store);
        runtime.Scenes.StartAt(0);
        return runtime;
    }

    public void Dispose() => Directory.Delete(_parent, recursive: true);

    // The hero stands at the origin on ground whose top is at y 0; his hearts and shield have cells.
    private const string Ground = """
        scene Enemy_Range

        object SoundManager
          component AudioSource
          component SoundManagerScript

        object MainCamera
          component Camera
          component CameraShake

        grid
          name Level
          origin -40 -2
          legend
            # = solid tiles/ground#ground tag Ground layer Ground
          rows
            ################################################################################
            ################################################################################

        object Zori from hero/zori
          position 0 0
          component Health
            UI_HIT_Detection @HitFlash
            healths @Cell_1
            Cam_Sh @MainCamera
          component Shield
            UI_HIT_Detection @HitFlash
            shields @Cell_2
          child AA12_Equipper
            child Gun
              component Fire_Shotgun_AA12
                Cam_Sh @MainCamera
          child _1887_Equipper
            child Gun
              component Fire_Shotgun_1887
                Cam_Sh @MainCamera
          child SUPERSHOTGUN_Equipper
            child Gun
              component Fire_Shotgun_Rifle_1
                Cam_Sh @MainCamera
          child LFG_Equipper
            child Gun
              component Fire_Little_Fun_Gun
                Cam_Sh @MainCamera

        object HitFlash
          component Animator
        object Cell_1
          component UiImage
        object Cell_2
          component UiImage

        """;
}
