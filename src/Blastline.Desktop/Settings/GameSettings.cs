using Blastline.Engine.Input;
using Blastline.Engine.Interface;

namespace Blastline.Desktop.Settings;

/// <summary>
/// The player's settings: input bindings by control name, window behaviour, the store-page address,
/// the ad options and the test scenes' weapon. Built from the defaults in content/settings.txt with the data folder's settings.txt on top.
/// </summary>
public sealed class GameSettings
{
    private readonly List<string> _problems = [];

    /// <summary>Every bound control ("left", "jump", "confirm", ...) and the names of what presses it.</summary>
    public ControlBindings Bindings { get; } = new();

    /// <summary>The settings as the defaults file alone gives them, which a line the player's file need not hold.</summary>
    public GameSettings? Defaults { get; internal set; }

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

    /// <summary>Whether the frame rate shows in the top-left corner.</summary>
    public bool FrameRateCounter { get; internal set; }

    /// <summary>Whether hits and blasts shake the camera.</summary>
    public bool ScreenShake { get; internal set; } = true;

    /// <summary>Whether a level shows the ghost of its best run.</summary>
    public bool Ghost { get; internal set; } = true;

    /// <summary>The game's store page, an http or https address; empty when none is set.</summary>
    public string StoreAddress { get; internal set; } = "";

    /// <summary>When the on-screen game controls show: once the screen is pressed (auto), always or never.</summary>
    public TouchControlsMode OnScreenControls { get; internal set; } = TouchControlsMode.Auto;

    public bool AdsEnabled { get; internal set; }

    /// <summary>Seconds an ad card waits before it can be dismissed.</summary>
    public float AdsCardDelay { get; internal set; }

    /// <summary>The weapon key the firing range and the boss arena equip; empty keeps the saved weapon.</summary>
    public string TestWeapon { get; internal set; } = "";

    /// <summary>The keys and pad inputs the names of a control's bindings stand for.</summary>
    public ControlBinding Binding(string control) => Resolve(Bindings, control);

    public static ControlBinding Resolve(ControlBindings bindings, string control)
    {
        var keys = new List<Raylib_cs.KeyboardKey>();
        foreach (string name in bindings.Of(InputDevice.Keyboard, control))
        {
            if (InputNames.TryKey(name, out var key))
                keys.Add(key);
        }
        var pad = new List<PadInput>();
        foreach (string name in bindings.Of(InputDevice.Pad, control))
        {
            if (InputNames.TryPad(name, out var input))
                pad.Add(input);
        }
        return new ControlBinding(keys, pad);
    }
}
