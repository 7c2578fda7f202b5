using Blastline.Engine.Hosting;

namespace Blastline.Tests.Content;

public class SceneAssetsTests
{
    [Fact]
    public void A_scene_notes_the_sheets_and_clips_its_files_its_templates_and_its_start_steps_resolved()
    {
        var host = new HeadlessHost().Start("Level_1");
        var sheets = host.Scene.Assets.Sheets.Select(s => s.Name).ToHashSet();
        // The level's tiles, the hero's template, a soldier's template and the shot template it names.
        Assert.Superset(new HashSet<string> { "tiles/ground", "hero/ak", "enemies/soldier", "weapons/enemy_bullet" }, sheets);
        Assert.Contains(host.Scene.Assets.Clips, c => c.Name == "music/level");
        Assert.DoesNotContain(host.Scene.Assets.Clips, c => c.Name.StartsWith("AK_Sounds/", StringComparison.Ordinal));

        // The sound manager fetches its clips when it starts.
        host.Step();
        Assert.Contains(host.Scene.Assets.Clips, c => c.Name.StartsWith("AK_Sounds/", StringComparison.Ordinal));
        Assert.Contains(host.Scene.Assets.Clips, c => c.Name == "Hit_Player");
    }
}
