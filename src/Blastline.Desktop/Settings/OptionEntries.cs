/*
 * Translates between the game's live options and settings-file text. From copies the settings into
 * a fresh options object, and Of turns one option into entry names and values, which the settings
 * saver writes to the player's file and compares with the same text made from the defaults. The
 * values have to be spelled the way the settings reader accepts them, or a saved choice would be
 * reported as a problem on the next load.
 */
using Blastline.Engine.Input;
using Blastline.Engine.Interface;
using Blastline.Engine.Services;

namespace Blastline.Desktop.Settings;

/// <summary>The settings-file lines that hold each option the player can change in the game.</summary>
public static class OptionEntries
{
    /// <summary>The options as the settings give them.</summary>
    public static GameOptions From(GameSettings settings)
    {
        var options = new GameOptions
        {
            StoreAddress = settings.StoreAddress,
            AdsEnabled = settings.AdsEnabled,
            AdCardDelay = settings.AdsCardDelay,
            TestWeapon = settings.TestWeapon,
            Bindings = settings.Bindings,
            Fullscreen = settings.Fullscreen,
            ScreenShake = settings.ScreenShake,
            OnScreenControls = settings.OnScreenControls,
            PauseOnFocusLoss = settings.PauseOnFocusLoss,
            FrameRateCounter = settings.FrameRateCounter,
            Ghost = settings.Ghost,
        };
        return options;
    }

    /// <summary>The entries and values that write <paramref name="option"/> as it stands in <paramref name="options"/>.</summary>
    public static List<(string Entry, string Value)> Of(GameOption option, GameOptions options)
    {
        switch (option)
        {
            case GameOption.Fullscreen: return [("window.fullscreen", Bool(options.Fullscreen))];
            case GameOption.ScreenShake: return [("play.screen_shake", Bool(options.ScreenShake))];
            case GameOption.OnScreenControls: return [("controls.onscreen", OnScreen(options.OnScreenControls))];
            case GameOption.PauseOnFocusLoss: return [("window.pause_on_focus_loss", Bool(options.PauseOnFocusLoss))];
            case GameOption.FrameRateCounter: return [("window.frame_rate_counter", Bool(options.FrameRateCounter))];
            case GameOption.Ghost: return [("play.ghost", Bool(options.Ghost))];
            default:
                // Bindings are written together: each rebindable control gives a keys entry and a
                // pad entry, even if just one of them changed. Names are joined with commas
                // because the reader splits there, and a control with nothing bound gives an empty
                // value, which reads back as an empty list.
                var entries = new List<(string, string)>();
                foreach (string control in ControlBindings.Rebindable)
                {
                    entries.Add(($"keys.{control}", string.Join(", ", options.Bindings.Of(InputDevice.Keyboard, control))));
                    entries.Add(($"pad.{control}", string.Join(", ", options.Bindings.Of(InputDevice.Pad, control))));
                }
                return entries;
        }
    }

    /// <summary>
    /// The reader matches these lower-case words exactly; bool.ToString would give "True", which it
    /// refuses.
    /// </summary>
    private static string Bool(bool value) => value ? "true" : "false";

    private static string OnScreen(TouchControlsMode mode) => mode switch
    {
        TouchControlsMode.Always => "always",
        TouchControlsMode.Never => "never",
        _ => "auto",
    };
}
