/*
 * Components that scene text in the content tests names and fills in. Probe_Fields offers one
 * member per kind of value, Probe_Target receives event calls and records them, and Probe_Required
 * and Probe_Created exist for the problem reports. Type and member names are part of the test
 * data, so a rename must be matched in the scene strings and expected messages.
 */
using System.Numerics;
using Blastline.Engine.Animation;
using Blastline.Engine.Audio;
using Blastline.Engine.Drawing;
using Blastline.Engine.Interface;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;

namespace Blastline.Tests.Content;

// Components that content tests set from scene text; the loader finds them by name in this assembly.

public enum ProbeMode
{
    Idle,
    Chase,
}

public sealed class Probe_Fields : Component
{
    public int Count;
    public float Speed;
    public bool Armed;
    public string Label = "";
    public ProbeMode Mode;
    public Vector2 Offset;
    public Vector3 Point;
    public LayerMask Mask;
    public Rgba Colour;
    public GameObject? Target;
    public Transform? Anchor;
    public Probe_Target? Partner;
    public Collider? Hitbox;
    public Template? Shot;
    public Sprite? Icon;
    public SpriteSheet? Sheet;
    public AudioClip? Sound;
    public int[] Steps = [];
    public GameObject[] Targets = [];
    public Vector2[] Path = [];
    public UiEvent OnUse = new();

    /// <summary>
    /// A property among fields: the "Gain 0.25" case shows that content can set either.
    /// </summary>
    public float Gain { get; set; }
}

public sealed class Probe_Target : Component
{
    public int Pings;
    public int Total;
    public string Said = "";
    /// <summary>
    /// Starts at 1 because scaling 0 would leave no trace.
    /// </summary>
    public float Factor = 1f;
    public bool Flag;

    public void Ping() => Pings++;

    public void Add(int amount) => Total += amount;

    public void Say(string words) => Said = words;

    /// <summary>
    /// Returns a value, as Scale and Set do, so that binding an event to an operation with a result
    /// is covered.
    /// </summary>
    public int Double() => Pings *= 2;

    public float Scale(float by) => Factor *= by;

    public bool Set(bool on) => Flag = on;
}

public sealed class Probe_Required : Component
{
    [Required] public GameObject? Needed;
}

/// <summary>Counts creation handlers, to show that a scene with problems never started.</summary>
public sealed class Probe_Created : Component
{
    /// <summary>
    /// Static, so it can be read when no scene came into being; it keeps its value between runs,
    /// and a test must zero it before the start it measures.
    /// </summary>
    public static int Count;

    protected override void OnCreate() => Count++;
}
