/*
 * Checks that an include line pulls objects from a shared file into a scene and fills in its $
 * placeholders from the values indented under that line. One test builds a good scene and follows
 * references in both directions; the theory validates broken ones and looks for an exact problem
 * text. The shared kit.inc is written once per test instance, and its Hero needs an object Goal,
 * which the scenes here supply themselves.
 */
using System.Numerics;
using Blastline.Engine;
using Blastline.Engine.Objects;

namespace Blastline.Tests.Content;

/// <summary>A scene takes in what many scenes share from an included file, with values of its own put in.</summary>
public sealed class IncludeTests : IDisposable
{
    private const string Included = "content/scenes/shared/kit.inc";

    private readonly ContentFolder _content = SampleContent.Create().With("scenes/shared/kit.inc", """
        # shared by every scene that includes it
        object Hero
          position $start
          component Probe_Fields
            Target @Goal
            Label $name-$number
        """);

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// Hero targets Goal, which only the scene declares, and Goal targets Hero, which only the
    /// included file declares, so names must be resolved after both texts are joined.
    /// </summary>
    [Fact]
    public void Included_objects_take_the_values_given_and_reach_the_scenes_own_objects_and_back()
    {
        _content.With("scenes/Level.scene", """
            scene Level
            include shared/kit
              start 3 4
              name level
              number 7
            object Goal
              component Probe_Fields
                Target @Hero
            """);
        var runtime = new Runtime(new RuntimeServices()) { RethrowErrors = true };
        var scene = _content.Store().Build(runtime, "Level", 0);

        var hero = scene.Find("Hero")!;
        Assert.Equal(new Vector3(3f, 4f, 0f), hero.Transform.Position);
        var fields = hero.GetComponent<Probe_Fields>()!;
        Assert.Equal("level-7", fields.Label);
        Assert.Same(scene.Find("Goal"), fields.Target);
        Assert.Same(hero, scene.Find("Goal")!.GetComponent<Probe_Fields>()!.Target);
    }

    public static TheoryData<string, string> Problems => new()
    {
        { "include shared/kit\n  start 3 4\n  name a", $"{Included}:6: '$number' is not given: write it under the include line" },
        { "include shared/kit\n  start 3 4\n  name a b\n  number 1", $"{Included}:6: '$name' stands inside a longer value here, so it must be one value, not 2" },
        { "include shared/kit\n  start 3 4\n  name a\n  number 1\n  colour red", "content/scenes/Level.scene:2: the included file never uses the value 'colour'" },
        { "include shared/kti", "content/scenes/Level.scene:2: no file 'content/scenes/shared/kti.inc' to include" },
        { "include ../kit", "content/scenes/Level.scene:2: write include NAME, for a file scenes/NAME.inc, with its values indented under it" },
    };

    [Theory]
    [MemberData(nameof(Problems))]
    public void A_missing_value_or_file_is_named_with_its_file_and_line(string include, string expected)
    {
        _content.With("scenes/Level.scene", $"scene Level\n{include}\nobject Goal\n");

        var problems = _content.Store().Validate("Level");
        Assert.True(problems.Contains(expected), string.Join("\n", problems));
    }
}
