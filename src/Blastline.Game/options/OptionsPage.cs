using Blastline.Engine.Interface;
using Blastline.Engine.Objects;
using Blastline.Engine.Services;
using Blastline.Game.Audio;

namespace Blastline.Game.Options;

/// <summary>
/// The options page, opened from the main menu and the pause screen: the two volume sliders and a button
/// for each option, whose caption says how it stands and whose click turns it over. A change holds at
/// once and goes to the settings file; the volumes are saved on the way out, as the menus save them.
/// </summary>
public sealed class OptionsPage : Component
{
    /// <summary>The volume settings of the scene, saved by <see cref="Back"/>; none where the scene has no such slider.</summary>
    public MusicChange? Music;
    public SoundChange? Sound;

    [Required] public UiButton? Fullscreen;
    [Required] public UiButton? ScreenShake;
    [Required] public UiButton? OnScreenControls;
    [Required] public UiButton? PauseOnFocusLoss;
    [Required] public UiButton? FrameRateCounter;
    [Required] public UiButton? Ghost;

    private GameOptions Options => Runtime.Services.Options;

    public void Show() => GameObject.SetActive(true);

    public void Back()
    {
        Music?.GoToLevel();
        Sound?.GoToLevel();
        GameObject.SetActive(false);
    }

    public void ToggleFullscreen() => Options.Fullscreen = !Options.Fullscreen;

    public void ToggleScreenShake() => Options.ScreenShake = !Options.ScreenShake;

    public void NextOnScreenControls() => Options.OnScreenControls = Options.OnScreenControls switch
    {
        TouchControlsMode.Auto => TouchControlsMode.Always,
        TouchControlsMode.Always => TouchControlsMode.Never,
        _ => TouchControlsMode.Auto,
    };

    public void TogglePauseOnFocusLoss() => Options.PauseOnFocusLoss = !Options.PauseOnFocusLoss;

    public void ToggleFrameRateCounter() => Options.FrameRateCounter = !Options.FrameRateCounter;

    public void ToggleGhost() => Options.Ghost = !Options.Ghost;

    protected override void OnStart() => ShowOptions();

    // The options can change from outside the page too (F11 for fullscreen); the captions follow.
    protected override void OnFrame() => ShowOptions();

    private void ShowOptions()
    {
        var o = Options;
        Fullscreen!.Label = o.Fullscreen ? "Fullscreen: On" : "Fullscreen: Off";
        ScreenShake!.Label = o.ScreenShake ? "Screen shake: On" : "Screen shake: Off";
        OnScreenControls!.Label = o.OnScreenControls switch
        {
            TouchControlsMode.Always => "On-screen controls: Always",
            TouchControlsMode.Never => "On-screen controls: Never",
            _ => "On-screen controls: Auto",
        };
        PauseOnFocusLoss!.Label = o.PauseOnFocusLoss ? "Pause on focus loss: On" : "Pause on focus loss: Off";
        FrameRateCounter!.Label = o.FrameRateCounter ? "Frame rate: Shown" : "Frame rate: Hidden";
        Ghost!.Label = o.Ghost ? "Ghost of best run: On" : "Ghost of best run: Off";
    }
}
