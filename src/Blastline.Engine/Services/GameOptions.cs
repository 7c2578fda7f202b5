using Blastline.Engine.Input;
using Blastline.Engine.Interface;

namespace Blastline.Engine.Services;

/// <summary>The options a player changes on the options page; each names its line in the settings file.</summary>
public enum GameOption
{
    Fullscreen,
    ScreenShake,
    OnScreenControls,
    PauseOnFocusLoss,
    FrameRateCounter,
    Ghost,
    Bindings,
}

/// <summary>
/// The player's settings that the game reads: some fixed for the run (the store page, the ads), the rest
/// changed on the options and controls pages while the game runs. Every change is announced through
/// <see cref="Changed"/>, which is how the desktop applies it to the window and writes it to the settings file.
/// </summary>
public sealed class GameOptions
{
    private bool _fullscreen;
    private bool _screenShake = true;
    private TouchControlsMode _onScreenControls = TouchControlsMode.Auto;
    private bool _pauseOnFocusLoss = true;
    private bool _frameRateCounter;
    private bool _ghost = true;
    private readonly ControlBindings _bindings = new();

    public GameOptions() => _bindings.Changed += AnnounceBindings;

    /// <summary>The game's store page, an http or https address; empty when none is set.</summary>
    public string StoreAddress { get; init; } = "";

    /// <summary>Whether the stand-in ad card may be offered between levels.</summary>
    public bool AdsEnabled { get; init; } = true;

    /// <summary>Seconds before an ad card shows its close control.</summary>
    public float AdCardDelay { get; init; } = 3f;

    /// <summary>The weapon key the test scenes equip, or empty to keep the saved weapon there too.</summary>
    public string TestWeapon { get; init; } = "";

    /// <summary>What presses each control, on the keyboard and on the pad.</summary>
    public ControlBindings Bindings
    {
        get => _bindings;
        init
        {
            _bindings.Changed -= AnnounceBindings;
            _bindings = value;
            _bindings.Changed += AnnounceBindings;
        }
    }

    private void AnnounceBindings() => Changed?.Invoke(GameOption.Bindings);

    /// <summary>Runs after an option changed, with the option.</summary>
    public event Action<GameOption>? Changed;

    /// <summary>Whether the window fills the screen.</summary>
    public bool Fullscreen { get => _fullscreen; set => Change(ref _fullscreen, value, GameOption.Fullscreen); }

    /// <summary>Whether the camera shakes at hits and blasts; off, a shake moves nothing.</summary>
    public bool ScreenShake { get => _screenShake; set => Change(ref _screenShake, value, GameOption.ScreenShake); }

    /// <summary>When the on-screen game controls show.</summary>
    public TouchControlsMode OnScreenControls { get => _onScreenControls; set => Change(ref _onScreenControls, value, GameOption.OnScreenControls); }

    /// <summary>Whether a level pauses when the window loses the focus.</summary>
    public bool PauseOnFocusLoss { get => _pauseOnFocusLoss; set => Change(ref _pauseOnFocusLoss, value, GameOption.PauseOnFocusLoss); }

    /// <summary>Whether the frame rate shows in the top-left corner.</summary>
    public bool FrameRateCounter { get => _frameRateCounter; set => Change(ref _frameRateCounter, value, GameOption.FrameRateCounter); }

    /// <summary>Whether a level shows the ghost of its best run beside the player.</summary>
    public bool Ghost { get => _ghost; set => Change(ref _ghost, value, GameOption.Ghost); }

    private void Change<T>(ref T field, T value, GameOption option)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Changed?.Invoke(option);
    }
}
