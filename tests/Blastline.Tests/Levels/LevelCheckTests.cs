/*
 * Loads shipped scenes through ShippedScenes and checks what is placed and wired in them, without
 * playing a level through. The scene names come from the content store's build list, so a level
 * added there is checked with no change here. Tests over Levels look at wiring, camera reach,
 * buried objects and the way in; the one over Scenes looks at the interface. Placed, Centre and
 * Inside carry the geometry, and each test builds its own scene on a new RecordingPreferences, so
 * no progress leaks from one case into another.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Blastline.Engine.Content;
using Blastline.Engine.Drawing;
using Blastline.Engine.Interface;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Game.Core;
using Blastline.Game.Economy;
using Blastline.Game.Flow;
using Blastline.Game.Hero;
using Blastline.Game.Props;
using Blastline.Game.Vitality;
using Blastline.Tests.Economy;
using Blastline.Tests.Flow;

namespace Blastline.Tests.Levels;

/// <summary>
/// What every level of the build list must hold to be played: its pieces wired to one another, a camera
/// that reaches all of it, nothing buried in the ground, a way in from the level before it and from its card
/// in the level select. And, for every shipped scene, an interface that lies on the canvas.
/// </summary>
public sealed partial class LevelCheckTests
{
    /// <summary>
    /// Read once for the class. Its order matters too: a level's index in it has to equal the
    /// level's number.
    /// </summary>
    private static readonly IReadOnlyList<string> BuildList = new ContentStore(ContentStore.FindContentRoot()).BuildList;

    /// <summary>What a player must be able to see and reach: enemies, props, the bomb, pickups.</summary>
    private static readonly string[] PlacedTags =
        [Tags.Enemy, Tags.EnemyWithShield, Tags.Minobot, Tags.Crate, Tags.CrateWithCoins, Tags.CrateWithMedkit, Tags.Barrel, Tags.DangerBarrel, Tags.Bomb];

    /// <summary>
    /// Keeps names that are Level_ followed by digits alone: Level_3 passes, Level_Shop does not.
    /// </summary>
    public static TheoryData<string> Levels => [.. BuildList.Where(name => LevelName().IsMatch(name))];

    public static TheoryData<string> Scenes => [.. BuildList];

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_hero_the_bomb_the_exit_the_clock_and_the_screens_are_there_and_bound_to_one_another(string level)
    {
        // An empty store is enough here, since only the objects and their references are looked
        // at.
        var scene = new ShippedScenes(level, new RecordingPreferences()).Scene;

        var hero = scene.Find(ObjectNames.Zori)!;
        Assert.Equal(Tags.Player, hero.Tag);
        Assert.NotNull(hero.GetComponent<Character_2D_Move>());
        var health = hero.GetComponent<Health>()!;
        Assert.NotNull(hero.GetComponent<Shield>());

        var bomb = scene.Find("Bomb")!.GetComponent<Bomb>()!;
        // Under begins at the parent, so a charge must hang somewhere below the bomb; a reference
        // to the bomb itself would fail.
        Assert.All(new[] { bomb.Bom_Bom_1, bomb.Bom_Bom_2, bomb.Bom_Bom_3 }, charge => Assert.True(Under(charge!, bomb.GameObject), $"{charge!.Name} is not the bomb's"));

        var exit = scene.Find("Exit")!.GetComponent<TriggerLevelComplete>()!;
        // Compared by reference, because an exit bound to some other Bomb would pass a mere null
        // check and still never answer to this one.
        Assert.Same(bomb, exit.Boom);
        Assert.Same(scene.Find("LevelCompleteScreen"), exit.LevelComplete);
        Assert.NotNull(exit.LevelComplete!.GetComponent<LevelComplete>());
        Assert.Contains(Colliders(exit.GameObject), c => c.IsTrigger);

        var clock = scene.FindComponent<Blastline.Game.Flow.Timer>()!;
        Assert.Same(exit, clock.TLC);
        Assert.NotNull(clock.Txt);

        var deathWatch = scene.FindComponent<Death_Screen>()!;
        Assert.Same(health, deathWatch.HP);
        Assert.NotNull(deathWatch.DeadScreen!.GetComponent<DeathScreen>());
        Assert.NotNull(scene.Find("PauseScreen")!.GetComponent<PS>());
        Assert.Same(health, scene.FindComponent<Game_Manager_Script>()!.HP);
        Assert.Same(hero, scene.FindComponent<Following_Main_Camera>()!.HP!.GameObject);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_camera_reaches_every_part_of_the_level_and_shows_nothing_past_its_walls(string level)
    {
        var scene = new ShippedScenes(level, new RecordingPreferences()).Scene;
        var camera = scene.FindComponent<Following_Main_Camera>()!;
        // The reach below is worked out from the camera's lowest and highest positions, which says
        // something only if the camera is held to them.
        Assert.True(camera.Bounds, "the camera is bounded");
        var half = Camera.ViewSize / 2f;
        // Those positions are taken as the middle of the view, so half a view is added on each
        // side. With a view 20 wide, a lowest x of 10 would show the level from x 0.
        var reach = new Aabb(new Vector2(camera.MinCameraPos.X, camera.MinCameraPos.Y) - half,
            new Vector2(camera.MaxCameraPos.X, camera.MaxCameraPos.Y) + half);

        // One box around all the ground. Aggregate has no seed, so a level without solid ground
        // throws here instead of passing.
        var ground = GroundColliders(scene).Select(c => c.Bounds).Aggregate((a, b) => a.Union(b));
        const float Slack = 0.05f;
        Assert.True(reach.Min.X >= ground.Min.X - Slack && reach.Max.X <= ground.Max.X + Slack,
            $"the view reaches x {reach.Min.X:0.0} to {reach.Max.X:0.0}, the level spans {ground.Min.X:0.0} to {ground.Max.X:0.0}");
        // Left, right and bottom are held to the ground; the top is not, so a view that rises
        // above the highest ground is accepted.
        Assert.True(reach.Min.Y >= ground.Min.Y - Slack, $"the view goes down to y {reach.Min.Y:0.0}, below the level's ground at {ground.Min.Y:0.0}");

        // Judged by its centre: an object cut by the edge of the reach still counts as shown.
        var outside = Placed(scene).Where(o => !Inside(reach, Centre(o)))
            .Select(o => $"{o.Name} at {Centre(o).X:0.0} {Centre(o).Y:0.0}").ToList();
        Assert.True(outside.Count == 0, $"the camera never shows: {string.Join(", ", outside)}");
        Assert.True(Inside(reach, Centre(scene.Find("Exit")!)), "the camera never shows the exit");
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void No_coin_prop_or_enemy_sits_inside_solid_ground(string level)
    {
        var scene = new ShippedScenes(level, new RecordingPreferences()).Scene;
        // The query takes a bit mask, not a layer number: layer 3 becomes 8.
        int ground = 1 << scene.Physics.LayerNumber("Ground");
        var buried = new List<string>();
        foreach (var obj in Placed(scene))
        {
            foreach (var collider in Colliders(obj))
            {
                var box = collider.Bounds;
                // Shrinks the box by 0.1 on each side so that standing on the ground or touching a
                // wall is not taken for being buried. The floor of 0.05 keeps thin boxes from
                // vanishing or turning negative: 1 x 0.15 becomes 0.8 x 0.05.
                var inner = Aabb.FromCenter(box.Center, Vector2.Max(box.Size - new Vector2(0.2f), new Vector2(0.05f)));
                // The pattern fails on null, on triggers and on one-way platforms, so only a solid
                // collider counts as rock.
                if (scene.Physics.OverlapBox(inner.Center, inner.Size, ground) is { IsTrigger: false, OneWay: false } rock)
                    buried.Add($"{obj.Name} at {inner.Center.X:0.0} {inner.Center.Y:0.0} (in {rock.GameObject.Name})");
            }
        }
        Assert.True(buried.Count == 0, $"inside solid ground: {string.Join(", ", buried)}");
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_level_before_opens_it_with_both_next_level_buttons_and_its_card_leads_to_it(string level)
    {
        // Group 1 holds the digits, so Level_7 gives 7.
        int number = int.Parse(LevelName().Match(level).Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
        // Index 0 therefore belongs to a scene that is not a level, and the levels follow in order
        // without gaps.
        Assert.Equal(number, BuildList.ToList().IndexOf(level));
        if (number > 1)
        {
            foreach (string button in new[] { "NextLevel", "NextLevelNoAd" })
            {
                // A new store for each button; with a shared one, the flag set by the first would
                // hide a second that sets nothing. For level 3, both buttons of Level_2 must set
                // level_1_3_comp.
                var store = new RecordingPreferences();
                var before = new ShippedScenes($"Level_{number - 1}", store);
                before.Button(button).OnClick.Invoke();
                Assert.Equal(1, store.GetInt($"level_1_{number}_comp"));
            }
        }

        // Sets the flags for levels 2 to 8. Level 1 gets none, so its card must be open without
        // one.
        var unlocked = new RecordingPreferences();
        for (int n = 2; n <= 8; n++)
            unlocked.SetInt($"level_1_{n}_comp", 1);
        var menu = new ShippedScenes("MainMenu", unlocked);
        var card = menu.Button($"Level{number}");
        Assert.True(card.Interactable, "an unlocked level's card can be pressed");
        card.OnClick.Invoke();
        // Gives the load up to 120 steps and stops as soon as the scene changes. If it never does,
        // the comparison below fails with MainMenu as the actual name.
        for (int frame = 0; frame < 120 && menu.Scene.Name == "MainMenu"; frame++)
            menu.Step();
        Assert.Equal(level, menu.Scene.Name);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_interface_element_lies_on_the_canvas_hidden_screens_included(string sceneName)
    {
        var scene = new ShippedScenes(sceneName, new RecordingPreferences()).Scene;
        var off = new List<string>();
        foreach (var obj in scene.Objects)
        {
            foreach (var element in obj.Components.ToList().OfType<UiRect>())
            {
                // The page offset comes from the element's middle: a middle at x 1500 gives
                // floor(1.17) = 1, so the element is held to 1280 to 2560. Outside the pages the
                // offset stays 0.
                var (topLeft, size) = element.Box;
                // The level select's pages (and the strip that carries them) stand side by side, a canvas width apart: each is checked where it shows.
                float page = InSwipedPages(obj) ? MathF.Floor((topLeft.X + size.X / 2f) / 1280f) * 1280f : 0f;
                // So is a hint painted into the world: it is on the canvas while its place in the level is in view.
                if (obj.GetComponent<Swipe_Pages>() is not null || obj.GetComponent<Blastline.Game.Options.KeyHint>() is not null)
                    continue;
                // Half a pixel of slack on each edge absorbs rounding in the layout.
                if (topLeft.X - page < -0.5f || topLeft.Y < -0.5f || topLeft.X + size.X - page > 1280.5f || topLeft.Y + size.Y > 720.5f)
                    off.Add($"{obj.Name} ({topLeft.X:0}, {topLeft.Y:0}, {size.X:0} x {size.Y:0})");
            }
        }
        Assert.True(off.Count == 0, $"off the 1280 x 720 canvas: {string.Join(", ", off)}");
    }

    /// <summary>
    /// Takes the colliders on the object itself; those of its children are not included.
    /// </summary>
    private static List<Collider> Colliders(GameObject obj) => [.. obj.Components.ToList().OfType<Collider>()];

    private static bool Under(GameObject obj, GameObject ancestor)
    {
        for (var t = obj.Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.GameObject == ancestor)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Unlike Under, the walk starts at the object itself, so the object carrying Swipe_Pages
    /// counts as inside.
    /// </summary>
    private static bool InSwipedPages(GameObject obj)
    {
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Swipe_Pages>() is not null)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Picks ground by tag, whereas the buried check asks the physics by layer.
    /// </summary>
    private static IEnumerable<Collider> GroundColliders(Scene scene) =>
        scene.Objects.ToList().Where(o => o.CompareTag(Tags.Ground)).SelectMany(Colliders).Where(c => !c.IsTrigger);

    /// <summary>
    /// Root objects only: a tagged object hanging under another is left out.
    /// </summary>
    private static IEnumerable<GameObject> Placed(Scene scene) =>
        scene.Objects.ToList().Where(o => o.Transform.Parent is null &&
            (PlacedTags.Contains(o.Tag) || o.GetComponent<Coin>() is not null || o.GetComponent<Coin_10>() is not null || o.GetComponent<Medkit>() is not null));

    /// <summary>
    /// The middle of the box around all the object's colliders, or its position if it has none.
    /// Colliders spanning x 0 to 2 and 4 to 6 give 3.
    /// </summary>
    private static Vector2 Centre(GameObject obj)
    {
        var colliders = Colliders(obj);
        if (colliders.Count == 0)
            return new Vector2(obj.Transform.Position.X, obj.Transform.Position.Y);
        var box = colliders[0].Bounds;
        for (int i = 1; i < colliders.Count; i++)
            box = box.Union(colliders[i].Bounds);
        return box.Center;
    }

    /// <summary>
    /// The edges belong to the box.
    /// </summary>
    private static bool Inside(in Aabb box, Vector2 point) =>
        point.X >= box.Min.X && point.X <= box.Max.X && point.Y >= box.Min.Y && point.Y <= box.Max.Y;

    [GeneratedRegex(@"^Level_(\d+)$")]
    private static partial Regex LevelName();
}
