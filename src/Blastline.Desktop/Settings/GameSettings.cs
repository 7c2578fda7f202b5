using Blastline.Engine.Interface;

namespace Blastline.Desktop.Settings;

/// <summary>
/// The player's settings: input bindings by control name, window behaviour, the store-page address,
/// the ad options and the test scenes' weapon. Built from the defaults in content/settings.txt with the data folder's settings.txt on top.
/// </summary>
public sealed class GameSettings
{
    private readonly Dictionary<string, ControlBinding> _controls = new(StringComparer.Ordinal);
    private readonly List<string> _problems = [];

    /// <summary>Every bound control ("left", "jump", "confirm", ...) and what presses it.</summary>
    public IReadOnlyDictionary<string, ControlBinding> Controls => _controls;

    /// <summary>The entries that could not be used, each with its file, line and entry; they kept their defaults.</summary>
    public IReadOnlyList<string> Problems => _problems;

    internal void AddProblem(string problem) => _problems.Add(problem);

    public bool VSync { get; internal set; } = true;

    /// <summary>Whether the game ignores the devices while its window does not have the focus.</summary>
    public bool PauseWhenUnfocused { get; internal set; } = true;

    /// <summary>Whether a level pauses when the window loses the focus.</summary>
    public bool PauseOnFocusLoss { get; internal set; } = true;

    /// <summary>Whether the window opens fullscreen.</summary>
    public bool Fullscreen { get; internal set; }

    /// <summary>The game's store page, an http or https address; empty when none is set.</summary>
    public string StoreAddress { get; internal set; } = "";

    /// <summary>When the on-screen game controls show: once the screen is pressed (auto), always or never.</summary>
    public TouchControlsMode OnScreenControls { get; internal set; } = TouchControlsMode.Auto;

    public bool AdsEnabled { get; internal set; }

    /// <summary>Seconds an ad card waits before it can be dismissed.</summary>
    public float AdsCardDelay { get; internal set; }

    /// <summary>The weapon key the firing range and the boss arena equip; empty keeps the saved weapon.</summary>
    public string TestWeapon { get; internal set; } = "";

    public ControlBinding Binding(string control) => _controls.GetValueOrDefault(control, ControlBinding.None);

    internal void SetKeys(string control, IReadOnlyList<Raylib_cs.KeyboardKey> keys) =>
        _controls[control] = Binding(control) with { Keys = keys };

    internal void SetPad(string control, IReadOnlyList<PadInput> pad) =>
        _controls[control] = Binding(control) with { Pad = pad };
}
