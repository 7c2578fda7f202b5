/*
 * Checks that field lines in scene text arrive as the right typed values on a built component. A
 * case pairs the lines with a predicate; the theory writes them under a Probe_Fields component in
 * a small scene, builds that scene through the content store and hands the component to the
 * predicate. The event cases go one step further: Calls and Results invoke the bound event, then
 * read what it did to the Probe_Target on the object Other.
 */
using System.Numerics;
using Blastline.Engine;
using Blastline.Engine.Drawing;
using Blastline.Engine.Physics;

namespace Blastline.Tests.Content;

public sealed class FieldValueTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so a case writes into a folder of its
    /// own and Dispose deletes it afterwards.
    /// </summary>
    private readonly ContentFolder _content = SampleContent.Create();

    public void Dispose() => _content.Dispose();

    // Field lines under the probe's component, '|' between lines; the check reads the built component.
    public static TheoryData<string, Func<Probe_Fields, bool>> Cases => new()
    {
        { "Count -7", p => p.Count == -7 },
        { "Speed 2.5", p => p.Speed == 2.5f },
        { "Armed true", p => p.Armed },
        { "Label \"two words\"", p => p.Label == "two words" },
        { "Mode Chase", p => p.Mode == ProbeMode.Chase },
        { "Offset 1 -2.5", p => p.Offset == new Vector2(1f, -2.5f) },
        { "Point 1 2", p => p.Point == new Vector3(1f, 2f, 0f) },
        { "Point 1 2 3", p => p.Point == new Vector3(1f, 2f, 3f) },
        { "Mask Ground 3", p => p.Mask == LayerMask.Of(8, 3) },
        { "Mask none", p => p.Mask.Value == 0 },
        { "Colour #ff800080", p => p.Colour == new Rgba(255, 128, 0, 128) },
        { "Colour #102030", p => p.Colour == new Rgba(16, 32, 48, 255) },
        { "Target @Other", p => p.Target!.Name == "Other" },
        { "Target @Other/Kid", p => p.Target!.Name == "Kid" && p.Target.Transform.Parent!.GameObject.Name == "Other" },
        { "Target @Later", p => p.Target!.Name == "Later" },
        { "Target none", p => p.Target is null },
        { "Anchor @Kid", p => p.Anchor!.GameObject.Name == "Kid" },
        { "Partner @Other", p => p.Partner!.GameObject.Name == "Other" },
        { "Hitbox @Other", p => p.Hitbox is BoxCollider { GameObject.Name: "Other" } },
        { "Shot fx/spark", p => p.Shot!.Name == "fx/spark" },
        { "Icon tiles/ground#top", p => p.Icon!.Cell == 1 },
        { "Icon tiles/ground#5", p => p.Icon!.Cell == 5 },
        { "Icon tiles/ground", p => p.Icon!.Cell == 0 },
        { "Sheet hero/anim", p => p.Sheet!.Clip("Big Jump") is { Loop: false } },
        { "Sound Hero_Jump", p => p.Sound!.Name == "Hero_Jump" },
        { "Sound AK_Sounds/01", p => p.Sound!.Name == "AK_Sounds/01" },
        { "Sound music/theme", p => p.Sound!.Name == "music/theme" },
        { "Gain 0.25", p => p.Gain == 0.25f },
        { "Steps 1 2 3", p => p.Steps.SequenceEqual([1, 2, 3]) },
        { "Steps 1|Steps 2 3", p => p.Steps.SequenceEqual([1, 2, 3]) },
        { "Targets @Other @Later", p => p.Targets.Select(t => t.Name).SequenceEqual(["Other", "Later"]) },
        { "Path 0 0|Path 1 2", p => p.Path.SequenceEqual([Vector2.Zero, new Vector2(1f, 2f)]) },
        { "OnUse @Other:Probe_Target.Ping|OnUse @Other:Probe_Target.Add 5|OnUse @Other:Probe_Target.Say \"hi there\"", Calls },
        // An operation's result, if it has one, is dropped; a call that takes a float or a bool is bound as one.
        { "OnUse @Other:Probe_Target.Ping|OnUse @Other:Probe_Target.Double|OnUse @Other:Probe_Target.Scale 2.5|OnUse @Other:Probe_Target.Set true", Results },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_kind_of_field_reads_from_its_line(string lines, Func<Probe_Fields, bool> check)
    {
        _content.With("scenes/Values.scene", $"""
            scene Values
            object Other
              box 1 1
              component Probe_Target
              object Kid
            object Probe
              component Probe_Fields
            {string.Join("\n", lines.Split('|').Select(l => "    " + l))}
            object Later
            """);
        var scene = _content.Store().Build(new Runtime(new RuntimeServices()) { RethrowErrors = true }, "Values", 0);

        var probe = scene.Find("Probe")!.GetComponent<Probe_Fields>()!;
        Assert.True(check(probe), lines);
    }

    /// <summary>
    /// One Invoke has to run all three bound lines: Ping takes Pings from 0 to 1, Add 5 takes Total
    /// from 0 to 5, and the quoted argument reaches Say as one string.
    /// </summary>
    private static bool Calls(Probe_Fields probe)
    {
        probe.OnUse.Invoke();
        var target = probe.Scene.Find("Other")!.GetComponent<Probe_Target>()!;
        return target is { Pings: 1, Total: 5, Said: "hi there" };
    }

    /// <summary>
    /// Pings proves the order as well as the calls: Ping then Double gives (0 + 1) * 2 = 2, while
    /// the reverse would give 0 * 2 + 1 = 1. Factor starts at 1, so Scale 2.5 leaves 2.5.
    /// </summary>
    private static bool Results(Probe_Fields probe)
    {
        probe.OnUse.Invoke();
        var target = probe.Scene.Find("Other")!.GetComponent<Probe_Target>()!;
        return target is { Pings: 2, Factor: 2.5f, Flag: true };
    }
}
