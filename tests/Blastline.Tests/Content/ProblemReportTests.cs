/*
 * Checks the wording and the place of problems found in broken content, and that such content
 * stops a scene from starting. The theory puts a snippet after a fixed four-line head, asks the
 * store to validate the scene and looks for one exact message. The separate fact goes through the
 * runtime instead, where the same kind of problems arrive together in a ContentException.
 * SceneList links the two worlds by offering the store's scene as a build list of one.
 */
using Blastline.Engine;
using Blastline.Engine.Content;
using Blastline.Engine.Objects;

namespace Blastline.Tests.Content;

public sealed class ProblemReportTests : IDisposable
{
    /// <summary>
    /// Problems name files from the content folder down with forward slashes, whatever temporary
    /// directory the folder really lies in.
    /// </summary>
    private const string Scene = "content/scenes/Broken.scene";
    private readonly ContentFolder _content = SampleContent.Create()
        .WithSheet("tiles/bad", 16, 16, "cell 16 16\nframe top 0\nframe fill 9\n")
        .With("templates/fx/bad.tpl", "object Bad\n  component Probe_Fields\n    Cuont 1\n");

    public void Dispose() => _content.Dispose();

    // Lines after "scene Broken" and an object A (with a box and a Probe_Target) that references can use;
    // the expected problem names the file and line (A's lines are 2 and 3, so snippets start at line 5).
    public static TheoryData<string, string> Cases => new()
    {
        { "object P\n  component Probe_Feilds", $"{Scene}:6: object 'P', component 'Probe_Feilds': no component type 'Probe_Feilds' (did you mean 'Probe_Fields'?)" },
        { "object P\n  component Probe_Twin", $"{Scene}:6: object 'P', component 'Probe_Twin': component type 'Probe_Twin' is ambiguous: Blastline.Tests.Content.Twins.First.Probe_Twin and Blastline.Tests.Content.Twins.Second.Probe_Twin" },
        { "object P\n  component Probe_Fields\n    Cuont 3", $"{Scene}:7: object 'P', component 'Probe_Fields', field 'Cuont': no such field (did you mean 'Count'?)" },
        { "object P\n  component Probe_Fields\n    Exists true", $"{Scene}:7: object 'P', component 'Probe_Fields', field 'Exists': is read-only: content cannot set it" },
        { "object P\n  component Probe_Fields\n    Count many", $"{Scene}:7: object 'P', component 'Probe_Fields', field 'Count': 'many' is not a whole number" },
        { "object P\n  component Probe_Fields\n    Target A", $"{Scene}:7: object 'P', component 'Probe_Fields', field 'Target': 'A' is not a reference; write @Name, @Parent/Child or none" },
        { "object P\n  component Probe_Fields\n    Target @Nobody", $"{Scene}:7: object 'P', component 'Probe_Fields', field 'Target': no object 'Nobody' in this file" },
        { "object P\n  component Probe_Fields\n    Partner @P", $"{Scene}:7: object 'P', component 'Probe_Fields', field 'Partner': '@P' has no Probe_Target component" },
        { "object P\n  component Probe_Fields\n    Targets @A @Nobody", $"{Scene}:7: object 'P', component 'Probe_Fields', field 'Targets': element 2 ('@Nobody'): no object 'Nobody' in this file" },
        { "object P\n  component Probe_Fields\n    Icon tiles/grund#top", $"{Scene}:7: object 'P', component 'Probe_Fields', field 'Icon': no sprite sheet 'tiles/grund' (did you mean 'tiles/ground'?)" },
        { "object P\n  sprite tiles/ground#middle", $"{Scene}:6: object 'P', component 'SpriteRenderer', field 'Sprite': sheet 'tiles/ground' has no frame 'middle'" },
        { "object P\n  animator hero/anim state Runn", $"{Scene}:6: object 'P', component 'Animator', field 'DefaultState': sheet 'hero/anim' has no clip 'Runn' (did you mean 'Run'?)" },
        { "object P\n  component Probe_Fields\n    Sound Hero_Jmp", $"{Scene}:7: object 'P', component 'Probe_Fields', field 'Sound': no sound 'Hero_Jmp'" },
        { "object P\n  component Probe_Fields\n    Shot fx/sprak", $"{Scene}:7: object 'P', component 'Probe_Fields', field 'Shot': no template 'fx/sprak' (did you mean 'fx/spark'?)" },
        { "object P from fx/nothing", $"{Scene}:5: object 'P': no template 'fx/nothing'" },
        { "object P\n  component Probe_Required", $"{Scene}:6: object 'P', component 'Probe_Required', field 'Needed': required reference is not set" },
        { "object P\n  component Probe_Fields\n    OnUse @A:Probe_Target.Pong", $"{Scene}:7: object 'P', component 'Probe_Fields', field 'OnUse': Probe_Target has no public operation 'Pong' (did you mean 'Ping'?)" },
        { "object P\n  component Probe_Fields\n    OnUse @A:Probe_Target.Add lots", $"{Scene}:7: object 'P', component 'Probe_Fields', field 'OnUse': Probe_Target.Add has no form taking 'lots' as an int, float, bool or string" },
        { "object P\n  layer Grund", $"{Scene}:6: object 'P': no layer is named 'Grund' (did you mean 'Ground'?)" },
        { "object P\n  positon 1 2", $"{Scene}:6: object 'P': unknown key 'positon' (did you mean 'position'?)" },
        { "object P\n  box 1", $"{Scene}:6: object 'P': 'box' needs 2 values first" },
        { "object A\n  child Foot", $"{Scene}:6: object 'A': has no child named 'Foot'" },
        { "grid\n  legend\n    X = lava tiles/ground\n  rows\n    X", $"{Scene}:7: 'lava tiles/ground' is not a legend entry; write solid SHEET, platform SHEET or template NAME" },
        { "grid\n  legend\n    # = solid tiles/plat\n  rows\n    #", $"{Scene}:7: sheet 'tiles/plat' lacks the frames top_left, top, top_right, fill that solid tiles need (top_left top top_right left fill right)" },
        { "grid\n  legend\n    # = solid tiles/ground\n  rows\n    #x#", $"{Scene}:9: 'x' (column 2) is not in the grid legend" },
        { "object P\n  component Probe_Fields\n    Icon tiles/bad#top", "content/sprites/tiles/bad.sheet:3: cell 9 is outside the sheet, which has 1 cells (0 to 0)" },
        { "object P from fx/bad", "content/templates/fx/bad.tpl:3: object 'Bad', component 'Probe_Fields', field 'Cuont': no such field (did you mean 'Count'?)" },
        { "object P\n   position 1 2", $"{Scene}:6: indentation of 3 spaces is not a multiple of 2" },
        { "object \"P", $"{Scene}:5: a double quote is not closed" },
        { "object P\n  box 1 1\n    object Q", $"{Scene}:7: object 'P': 'box' holds nothing indented under it: indent this line less, under the object" },
        { "object P\n  position 1 2\n    component Probe_Fields", $"{Scene}:7: object 'P': 'position' holds nothing indented under it: indent this line less, under the object" },
        { "object P\n  component Probe_Fields\n    Count 1\n      object Q", $"{Scene}:8: object 'P', component 'Probe_Fields', field 'Count': a field line holds nothing indented under it" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_problem_names_its_file_line_object_and_field(string snippet, string expected)
    {
        _content.With("scenes/Broken.scene", $"scene Broken\nobject A\n  box 1 1\n  component Probe_Target\n{snippet}\n");

        // Validate returns the problems as a list and needs no runtime, so nothing has to be
        // started to read them.
        var problems = _content.Store().Validate("Broken");
        // Asks only that the expected text is among the problems, as a whole string; others may
        // stand beside it. On failure the full list is shown, which makes a changed wording easy
        // to spot.
        Assert.True(problems.Contains(expected), string.Join("\n", problems));
    }

    [Fact]
    public void Every_problem_is_reported_and_a_broken_scene_does_not_start()
    {
        // Holds exactly three mistakes: a Count that is not a number, a reference to no object and
        // a template that does not exist. Watcher is correct and comes first, so its creation
        // handler would run if objects were started before the whole scene had been checked.
        _content.With("scenes/Broken.scene", """
            scene Broken
            object Watcher
              component Probe_Created
            object P
              component Probe_Fields
                Count x
                Target @Nobody
              object Q from fx/nothing
            """);
        var runtime = new Runtime(new RuntimeServices()) { RethrowErrors = true };
        var store = _content.Store();
        runtime.UseScenes(new SceneList(store, "Broken"));
        // The counter is static and may hold creations from an earlier test, so it has to be
        // cleared before the start below.
        Probe_Created.Count = 0;

        var ex = Assert.Throws<ContentException>(() => runtime.Scenes.StartAt(0));

        // Loading must carry on after the first mistake to reach three. The count is exact, so the
        // broken sheet and template that also lie in the folder add nothing, since this scene does
        // not refer to them.
        Assert.Equal(3, ex.Problems.Count);
        Assert.All(ex.Problems, p => Assert.Contains(p, ex.Message));
        // The failed start must leave no trace: no scene is made active, and the valid Watcher was
        // never created.
        Assert.Null(runtime.ActiveScene);
        Assert.Equal(0, Probe_Created.Count);
    }

    /// <summary>A build list of one scene, so the test does not need a build.txt.</summary>
    private sealed class SceneList(ContentStore store, string name) : Blastline.Engine.Scenes.ISceneSource
    {
        /// <summary>
        /// The only entry has index 0, which is the index the test passes to StartAt.
        /// </summary>
        public IReadOnlyList<string> BuildList { get; } = [name];

        /// <summary>
        /// Hands the call straight to the store, so a ContentException thrown there passes through
        /// here unchanged.
        /// </summary>
        public Scene Build(Runtime runtime, string sceneName, int buildIndex) => store.Build(runtime, sceneName, buildIndex);
    }
}
